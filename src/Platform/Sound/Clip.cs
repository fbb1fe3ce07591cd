namespace Platform;

/// <summary>A baked sound.</summary>
/// <param name="Priority">When the voices run out, the lowest gives way.</param>
public sealed record Clip(string Name, float Seconds, int Priority)
{
    public static implicit operator Clip(string name) => Catalogue.Clip(name);

    public override string ToString() => Name;
}
