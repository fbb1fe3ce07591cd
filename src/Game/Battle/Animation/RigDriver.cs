namespace Game.Tools;

/// <summary>Marks a field that names an animation of the rig on the same node, for the content check.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AnimationNameAttribute : Attribute;

/// <summary>Marks a field that names an event of the rig on the same node, for the content check.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EventNameAttribute : Attribute;

/// <summary>Plays the rig on its node by names that content sets, and hears its events. A name that is not set is ignored.</summary>
public abstract class RigDriver : Component
{
    protected Rig? Rig => field ??= Node.Get<Rig>();

    public void SetSkin(string nameSkin) => Rig?.SetSkin(nameSkin);

    protected virtual void Event(string name)
    {
    }

    protected override void OnCreate() => InitEvent();

    private void InitEvent() => Rig?.EventReached += Event;
}
