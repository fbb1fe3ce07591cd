using System.Globalization;
using System.Runtime.InteropServices;
using Master;

namespace Game.Tests.Framework;

public sealed class UtilityTests : FrameworkTest
{
    public UtilityTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    [Theory]
    [InlineData(2.999, 2, false, "2.99"), InlineData(2.5, 2, true, "2.5"), InlineData(2.5, 2, false, "2.50")]
    [InlineData(-1.25, 1, false, "-1.2"), InlineData(7.9, 0, true, "7"), InlineData(0.1234569, 6, true, "0.123456")]
    public void Decimals_are_cut_off(double value, int keep, bool trim, string text) =>
        Assert.Equal(text, Util.NumberToString(value, keep, trim));

    [Theory]
    [InlineData(0, "0"), InlineData(5000, "0.5"), InlineData(20000, "2"), InlineData(98765432, "9,876.543"), InlineData(-15000, "-1.5")]
    public void Atoms_are_grouped_and_keep_their_decimals_in_every_culture(long atoms, string text)
    {
        Assert.Equal(text, Util.ToThousandAtomString(atoms, 3));
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = " " } };
        Assert.Equal(text.Replace(',', ' ').Replace('.', ','), Util.ToThousandAtomString(atoms, 3));
    }

    [Theory]
    [InlineData(999, "999"), InlineData(1239, "1.23k"), InlineData(12345, "12.3k"), InlineData(123456, "123k"), InlineData(1234567, "1.23m")]
    [InlineData(123456789012, "123b"), InlineData(1234567890123, "1.23t"), InlineData(1234567890123456, "1234t")]
    public void A_large_number_keeps_three_digits_and_a_unit(long value, string text) =>
        Assert.Equal(text, Util.ToKMBTUnitString(value));

    [Fact]
    public void A_unit_is_read_back()
    {
        Assert.Equal([12000, 3000000000000, 0, 0], new[] { "12k", "3t", "500", "" }.Select(Util.KMBTStringToLong));
        Assert.StartsWith("format failed：1.2k", Assert.Throws<FormatException>(() => Util.KMBTStringToLong("1.2k")).Message);
    }

    [Theory]
    [InlineData(90061, 4, "1d 1h 1m 1s", "1D 01:01:01"), InlineData(90061, 2, "1d 1h ", "1D 01:01:01")]
    [InlineData(3600, 4, "1h 0m ", "01:00:00"), InlineData(59, 4, "59s", "00:00:59"), InlineData(0, 4, "0s", "00:00:00")]
    public void Durations_are_written_in_parts(long seconds, int parts, string words, string digits) =>
        Assert.Equal((words, digits), (Util.FormatSeconds(seconds, parts), Util.FormatSecondsWithDay(seconds)));

    [Theory]
    [InlineData(0, "00:00:00"), InlineData(59, "00:00:59"), InlineData(86399, "23:59:59"), InlineData(106200, "29:30:00")]
    [InlineData(365 * 86400, "8760:00:00"), InlineData(-5, "00:00:00")]
    public void A_countdown_shows_every_hour_that_is_left(long seconds, string shown) => Assert.Equal(shown, Util.FormatCountdown(seconds));

    [Fact]
    public void A_weighted_draw_follows_the_weights()
    {
        var drawn = Enumerable.Range(0, 4000).Select(_ => RandomUtil.RandomWeightIndex([0, 1, 0, 3])).ToList();
        Assert.Equal([1, 3], drawn.Distinct().Order());
        Assert.InRange(drawn.Count(index => index == 1), 900, 1100);
        Assert.Equal(0, RandomUtil.RandomWeightIndex([0, 0]));
    }

    [Theory]
    [InlineData("00000000000000000000000000000000", "0000000000000000", "ab043705808c5d57")]
    [InlineData("0102040810204080fffefcf8f0e0c080", "0000000000000000", "d1e78be2c746728a")]
    [InlineData("9e3779b99b9773e9b979379e6b695156", "ffffffffffffffff", "67ed0ea8e8973fc5")]
    [InlineData("0102040810204080fffefcf8f0e0c080", "000102030405060708090a0b0c0d0e0f10111213", "11f544fdcb13bd32ea64922f1d97a0a6d344d2c9")]
    public void The_cipher_gives_the_known_answers(string key, string plain, string enciphered)
    {
        var block = Convert.FromHexString(plain);
        XXTEA.EncryptBlock(MemoryMarshal.Cast<byte, uint>(block.AsSpan()), MemoryMarshal.Cast<byte, uint>(Convert.FromHexString(key)));
        Assert.Equal(enciphered, Convert.ToHexStringLower(block));
    }

    [Theory]
    [InlineData("a"), InlineData("four"), InlineData("Привет, 世界")]
    public void A_text_comes_back_only_under_its_key(string text)
    {
        var enciphered = XXTEA.EncryptToBase64String(text, "short key");
        Assert.Equal(text, XXTEA.DecryptBase64StringToString(enciphered, "short key"));
        Assert.Null(XXTEA.DecryptBase64StringToString(enciphered, "another key, longer than sixteen"));
    }
}
