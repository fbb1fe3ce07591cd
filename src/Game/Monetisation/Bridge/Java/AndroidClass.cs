using System.Text.Json.Nodes;

namespace sdk.bridge.android;

/// <summary>The descriptor in which the host's activity names its bridge object, the callback interface and their methods.</summary>
public static class AndroidClass
{
    private static readonly WorldStatic<string?> Text = new();
    private static readonly WorldStatic<JsonObject?> Descriptor = new();

    public static string BridgeClass => Name("bridge", "clazz");
    public static string BridgeInstance => Name("bridge", "instance");
    public static string ILaneClass => Name("ILane", "clazz");

    /// <summary>The bridge object's method for one of the operation names of <see cref="SdkConst"/>.</summary>
    public static string BridgeMethod(string operation) => Name("bridge", operation);

    /// <summary>The callback interface's method for one of the operation names of <see cref="SdkConst"/>.</summary>
    public static string ILaneMethod(string operation) => Name("ILane", operation);

    public static void build()
    {
        var host = Service.Get<IJavaHost>();
        Text.Value = host.GetStatic(host.PlayerClass, "currentActivity").Call("toString") as string ?? "null";
        Descriptor.Value = JsonNode.Parse(Text.Value) as JsonObject;
    }

    public static void Log()
    {
        if (Descriptor.Value is { } descriptor) SdkLog.Log("clazz: ", descriptor.ToJsonString());
        else SdkLog.LogWarning("clazz: ", Text.Value);
    }

    private static string Name(string side, string member) => (string?)Descriptor.Value?[side]?[member] ?? "";
}
