using System.Reflection;
using System.Runtime.CompilerServices;

namespace Platform;

/// <summary>
/// Compiles the code of components before their first frame, on a worker, so that the frame that first runs them does not
/// wait for the compiler. Each kind is compiled once in the life of the process.
/// </summary>
internal static class CodeRehearsal
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly HashSet<Type> Compiled = [];

    /// <summary>The kinds of every component below the node, with what they are made of: their bases, routines and lambdas.</summary>
    public static void Prepare(Node node)
    {
        var kinds = new List<Type>();
        lock (Compiled) Gather(node, kinds);
        if (kinds.Count > 0) Task.Run(() => kinds.ForEach(Compile));
    }

    private static void Gather(Node node, List<Type> kinds)
    {
        foreach (var component in node.Components)
        {
            for (var kind = component.GetType(); kind is not null && kind.Assembly != typeof(object).Assembly; kind = kind.BaseType) Add(kind, kinds);
        }

        for (var child = node.FirstChild; child is not null; child = child.NextSibling) Gather(child, kinds);
    }

    private static void Add(Type kind, List<Type> kinds)
    {
        if (kind.ContainsGenericParameters || !Compiled.Add(kind)) return;
        kinds.Add(kind);
        foreach (var nested in kind.GetNestedTypes(Declared)) Add(nested, kinds);
    }

    private static void Compile(Type kind)
    {
        foreach (var method in kind.GetMethods(Declared))
        {
            if (method.IsAbstract || method.ContainsGenericParameters) continue;
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            catch (Exception refused) when (refused is ArgumentException or NotSupportedException)
            {
                // A method that cannot be compiled alone is compiled when it first runs.
            }
        }
    }
}
