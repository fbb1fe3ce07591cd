using Game.Framework;
using Master;

namespace Game.Tests.Framework;

public sealed class SoundTests : FrameworkTest
{
    private static readonly Clip Beep = new("beep", 0.1f, 0);

    [Fact]
    public void A_limited_sound_wins_back_one_play_for_each_duration()
    {
        foreach (var played in new[] { 3, 4 })
        {
            for (var i = 0; i < 5; i++) SAudioManager.PlaySoundLimit(Beep, 1, 3);
            Assert.Equal(played, Heard.Count);
            Run(1.1f);
        }
    }

    [Fact]
    public void Music_that_was_asked_for_while_it_was_off_starts_when_it_is_switched_on()
    {
        SAudioManager.instance.isMusicOpen = false;
        Launch();
        SAudioManager.PlayMusic(Beep);
        Assert.Empty(Heard);
        SAudioManager.instance.isMusicOpen = true;
        Assert.Equal(["beep"], Heard);
    }

    [Theory]
    [InlineData(true, "beep (held), beep"), InlineData(false, "")]
    public void A_pause_holds_all_but_the_interface_sounds_and_only_while_sound_is_on(bool isOn, string heard)
    {
        Step();
        SAudioManager.instance.isSoundOpen = isOn;
        SPlayer.AddPauseGame();
        SAudioManager.PlaySound(Beep);
        SAudioManager.PlayUISound(Beep);
        Assert.Equal((isOn, heard), (World.Sound.Paused, string.Join(", ", Heard)));
    }
}
