/*
 * Describes each operation the Java host can call: its argument types, its fallback and how to run
 * its handlers. AndroidCall maps the host's method names to the entries of All, checks the
 * arguments with FaultIn and then calls Run. Notice, Question and Of build the entries, and Of
 * holds the loop over the handlers. FaultIn must pass before Run, because the lambdas cast the
 * arguments without checking.
 */
using static sdk.SdkAction;
using static sdk.SdkConst;

namespace sdk.bridge.android;

/// <summary>One of the eleven ways in which the Java host calls back.</summary>
/// <param name="Parameters">The types of the arguments, the key first.</param>
/// <param name="Fallback">The answer when no handler has one.</param>
/// <param name="Run">Calls the handlers in turn, until one answers.</param>
internal sealed record Callback(string Operation, string Tag, Type[] Parameters, object? Fallback, Func<ListenerLists, object?[], object?> Run)
{
    /// <summary>
    /// These three arrays must stand above All: static initializers run in the order of the text,
    /// and All reads them.
    /// </summary>
    private static readonly Type[] Request = [typeof(string), typeof(int), typeof(string)];
    private static readonly Type[] Command = [typeof(string), typeof(int), typeof(bool), typeof(string)];
    private static readonly Type[] Destination = [typeof(string), typeof(string), typeof(int)];

    /// <summary>
    /// A fallback has the boxed type of its question, such as 0L for a long, so that an unanswered
    /// call returns the same type as an answered one.
    /// </summary>
    public static IReadOnlyList<Callback> All { get; } =
    [
        Notice<OnAction>(METHOD_ON, "[on]:", Request, (on, key, a) => on(key, (int)a[1]!, (string?)a[2])),
        Notice<DoAction>(METHOD_DO, "[Do]:", Command, (act, key, a) => act(key, (int)a[1]!, (bool)a[2]!, (string?)a[3])),
        Question<IsAction>(METHOD_IS, "[Is]:", false, (ask, key, number, text) => ask(key, number, text)),
        Of<JumpAction>(METHOD_JUMP, "[jump]:", Destination, false, (jump, key, a) => jump(key, (string?)a[1], (int)a[2]!)),
        Notice<SetAction>(METHOD_SET, "[set]:", [.. Command, typeof(object)],
            (set, key, a) => set(key, (int)a[1]!, (bool)a[2]!, (string?)a[3], a[4])),
        Question<GetIntAction>(METHOD_GET_INT, "[getInt]:", 0, (ask, key, number, text) => ask(key, number, text)),
        Question<GetStringAction>(METHOD_GET_STRING, "[getString]:", "", (ask, key, number, text) => ask(key, number, text)),
        Question<GetLongAction>(METHOD_GET_LONG, "[getLong]:", 0L, (ask, key, number, text) => ask(key, number, text)),
        Question<GetFloatAction>(METHOD_GET_FLOAT, "[getFloat]:", 0f, (ask, key, number, text) => ask(key, number, text)),
        Question<GetDoubleAction>(METHOD_GET_DOUBLE, "[getDouble]:", 0d, (ask, key, number, text) => (double?)ask(key, number, text)),
        Question<GetObjectAction>(METHOD_GET_OBJECT, "[getObject]:", null, (ask, key, number, text) => ask(key, number, text)),
    ];

    /// <summary>
    /// Needs an operation of at least one character; "abc" gives "Abc".
    /// </summary>
    public string Name => char.ToUpperInvariant(Operation[0]) + Operation[1..];

    /// <summary>
    /// The three operations listed are those built by Notice, so another notice has to be added
    /// here too.
    /// </summary>
    public bool HasAnswer => Operation is not (METHOD_ON or METHOD_DO or METHOD_SET);

    /// <summary>What is wrong with the arguments; none when they fit.</summary>
    public string? FaultIn(object?[] args)
    {
        // Surplus arguments are let through; just a shortage is a fault.
        if (args.Length < Parameters.Length) return $"{Parameters.Length} arguments are needed";
        foreach (var (index, type) in Parameters.Index())
        {
            // Null fits a string or an object but no number or flag. Boxed types must match
            // exactly: for a Request, ("k", 5L, "") gives "argument 1 is no Int32", since a long
            // is no int.
            if (args[index] is null ? type.IsValueType : !type.IsInstanceOfType(args[index])) return $"argument {index} is no {type.Name}";
        }

        return null;
    }

    private static Callback Notice<T>(string operation, string tag, Type[] parameters, Action<T, string, object?[]> tell)
        where T : Delegate =>
        Of<T>(operation, tag, parameters, null, (handler, key, args) =>
        {
            tell(handler, key, args);
            // Null counts as no answer, so the search in Of goes on and every handler hears the
            // notice.
            return null;
        });

    /// <summary>
    /// The number and text are unpacked here for all questions with the Request shape; a jump
    /// orders its arguments differently and calls Of directly.
    /// </summary>
    private static Callback Question<T>(string operation, string tag, object? fallback, Func<T, string, int, string?, object?> ask)
        where T : Delegate =>
        Of<T>(operation, tag, Request, fallback, (handler, key, args) => ask(handler, key, (int)args[1]!, (string?)args[2]));

    /// <summary>
    /// Select is lazy, so FirstOrDefault stops calling handlers at the first answer that is not
    /// null. If three handlers would answer null, false and true, the first two are called and the
    /// result is false. With no answer the result is null, which AndroidCall replaces by the
    /// fallback.
    /// </summary>
    private static Callback Of<T>(string operation, string tag, Type[] parameters, object? fallback, Func<T, string, object?[], object?> call)
        where T : Delegate =>
        new(operation, tag, parameters, fallback, (handlers, args) =>
            handlers.Of<T>().Select(handler => call(handler, (string)args[0]!, args)).FirstOrDefault(answer => answer is not null));
}
