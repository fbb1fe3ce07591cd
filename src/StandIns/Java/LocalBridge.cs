/*
 * Builds one bridge object, registers it as a static field of the host and returns a JSON
 * descriptor by which a caller finds its class, field and method names. The getters answer with
 * fixed values, -1, empty or null. The only state is the game's proxy, stored by "set" and called
 * back by "on".
 */
using System.Text.Json.Nodes;

namespace StandIns;

/// <summary>A host's bridge object that knows no key, and reports its switches ready when the game starts.</summary>
internal static class LocalBridge
{
    private const string BridgeClass = "standin.Bridge";
    private const string BridgeField = "INSTANCE";

    /// <returns>The descriptor that names it and its methods.</returns>
    public static string Install(TableJavaHost host)
    {
        var bridge = Bridge();
        var descriptor = new JsonObject
        {
            ["bridge"] = Describe(BridgeClass, bridge, ""),
            ["ILane"] = Describe("standin.Lane", bridge, "lane_"),
        };
        // Only the bridge entry gets an instance, naming the static field registered below; the
        // lane entry has just a class and methods.
        descriptor["bridge"]!["instance"] = BridgeField;

        host.Statics[(BridgeClass, BridgeField)] = bridge;
        return descriptor.ToJsonString();
    }

    private static TableObject Bridge()
    {
        // Captured by both "set" and "on". Until "set" has supplied a proxy, a "GameInit" is
        // answered with null and calls nobody.
        JavaProxy? game = null;
        return new TableObject(BridgeClass)
        {
            Methods =
            {
                ["on"] = args => args is ["GameInit", ..] ? game?.Invoke("lane_on", "ab_onSuccess", 0, "") : null,
                ["do"] = _ => null,
                ["is"] = _ => false,
                ["jump"] = _ => false,
                ["set"] = args =>
                {
                    // Matches when the first argument is "game" and the last a proxy, with any
                    // number between; other calls are ignored.
                    if (args is ["game", .., JavaProxy proxy]) game = proxy;
                    return null;
                },
                ["getInt"] = _ => -1,
                ["getString"] = _ => "",
                ["getLong"] = _ => -1L,
                ["getFloat"] = _ => -1f,
                ["getDouble"] = _ => -1d,
                ["getObject"] = _ => null,
            },
        };
    }

    private static JsonObject Describe(string className, TableObject bridge, string methodPrefix)
    {
        var names = new JsonObject { ["clazz"] = className };
        // Derived from the table, so a method added there is described too: "on" is listed as "on"
        // for the bridge and as "lane_on" for the lane, the name under which the proxy is invoked.
        foreach (var operation in bridge.Methods.Keys) names[operation] = methodPrefix + operation;
        return names;
    }
}
