/*
 * Checks what world storage and the world's configuration do with good, damaged and hostile input.
 * The storage tests write through the typed setters, or put raw text under the key that a setter
 * would use, then read back through the typed getters. The configuration tests write or obstruct a
 * config.json in a temporary folder, restart the world on that folder, replace the shipped asset
 * and only then read the configuration. Warnings gather in a Lines log, which each test expects to
 * be empty or to hold one entry.
 */
using System.Globalization;

namespace Platform.Tests;

public sealed class StorageTests : WorldTest
{
    [Fact]
    public void Vectors_come_back_exactly_whatever_the_culture()
    {
        var (store, culture) = (World.Settings, CultureInfo.CurrentCulture);
        Vector4[] list = [new(0.1f, -2.5f, 1e-9f, 3e20f), Vector4.One];
        // Values are written under a decimal comma and read under the earlier culture. If the
        // writer followed the culture, 1.5 would become "1,5" and look like two elements.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        store.SetVector2("key", new Vector2(1.5f, -0.1f));
        store.SetVector4List("key", list);
        store.SetVector4List("empty", []);
        CultureInfo.CurrentCulture = culture;

        Assert.Equal(new Vector2(1.5f, -0.1f), store.GetVector2("key"));
        Assert.Equal(list, store.GetVector4List("key"));
        // A stored empty list still counts as present. The vector and the list share the name
        // "key", yet HasVector4 finds neither, so each type has keys of its own.
        Assert.Equal((true, false, false), (store.HasVector4List("empty"), store.HasVector4List("other"), store.HasVector4("key")));
    }

    [Theory]
    [InlineData(""), InlineData("1"), InlineData("1,x"), InlineData("NaN,1")]
    public void A_damaged_vector_reads_as_missing(string text)
    {
        World.Settings.SetString(":Vector2:key", text);
        Assert.False(World.Settings.HasVector2("key"));
        Assert.Equal(Vector2.One, World.Settings.GetVector2("key", Vector2.One));
    }

    [Theory]
    [InlineData("0,0,57,10|1,2,x,0|1,1,30,0|", 2), InlineData("1,2,3|0,0,57,10|", 1), InlineData("||", 0), InlineData("1,2,3|NaN,1,1,1|", null)]
    public void A_vector_list_loses_only_what_does_not_parse(string text, int? kept)
    {
        // Elements end in "|" and are judged one by one: in the first case "1,2,x,0" is dropped
        // and the two with Z of 57 and 30 stay. "||" is a present list of none, while text whose
        // elements all fail, the null case, reads as missing.
        World.Settings.SetString(":Vector4[]:key", text);
        Assert.Equal(kept is not null, World.Settings.HasVector4List("key"));
        Assert.Equal(kept ?? 0, World.Settings.GetVector4List("key").Length);
        Assert.All(World.Settings.GetVector4List("key"), element => Assert.True(element.Z is 57 or 30));
    }

    [Theory]
    [InlineData("""{ "port": 2, /* mine */ }""", 2, null)]
    [InlineData("""{ "host": 5, "port": 2 }""", 2, "'host'")]
    [InlineData("""{ "prot": 2 }""", 1, "'prot'")]
    [InlineData("""{ "port": null }""", 1, "'port'")]
    [InlineData("""{ "port": 2""", 1, "config.json")]
    [InlineData("[]", 1, "config.json")]
    public void The_players_configuration_replaces_what_it_gets_right_and_is_warned_of_the_rest(string own, int port, string? named)
    {
        var (folder, log) = (Directory.CreateTempSubdirectory(), new Lines());
        File.WriteAllText(Path.Combine(folder.FullName, "config.json"), own);
        // These options leave ThrowOnFault unset, unlike the world that the base class made, and
        // the warnings land in the log.
        Restart(new WorldOptions { DataFolder = folder.FullName, Log = log });
        World.Assets.Replace("config.json", """{ "host": "shipped", "port": 1 }""");
        // The read must follow Replace, to see the shipped values, and precede the deletion, to
        // see the player's file.
        var configuration = World.Configuration;
        folder.Delete(recursive: true);

        // The host stays "shipped" throughout, even where the player gives the number 5, and a
        // good port beside that bad host still counts.
        Assert.Equal(("shipped", port), (configuration.Text("host"), configuration.Number("port")));
        if (named is null) Assert.Empty(log);
        else Assert.Contains(named, Assert.Single(log));
    }

    [Theory]
    [InlineData(Obstacle.Pipe), InlineData(Obstacle.Device), InlineData(Obstacle.Huge)]
    public async Task A_configuration_that_is_no_plain_file_of_a_sane_size_is_warned_of_and_the_shipped_one_is_used(Obstacle obstacle)
    {
        var (folder, log) = (Directory.CreateTempSubdirectory(), new Lines());
        obstacle.Put(Path.Combine(folder.FullName, "config.json"));
        Restart(new WorldOptions { DataFolder = folder.FullName, Log = log });
        World.Assets.Replace("config.json", """{ "port": 1 }""");
        // The lambda puts off the read until Soon calls it. The folder goes only after the await,
        // so the obstacle is in place throughout.
        var configuration = await Obstacles.Soon(() => World.Configuration);
        folder.Delete(recursive: true);

        Assert.Equal(1, configuration.Number("port"));
        Assert.Contains("config.json", Assert.Single(log));
    }
}
