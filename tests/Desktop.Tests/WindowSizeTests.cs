/*
 * Checks that Playable cuts the width of shapes wider than 3:4 and the height of those narrower
 * than 6:13.
 */
namespace Desktop.Tests;

public sealed class WindowSizeTests
{
    [Theory]
    [InlineData("540x960", "540x960"), InlineData("1920x1080", "810x1080"), InlineData("360x2000", "360x780")]
    public void A_size_is_held_between_the_narrowest_and_the_widest_shape(string asked, string given) =>
        Assert.Equal(given, WindowSize.Parse(asked)?.Playable().ToString());
}
