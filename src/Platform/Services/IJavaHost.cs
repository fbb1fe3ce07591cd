namespace Platform.Services;

/// <summary>The Java side of a phone, reached by name. Numbers, truth values and texts cross as themselves; an unknown name throws.</summary>
public interface IJavaHost
{
    /// <summary>The class that runs the game on the Java side.</summary>
    string PlayerClass { get; }

    IJavaObject GetStatic(string className, string field);

    object? CallStatic(string className, string method, params object?[] args);

    IJavaObject New(string className, params object?[] args);
}

/// <summary>An object on the Java side.</summary>
public interface IJavaObject
{
    string ClassName { get; }

    object? Call(string method, params object?[] args);
}

/// <summary>An object of the game that the Java side takes for one of its interfaces, and may call on any thread.</summary>
public abstract class JavaProxy(string javaInterface)
{
    public string JavaInterface => javaInterface;

    /// <summary>Answers the methods that every Java object has.</summary>
    public virtual object? Invoke(string methodName, params object?[] args) => methodName switch
    {
        "toString" => ToString(),
        "hashCode" => GetHashCode(),
        "equals" => args is [var other] && Equals(other),
        _ => throw new MissingMethodException(javaInterface, methodName),
    };

    public override string ToString() => javaInterface;
}
