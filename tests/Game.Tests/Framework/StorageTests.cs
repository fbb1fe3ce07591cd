using Game.Framework;
using Master;
using UserLogin;

namespace Game.Tests.Framework;

public sealed class StorageTests : FrameworkTest
{
    private static readonly string OptionKey = "__Option_" + typeof(Volume).FullName;

    [Fact]
    public void A_changed_option_is_saved_after_its_interval_also_while_the_game_stands_still()
    {
        Time.Scale = 0;
        SDataManager.GetOption<Volume>().SetDirty(false);
        Run(9.9f);
        Assert.False(PlayerPrefsMgr.HasKey(OptionKey));
        Run(0.2f);
        Assert.True(PlayerPrefsMgr.HasKey(OptionKey));
    }

    [Fact]
    public void An_option_changed_just_before_quitting_is_flushed()
    {
        var store = World.Settings;
        var flushedWithOption = false;
        store.SaveRequested += () => flushedWithOption = store.Has(OptionKey + "userY");
        SDataManager.GetOption<Volume>().data.Level = 7;
        SDataManager.GetOption<Volume>().SetDirty(false);
        Launch();
        Assert.Equal((true, 7), (flushedWithOption, SDataManager.GetOption<Volume>().data.Level));
    }

    [Theory]
    [InlineData("not Base64"), InlineData("e25vdCBKU09O")]
    public void A_damaged_option_reads_as_a_fresh_one(string stored)
    {
        PlayerPrefsMgr.SetString(OptionKey, stored);
        Assert.Equal(3, SDataManager.GetOption<Volume>().data.Level);
        Assert.Single(Complaints, line => line.Contains(OptionKey));
    }

    [Fact]
    public void Registering_moves_only_what_this_launch_has_written_to_the_account()
    {
        PlayerPrefsMgr.SetInt("Earlier", 1);
        Launch();
        PlayerPrefsMgr.SetInt("Count", 2);
        PlayerPrefsMgr.SetFloat("Share", 0.5f);
        PlayerPrefsMgr.SetString("Name", "Ada");
        typeof(LoginNetManager).GetProperty(nameof(LoginNetManager.account))!.SetValue(LoginNetManager.Instance, "a@b.example");
        Assert.False(PlayerPrefsMgr.HasKey("Count"));

        PlayerPrefsMgr.SignInSuccessUpdateKey();
        Assert.Equal((2, 0.5f, "Ada"), (PlayerPrefsMgr.GetInt("Count"), PlayerPrefsMgr.GetFloat("Share"), PlayerPrefsMgr.GetString("Name")));
        Assert.Equal(["Counta@b.example", "EarlieruserY"], World.Settings.Snapshot().Ints.Keys.Order());
    }

    [Fact]
    public void Deleting_an_account_wipes_the_progress_too_and_quits()
    {
        World.Settings.SetInt("Gem", 50);
        PlayerPrefsMgr.DeleteAccount("a@b.example");
        Assert.Equal((false, true), (World.Settings.Has("Gem"), World.IsQuitRequested));
    }

    private sealed class Volume
    {
        public int Level = 3;
    }
}
