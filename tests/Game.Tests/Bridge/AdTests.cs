/*
 * Checks how rewarded, full-screen, opening, banner and native ads behave against a host that is
 * only a table in memory. An ad is asked to show, and Step then runs the frame in which its
 * callbacks arrive, so results are asserted after a Step. Daily counts live in the world's
 * settings, which Restart carries over. The filter tests share ChancesTenSecondsApart, which turns
 * eight attempts into a string of Y and -.
 */
using sdk;
using sdk.ad;
using sdk.ad.filter;
using sdk.ad.position;
using sdk.bridge;

namespace Game.Tests.Bridge;

public sealed class AdTests : BridgeTest
{
    [Fact]
    public void A_rewarded_ad_runs_its_whole_course_in_the_next_frame_and_pays_once()
    {
        var heard = new List<string>();
        var ad = new RewardAd("chest", 3);
        ad.AddAdListener((id, kind) => heard.Add($"{id} {kind}"));
        var bystander = new RewardAd("wheel", 4);
        bystander.setCanCallBack(true);

        ad.ShowRewardAd(() => heard.Add("paid"), () => heard.Add("failed"));
        Assert.Empty(heard);
        Step();
        // This showing goes by number rather than through the ad object. It raises
        // GetRewardAdTimes to 2, yet adds no event to the listener and leaves dailyCount at 1.
        SdkAd.ShowRewardAd(3, null);
        Step();

        Assert.Equal(["3 AdShow", "3 AdReward", "paid", "3 AdClose"], heard);
        Assert.Equal((1, 0, 2), (ad.dailyCount, bystander.dailyCount, ad.GetRewardAdTimes()));
        Restart();
        Assert.Equal(1, new RewardAd("chest", 3).dailyCount);
    }

    /// <summary>
    /// Attempts fall at 0, 10, up to 70 seconds. A count of 2 skips two after each showing, and a
    /// time of 30 allows those at 0, 30 and 60. With fun_rate_switch one is skipped, so the switch
    /// overrides the 5, while missing_switch leaves the 3 in force.
    /// </summary>
    [Theory]
    [InlineData("count", 2, null, "Y--Y--Y-")]
    [InlineData("count", 0, null, "YYYYYYYY")]
    [InlineData("count", 5, "fun_rate_switch", "Y-Y-Y-Y-")]
    [InlineData("first", 3, "missing_switch", "---YYYYY")]
    [InlineData("time", 30, null, "Y--Y--Y-")]
    public void A_rule_lets_through_the_right_chances_and_starts_afresh_each_day(string kind, int limit, string? abKey, string expected)
    {
        var ad = new FullAd("pause", 1).AddAdFilter(kind switch
        {
            "count" => new AdFilterCount("pause", abKey, limit, true),
            "first" => new AdFilterFirstNoShow("pause", abKey, limit, true),
            _ => (IAdFilter)new AdFilterTime("pause", abKey, limit, true),
        });

        Assert.Equal(expected, ChancesTenSecondsApart(ad));
        // Without this reset the second run would start mid-pattern: the time rule last showed at
        // 60 seconds and the next attempt comes at 80. It also zeroes dailyCount, which is why the
        // last assertion expects one day's showings and not two.
        ad.OnNewDay();
        Assert.Equal(expected, ChancesTenSecondsApart(ad));
        Assert.Equal(expected.Count('Y'), ad.dailyCount);
    }

    [Fact]
    public void Neither_a_vip_nor_a_load_uses_up_a_chance()
    {
        var isVip = true;
        var ad = new FullAd("pause", 1).AddAdFilter(new AdFilterVip(() => isVip), new AdFilterFirstNoShow("pause", null, 1, false));
        Assert.False(ad.PreShow());
        Assert.Equal("--------", ChancesTenSecondsApart(ad));
        isVip = false;
        Assert.True(ad.PreShow());
        // The single refusal of the first-show rule is still unspent after eight refused chances
        // and two PreShow calls, so it falls on the first real chance here.
        Assert.Equal("-YYYYYYY", ChancesTenSecondsApart(ad));
    }

    [Fact]
    public void An_ad_that_is_refused_or_was_not_loaded_tells_nobody()
    {
        World.Assets.Replace("config.json", "damaged");
        Assert.IsType<EmptyProxy>(Mgr.GetBridge());
        var (full, open) = (new FullAd("pause", 1), new OpenAd("launch", 2));
        Assert.False(full.CheckShow(() => Assert.Fail("The host refused.")));
        Assert.False(open.CheckShow(() => Assert.Fail("Nothing was loaded.")));
        // The order matters: the same CheckShow returned false just above, and succeeds only once
        // PreShow has loaded the ad.
        Assert.True(open.PreShow() && open.CheckShow(null));
        Step();
        Assert.Equal((0, 1), (full.dailyCount, open.dailyCount));
    }

    [Fact]
    public void A_banner_is_loaded_once_and_a_native_ad_placed_once()
    {
        var (banner, native) = (new BannerAd("menu", 1, isTop: true), new NativeAd("shop", 2));
        banner.setMargin(1, 2, 3, 4);
        SdkTest.SetEngineLog(true);
        foreach (var visible in (bool[])[true, true, false, true]) banner.SetVisible(visible);
        native.updateXyWh(1, 2, 3, 4);
        native.updateXyWh(1, 2, 3, 4);
        native.SetVisible(true);

        // Four SetVisible calls give one load and three visibility changes, and the repeated
        // native position gives no second line. Splitting at the marker and skipping the first
        // piece drops the prefix, and drops whole lines that lack the marker.
        Assert.Equal(
            [
                """ad_load2ShowBanner--1--False--{"isTop":true,"marginLeft":1,"marginRight":3,"marginTop":2,"marginBottom":4,"event":{"ext_key1":"menu"}}""",
                "ad_bannerVisible--1--True--", "ad_bannerVisible--1--False--", "ad_bannerVisible--1--True--",
                """ad_nativeUpdateXyWh--2--False--{"x":1,"y":2,"w":3,"h":4}""", "ad_nativeVisible--2--True--",
            ],
            Logged.SelectMany(line => line.Split("[Do]--").Skip(1)));
    }

    /// <summary>
    /// The callback sets closed during Step, so a refused ad leaves it false and yields a dash. The
    /// clock moves after the frame, which puts the first attempt at second 0.
    /// </summary>
    private string ChancesTenSecondsApart(FullAd ad) => string.Concat(Enumerable.Range(0, 8).Select(_ =>
    {
        var closed = false;
        ad.CheckShow(() => closed = true);
        Step();
        Clock.Advance(TimeSpan.FromSeconds(10));
        return closed ? 'Y' : '-';
    }));
}
