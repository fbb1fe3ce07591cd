namespace Game.Tools;

/// <summary>The base of the animations on screens. Asking for an animation always restarts it.</summary>
public class GameSetupAnimationCanvas : RigDriver
{
    public void SetAnimation(string? name, bool loop)
    {
        if (name is not null) Rig?.Play(name, loop);
    }

    /// <summary>Restarts from a clean pose, without a cross-fade.</summary>
    public void DoReSetAnimation(string? name, bool loop)
    {
        if (name is not null) Rig?.Reset();
        SetAnimation(name, loop);
    }
}
