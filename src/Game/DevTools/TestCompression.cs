namespace Game.DevTools;

/// <summary>A component that does nothing.</summary>
public sealed class TestCompression : Component;
