namespace StandIns;

/// <summary>A Java object whose methods are entries of a table.</summary>
public sealed class TableObject(string className) : IJavaObject
{
    public string ClassName => className;

    public Dictionary<string, Func<object?[], object?>> Methods { get; } = [];

    public object? Call(string method, params object?[] args) =>
        Methods.TryGetValue(method, out var body) ? body(args) : throw new MissingMethodException(className, method);
}
