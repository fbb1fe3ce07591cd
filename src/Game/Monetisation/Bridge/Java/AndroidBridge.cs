/*
 * Sends each request to the Java object named by the descriptor in AndroidClass, looking up the
 * method's name for each call. The constructor also creates the AndroidCall proxy and hands it to
 * the host, which uses it for calls in the other direction. Listeners are therefore kept by the
 * proxy, not by the bridge.
 */
using static sdk.SdkConst;

namespace sdk.bridge.android;

/// <summary>A bridge that turns every request into a call on the Java host's bridge object.</summary>
public sealed class AndroidBridge : IBridge
{
    private readonly IJavaHost host = Service.Get<IJavaHost>();
    private readonly IJavaObject javaBridge;
    private readonly AndroidCall call;

    private AndroidBridge()
    {
        // Has to run before the names below are read, since they are empty until the descriptor is
        // loaded.
        AndroidClass.build();
        javaBridge = host.GetStatic(AndroidClass.BridgeClass, AndroidClass.BridgeInstance);
        call = AndroidCall.Create(AndroidClass.ILaneClass);
        // Needs javaBridge and call to be set. It goes straight to the Java object and not through
        // Mgr, so it is not logged.
        Set(GAME, 0, false, "", call);
    }

    public static AndroidBridge Create() => new();

    public void On(string key, int intValue, string? strValue) => Call(METHOD_ON, key, intValue, strValue);

    public void Do(string key, int intValue, bool boolValue, string? strValue) => Call(METHOD_DO, key, intValue, boolValue, strValue);

    /// <summary>
    /// Unboxing demands exactly this type: a null or another type from the host throws here.
    /// </summary>
    public bool Is(string key, int intValue, string? strValue) => (bool)Call(METHOD_IS, key, intValue, strValue)!;

    public bool Jump(string key, string? strValue, int intValue) => (bool)Call(METHOD_JUMP, key, strValue, intValue)!;

    /// <summary>
    /// The object is boxed by the host before it goes to Java; the other arguments go as they are.
    /// </summary>
    public void Set(string key, int intValue, bool boolValue, string? strValue, object? anyObject) =>
        Call(METHOD_SET, key, intValue, boolValue, strValue, host.Box(anyObject));

    public int GetInt(string key, int intValue, string? strValue) => (int)Call(METHOD_GET_INT, key, intValue, strValue)!;

    /// <summary>
    /// A null from Java becomes DEFAULT_STRING, so callers get no null.
    /// </summary>
    public string GetString(string key, int intValue, string? strValue) =>
        (string?)Call(METHOD_GET_STRING, key, intValue, strValue) ?? DEFAULT_STRING;

    public long GetLong(string key, int intValue, string? strValue) => (long)Call(METHOD_GET_LONG, key, intValue, strValue)!;

    public float GetFloat(string key, int intValue, string? strValue) => (float)Call(METHOD_GET_FLOAT, key, intValue, strValue)!;

    public double GetDouble(string key, int intValue, string? strValue) => (double)Call(METHOD_GET_DOUBLE, key, intValue, strValue)!;

    public object? GetObject(string key, int intValue, string? strValue) => Call(METHOD_GET_OBJECT, key, intValue, strValue);

    public void addAction<T>(T listener) where T : Delegate => call.addAction(listener);

    public void removeAction<T>(T listener) where T : Delegate => call.removeAction(listener);

    private object? Call(string operation, params object?[] args) => javaBridge.Call(AndroidClass.BridgeMethod(operation), args);
}
