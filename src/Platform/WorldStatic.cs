namespace Platform;

/// <summary>A static variable that starts afresh in every world, as it would in a new process.</summary>
public sealed class WorldStatic<T>(Func<T>? initial = null)
{
    private World? owner;
    private T value = default!;

    public T Value
    {
        get
        {
            if (owner != World.Current) Value = initial is null ? default! : initial();
            return value;
        }
        set
        {
            owner = World.Current;
            this.value = value;
        }
    }
}
