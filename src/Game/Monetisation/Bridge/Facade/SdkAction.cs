/*
 * Defines one delegate type for each operation by which the host can call the game. ListenerLists
 * accepts just delegates declared in this class, and Callback pairs each with a host operation, so
 * a new kind needs an entry there before the Java host can reach it.
 */
namespace sdk;

/// <summary>The kinds of listener through which the host calls the game. One that answers none passes the question on.</summary>
public static class SdkAction
{
    public delegate void OnAction(string key, int intValue, string? strValue);

    public delegate void DoAction(string key, int intValue, bool boolValue, string? strValue);

    /// <summary>
    /// Null means no answer and lets the next handler be asked; false is an answer and ends the
    /// search.
    /// </summary>
    public delegate bool? IsAction(string key, int intValue, string? strValue);

    public delegate bool? JumpAction(string key, string? strValue, int intValue);

    public delegate void SetAction(string key, int intValue, bool boolValue, string? strValue, object? anyObject);

    public delegate int? GetIntAction(string key, int intValue, string? strValue);

    public delegate string? GetStringAction(string key, int intValue, string? strValue);

    public delegate long? GetLongAction(string key, int intValue, string? strValue);

    public delegate float? GetFloatAction(string key, int intValue, string? strValue);

    public delegate float? GetDoubleAction(string key, int intValue, string? strValue);

    public delegate object? GetObjectAction(string key, int intValue, string? strValue);
}
