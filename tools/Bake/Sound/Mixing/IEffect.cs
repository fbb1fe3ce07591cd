namespace Bake.Sound;

/// <summary>Changes a sound frame by frame.</summary>
public interface IEffect
{
    Vector2 Next(Vector2 input);
}

/// <summary>Makes a fresh effect for audio of the given tempo and length.</summary>
public delegate IEffect EffectMaker(float beatSeconds, int frames);
