/*
 * Resolves static fields, static methods and constructors by looking up names in dictionaries,
 * which LocalActivity fills during construction and others may extend later. A name that is not in
 * the table throws the same kind of missing-member exception that reflection uses. Objects are
 * either TableObjects from the table or Boxes made by New.
 */
using System.Globalization;

namespace StandIns;

/// <summary>A Java host with no Java in it: classes and their static members are entries of a table.</summary>
public sealed class TableJavaHost : IJavaHost
{
    /// <summary>
    /// The boxes that New can make, each with the exact .NET type its value must have.
    /// </summary>
    private static readonly Dictionary<string, Type> Boxes = new()
    {
        ["java.lang.Integer"] = typeof(int),
        ["java.lang.String"] = typeof(string),
        ["java.lang.Long"] = typeof(long),
        ["java.lang.Float"] = typeof(float),
        ["java.lang.Double"] = typeof(double),
        ["java.lang.Boolean"] = typeof(bool),
    };

    /// <summary>
    /// The property initializers run before this body, so both tables exist when Install writes to
    /// them.
    /// </summary>
    public TableJavaHost() => LocalActivity.Install(this);

    public string PlayerClass => "standin.Player";

    /// <summary>
    /// Keys compare by value and by case, so class and field must be spelled exactly as they were
    /// registered.
    /// </summary>
    public Dictionary<(string Class, string Field), TableObject> Statics { get; } = [];
    public Dictionary<(string Class, string Method), Func<object?[], object?>> StaticMethods { get; } = [];

    public IJavaObject GetStatic(string className, string field) =>
        Statics.GetValueOrDefault((className, field)) ?? throw new MissingFieldException(className, field);

    public object? CallStatic(string className, string method, params object?[] args) =>
        StaticMethods.TryGetValue((className, method), out var body) ? body(args) : throw new MissingMethodException(className, method);

    /// <summary>
    /// Takes exactly one argument that is not null and does no conversion: "java.lang.Integer"
    /// accepts 5 but throws for 5L. An unknown class finds no type, which equals none, and throws
    /// as well.
    /// </summary>
    public IJavaObject New(string className, params object?[] args) =>
        args is [{ } value] && Boxes.GetValueOrDefault(className) == value.GetType()
            ? new Box(className, value)
            : throw new MissingMethodException(className, "<init>");

    /// <summary>A plain value as a Java object.</summary>
    public sealed record Box(string ClassName, object Value) : IJavaObject
    {
        /// <summary>
        /// The invariant culture keeps 1.5 from becoming "1,5" on some machines.
        /// </summary>
        public object? Call(string method, params object?[] args) =>
            method == "toString" ? Convert.ToString(Value, CultureInfo.InvariantCulture) : throw new MissingMethodException(ClassName, method);
    }
}
