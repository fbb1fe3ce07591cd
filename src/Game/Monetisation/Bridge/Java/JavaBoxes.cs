namespace sdk.bridge.android;

/// <summary>Wraps plain values for places where Java wants an object.</summary>
internal static class JavaBoxes
{
    /// <summary>Anything that is not a number, a text or a truth value passes as it is.</summary>
    public static object? Box(this IJavaHost host, object? value) => value switch
    {
        int => host.New("java.lang.Integer", value),
        string => host.New("java.lang.String", value),
        long => host.New("java.lang.Long", value),
        float => host.New("java.lang.Float", value),
        double => host.New("java.lang.Double", value),
        bool => host.New("java.lang.Boolean", value),
        _ => value,
    };
}
