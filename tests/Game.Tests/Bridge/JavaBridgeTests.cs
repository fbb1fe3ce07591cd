/*
 * Tests the two directions of the Java bridge against a host made of tables. Game calls go out
 * through the AndroidBridge and can be caught in HostBridge, while host calls come in through
 * Proxy by method name and reach handlers added to the bridge. Answers to the host come back in a
 * Java box, which Unboxed opens.
 */
using sdk;
using sdk.bridge.android;
using StandIns;
using static sdk.SdkAction;

namespace Game.Tests.Bridge;

public sealed class JavaBridgeTests : BridgeTest
{
    private readonly AndroidBridge bridge;

    /// <summary>
    /// The base constructor has already built the world and registered the Java host, which the
    /// bridge created here works with.
    /// </summary>
    public JavaBridgeTests()
    {
        SdkTest.SetEngineLog(true);
        bridge = AndroidBridge.Create();
    }

    private static AndroidCall Proxy => AndroidCall.Get()!;

    private TableObject HostBridge => Java.Statics[(AndroidClass.BridgeClass, AndroidClass.BridgeInstance)];

    [Fact]
    public void A_call_reaches_the_host_and_its_callback_the_game()
    {
        var arrivals = 0;
        SdkAb.AddAbListener(() => arrivals++);
        bridge.addAction<OnAction>(SdkAb.OnAction);
        bridge.On(SdkConst.GAME_INIT, 0, "");
        Step();
        Assert.Equal(1, arrivals);
        Assert.Contains("Info UBridge:Called[on]:ab_onSuccess--ab_onSuccess,0,", Logged);

        // This is a new delegate, not the one added above. Removal still works because delegates
        // to the same method and target are equal.
        bridge.removeAction<OnAction>(SdkAb.OnAction);
        bridge.On(SdkConst.GAME_INIT, 0, "");
        Step();
        Assert.Equal(1, arrivals);
    }

    /// <summary>
    /// Only the last argument is boxed; the key, number, flag and text before it arrive as plain
    /// values.
    /// </summary>
    [Theory]
    [InlineData(3, "Integer"), InlineData("a", "String"), InlineData(3L, "Long"), InlineData(1.5f, "Float"), InlineData(1.5, "Double"), InlineData(true, "Boolean")]
    public void A_setting_crosses_in_its_box(object value, string box)
    {
        object?[] received = [];
        HostBridge.Methods["set"] = args => received = args;
        bridge.Set("key", 4, true, "text", value);
        Assert.Equal(["key", 4, true, "text", new TableJavaHost.Box("java.lang." + box, value)], received);
    }

    [Fact]
    public void The_first_handler_with_an_answer_gives_it()
    {
        bridge.addAction<GetIntAction>((_, _, _) => null);
        bridge.addAction<GetIntAction>((_, number, _) => number + 2);
        // Never reached: the null answer passes the question on, the second handler gives 5 + 2 =
        // 7, and the search ends there.
        bridge.addAction<GetIntAction>((_, _, _) => throw new InvalidOperationException());
        bridge.addAction<GetDoubleAction>((_, _, _) => 0.5f);
        bridge.addAction<JumpAction>((_, text, number) => text == "there" && number == 1);

        Assert.Equal(7, Unboxed(Proxy.Invoke("LANE_GETINT", "key", 5, "text")));
        Assert.Equal("Info UBridge:Called[getInt]:key--key,5,text=>7", Logged.Last());
        Assert.Equal(0.5, Unboxed(Proxy.Invoke("lane_getDouble", "key", 0, "")));
        // No handler is added for floats or texts, so the host gets a boxed 0 or empty text rather
        // than null.
        Assert.Equal(0f, Unboxed(Proxy.Invoke("lane_getFloat", "key", 0, "")));
        Assert.Equal("", Unboxed(Proxy.Invoke("lane_getString", "key", 0, "")));
        Assert.Equal(true, Unboxed(Proxy.Invoke("lane_jump", "key", "there", 1)));
    }

    /// <summary>
    /// The handler would answer true, so false shows that it was not asked. Missing arguments or an
    /// empty key are passed over quietly, but a wrong type or a short list after a real key logs an
    /// error.
    /// </summary>
    [Theory]
    [InlineData(false), InlineData(false, "", 1, ""), InlineData(true, "key", "one", ""), InlineData(true, "key", 1)]
    public void A_malformed_callback_reaches_no_handler(bool isLogged, params object[] args)
    {
        bridge.addAction<IsAction>((_, _, _) => true);
        Assert.Equal(false, Unboxed(Proxy.Invoke("lane_is", args)));
        Assert.Equal(isLogged, Logged.Last().StartsWith("Error UBridge:AndroidCall.Is(key,", StringComparison.Ordinal));
    }

    private static object Unboxed(object? answer) => Assert.IsType<TableJavaHost.Box>(answer).Value;
}
