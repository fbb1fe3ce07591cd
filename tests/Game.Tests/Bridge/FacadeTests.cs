/*
 * Exercises the static entry points of the sdk: start-up, logging, configuration, legal pages,
 * switches and tracking. They answer through whichever proxy the current world leads to, so a test
 * first picks the platform with Restart or damages config.json, and only then calls them. Outcomes
 * are read from the shared log, from return values or from the Browser device. Switch listeners
 * are called in a later frame and need a Step.
 */
using System.Text.Json.Nodes;
using Game.Account;
using sdk;
using sdk.bridge;

namespace Game.Tests.Bridge;

public sealed class FacadeTests : BridgeTest
{
    [Fact]
    public void The_desktop_starts_verbose_and_a_phone_silent()
    {
        Sdk.OnGameInit();
        Assert.True(Master.Util.IsLog);
        Assert.Equal(
            ["Info UBridge:[Is]--allowGameFun--0--=>True", "Warning DefaultProxy--Version:SDK_18.1.0", "Warning UBridge:clazz: ", "Info UBridge:[On]--GameInit--0--"],
            Logged.Skip(1));

        // The log belongs to the test and outlives Restart, so the desktop's lines must go before
        // the phone can be shown to write none.
        Logged.Clear();
        Restart(PlatformName.Android);
        Sdk.OnGameInit();
        Assert.IsType<FixedAndroidProxy>(Mgr.GetBridge());
        Assert.False(Master.Util.IsLog);
        Assert.Empty(Logged);
    }

    /// <summary>
    /// Sdk.Log leaves no line here although logging is on, while the warning does. Its arguments
    /// are joined without separators and null adds nothing, hence "kept 1.5".
    /// </summary>
    [Fact]
    public void An_iPhone_hands_its_log_to_the_host_without_logging_that()
    {
        Restart(PlatformName.IPhone);
        SdkTest.SetEngineLog(true);
        Sdk.Log("for the host");
        SdkLog.LogWarning("kept ", 1.5f, null);
        Assert.Equal(["Warning UBridge:kept 1.5"], Logged);
    }

    [Theory]
    [InlineData(PlatformName.IPhone, 1), InlineData(PlatformName.Android, 0)]
    public void Only_an_iPhone_repeats_a_fault_in_a_line_of_its_own(PlatformName platform, int lines)
    {
        // Faults must not be thrown out of Step here, or the count below would never be reached.
        // Only lines with the exact opening are counted, so another report of the same fault does
        // not matter.
        Restart(platform, throwOnFault: false);
        Master.SPlayer.instance.CheckInit();
        World.Post(() => throw new InvalidOperationException("Broken"));
        Step();
        Assert.Equal(lines, Logged.Count(line => line.StartsWith("Error Unhandled->Broken\n", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_proxy_that_cannot_be_made_gives_way_to_the_empty_one()
    {
        World.Assets.Replace("config.json", "damaged");
        Assert.True(Sdk.IsEmptyPackage);
        Assert.Equal(("", ""), (Sdk.GetHost(), Sdk.GetString(SdkConst.JSON_NAME, 0, "")));
        // The answer is 0 and not the default of 7: the empty proxy's reply counts as a value,
        // unlike a switch that is missing from the default proxy.
        Assert.Equal(0, SdkAb.GetAbIntValue("lucky_gold_switch", 7));
        Assert.False(Sdk.Is(SdkConst.AD_SHOW_OR_LOAD_AD, 1, ""));
        Assert.Equal(1, Sdk.GetInt(SdkConst.AD_FULL_AD_TIMES, 0, ""));
    }

    [Fact]
    public void The_app_configuration_gives_out_no_other_setting()
    {
        World.Configuration.Members["some_key"] = "secret";
        World.Configuration.Members["h5_currency"] = "RUS";
        var text = Sdk.GetString(SdkConst.JSON_NAME, 0, "");

        Assert.DoesNotContain("secret", text);
        // Members that are present but null are left out of the 20. Adding a configuration member
        // that is passed on changes this number, and the 27 of the header below.
        Assert.Equal(20, JsonNode.Parse(text)!.AsObject().Count(member => member.Value is not null));
        Assert.Equal("RUS", ParamConfigs.Parse(text)!.h5_currency);
        var header = JsonNode.Parse(Sdk.GetHeader())!.AsObject();
        Assert.Equal((27, World.Configuration.Number("productId")), (header.Count, (double)header["product_id"]!));
    }

    /// <summary>
    /// The desktop row passes no addresses, so params makes opened an empty array and the test
    /// expects no page at all.
    /// </summary>
    [Theory]
    [InlineData(PlatformName.Desktop)]
    [InlineData(PlatformName.Android, "https://m.quarzel.example/terms", "https://m.quarzel.example/privacy")]
    public void Only_a_phone_opens_the_legal_pages_and_only_the_configured_ones(PlatformName platform, params string[] opened)
    {
        Restart(platform);
        var browser = new Browser();
        // Restart builds a new world with its own services, so the browser has to be added after
        // it.
        World.Services.Add<IDevice>(browser);
        Sdk.Jump2TermsUse("https://elsewhere.example");
        // True comes back on the desktop too, where nothing is opened, so the result does not tell
        // whether a page was shown. The address passed in is ignored on both platforms.
        Assert.True(Sdk.Jump2PrivacyCenter("https://elsewhere.example"));
        Sdk.Jump2GpMark();
        Assert.Equal(opened, browser.Opened);
    }

    [Fact]
    public void Switches_are_converted_and_a_missing_one_reads_as_the_default()
    {
        DefaultProxy.GetTestJson()["negative"] = -1;
        // A negative value reads as if the switch were missing: -1 gives the default of 7, whereas
        // the stored 2 is returned as it is.
        Assert.Equal((2, 7, 7), (SdkAb.GetAbIntValue("lucky_gold_switch", 7), SdkAb.GetAbIntValue("missing", 7), SdkAb.GetAbIntValue("negative", 7)));
        Assert.Equal((2f, 0.5f), (SdkAb.GetAbFloatValue("lucky_gold_switch", 0.5f), SdkAb.GetAbFloatValue("missing", 0.5f)));
        Assert.Equal(("2", "none"), (SdkAb.GetAbStringValue("lucky_gold_switch", "none"), SdkAb.GetAbStringValue("missing", "none")));
        // The boolean reading does not take any non-zero number for true: the switch that reads as
        // 2 above gives false.
        Assert.Equal((true, false), (SdkAb.IsRateOpen(), SdkAb.GetAbBooleanValue("lucky_gold_switch")));
    }

    [Fact]
    public void Switch_listeners_hear_of_new_values_in_the_next_frame()
    {
        SdkAb.Init();
        var heard = new List<bool>();
        SdkAb.AddAbListener(() => heard.Add(SdkAb.AllowGameFun()));
        SdkAb.AddNtpListener(() => Assert.Fail("No time has arrived."));
        // Emptying the switches is what turns AllowGameFun from true to false, but the change
        // shows only once the success action has been handled in a frame.
        DefaultProxy.SetTestJson([]);

        SdkAb.OnAction("AB_ONSUCCESS", 0, "");
        // A failure must not notify anyone; if it did, heard would hold two entries after the
        // step.
        SdkAb.OnAction(SdkConst.AB_ON_FAILED, 0, "");
        Assert.True(SdkAb.AllowGameFun());
        Step();
        Assert.Equal([false], heard);
    }

    [Fact]
    public void A_tracked_event_goes_out_as_one_object_of_texts()
    {
        SdkTest.SetEngineLog(true);
        // Putting null removes the "gone" entry given earlier, and the entry with an empty key is
        // dropped. The number 3 and the boolean go out as the texts "3" and "True".
        SdkTrack.Track512("won", 3, "easy", new Dictionary<string, string?> { ["gone"] = "x", [""] = "y" }).Put("gone", null).Put("first", true).Commit();
        Assert.Equal("""Info UBridge:[Do]--track--512--False--{"eventName":"won","eb_key1":"3","eb_key2":"easy","first":"True"}""", Logged.Last());
    }

    /// <summary>
    /// Records addresses instead of opening them, and returns true so that the caller takes the
    /// page as opened.
    /// </summary>
    private sealed class Browser : IDevice
    {
        public List<string> Opened { get; } = [];

        public void Vibrate() { }

        public bool OpenInBrowser(string address)
        {
            Opened.Add(address);
            return true;
        }
    }
}
