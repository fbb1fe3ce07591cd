/*
 * Receives the Java host's calls and routes each by method name to a Callback, which runs the
 * registered handlers. Invoke finds the callback, Answer checks the arguments, logs and gets the
 * result, and Invoke boxes it for Java. Calls come on the host's thread while the game changes the
 * handlers, which ListenerLists allows.
 */
namespace sdk.bridge.android;

/// <summary>The proxy through which the Java host calls the game's handlers, on the host's own thread.</summary>
public sealed class AndroidCall : JavaProxy
{
    private static readonly WorldStatic<AndroidCall?> Latest = new();

    private readonly IJavaHost host = Service.Get<IJavaHost>();
    private readonly ListenerLists handlers = new();
    private readonly Dictionary<string, Callback> byMethod = new(StringComparer.OrdinalIgnoreCase);

    private AndroidCall(string javaInterface) : base(javaInterface)
    {
        // The names come from the descriptor, so AndroidClass.build must have run. If two
        // operations share a name, the first keeps it.
        foreach (var callback in Callback.All) byMethod.TryAdd(AndroidClass.ILaneMethod(callback.Operation), callback);
    }

    public static AndroidCall Create(string javaInterface) => Latest.Value = new AndroidCall(javaInterface);

    public static AndroidCall? Get() => Latest.Value;

    public void addAction<T>(T handler) where T : Delegate => handlers.Add(handler);

    public void removeAction<T>(T handler) where T : Delegate => handlers.Remove(handler);

    public override object? Invoke(string methodName, params object?[] args)
    {
        if (string.IsNullOrEmpty(methodName)) return null;
        if (!byMethod.TryGetValue(methodName, out var callback)) return base.Invoke(methodName, args);
        var answer = Answer(callback, args);
        // An object answer goes back as the handler gave it; the other answers are boxed by the
        // host.
        return callback.Operation == SdkConst.METHOD_GET_OBJECT ? answer : host.Box(answer);
    }

    private object? Answer(Callback callback, object?[] args)
    {
        // A call without a key reaches no handler and is not logged.
        if (args is [] or [null or "", ..]) return callback.Fallback;
        var joined = SdkLog.Join(",", args);
        if (callback.FaultIn(args) is { } cause)
        {
            // Not forced, so it shows just while verbose logging is on.
            SdkLog.LogError(nameof(AndroidCall), $".{callback.Name}(", joined, ") parameter is invalid :", cause);
            return callback.Fallback;
        }

        // Notices are logged before the handlers run, questions after them, when the answer is
        // known.
        if (!callback.HasAnswer) SdkLog.Log("Called", callback.Tag, args[0], "--", joined);
        var answer = callback.Run(handlers, args) ?? callback.Fallback;
        if (callback.HasAnswer) SdkLog.Log("Called", callback.Tag, args[0], "--", joined, "=>", answer);
        return answer;
    }
}
