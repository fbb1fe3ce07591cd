namespace Desktop;

/// <summary>The game cannot start or go on, for a reason that one line can tell the player.</summary>
public sealed class StartException(string reason) : Exception(reason);
