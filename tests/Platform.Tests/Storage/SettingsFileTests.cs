/*
 * Checks that SettingsFile brings back what was written and falls back on its backup when the main
 * file is damaged. Save writes a row of gold values through one opened file, which leaves the last
 * in settings.json and the one before in settings.json.bak. Load opens the folder again and tells
 * where the state came from and its gold. Between the two, a test damages, locks or replaces
 * files. The later tests deal with saves near the 256 MB that are read at the most, where texts
 * are left out to keep the rest.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Platform.Tests;

public sealed class SettingsFileTests : IDisposable
{
    /// <summary>The largest save that is read.</summary>
    private const long Largest = 256 << 20;

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    private string Main => Path.Combine(folder, "settings.json");
    private string Backup => Main + ".bak";

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_come_back_as_they_were_whatever_the_culture()
    {
        var saved = new SettingsSnapshot(new() { ["Gold"] = int.MinValue }, new() { ["a"] = 0.1f, ["b"] = float.NaN }, new() { ["N\"ame"] = "é\n日" });
        // A comma for the decimal point and a tilde for the minus sign would spoil 0.1 and
        // int.MinValue if numbers were written by the current culture.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" } };
        using (var fresh = SettingsFile.Open(folder))
        {
            Assert.Equal(SettingsOrigin.New, fresh.Origin);
            fresh.Write(saved);
        }

        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        using var file = SettingsFile.Open(folder);
        Assert.Equivalent(saved, file.Loaded, strict: true);
        Assert.Equal(["ints", "floats", "strings"], JsonNode.Parse(File.ReadAllText(Main))!.AsObject().Select(member => member.Key));
    }

    [Fact]
    public async Task At_every_moment_of_a_write_the_file_holds_the_old_state_or_the_new()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "A reader there makes the write fail, to be tried again.");
        using var file = SettingsFile.Open(folder);
        // The first write comes before the reading starts, so that the loop below always finds a
        // file.
        file.Write(WithGold(0));
        var writing = Task.Run(() => Enumerable.Range(1, 100).ToList().ForEach(gold => file.Write(WithGold(gold))), TestContext.Current.CancellationToken);
        for (var seen = 0; !writing.IsCompleted;)
        {
            var gold = (int)JsonNode.Parse(File.ReadAllText(Main))!["ints"]!["Gold"]!;
            // A half-written file would fail to parse, and a fall below the value last seen would
            // mean that an older state came back.
            Assert.InRange(gold, seen, 100);
            seen = gold;
        }

        // A fault in one of the writes surfaces only here.
        await writing;
    }

    [Fact]
    public void What_a_killed_write_left_behind_is_passed_over()
    {
        Save(1, 2);
        // The value 3 in the broken temporary must not be loaded, and the leftover must not stop
        // the next save.
        File.WriteAllText(Main + ".tmp", "{\"ints\": {\"Gold\": 3" + new string(' ', 1000) + ",");
        Assert.Equal((SettingsOrigin.File, 2), Load());
        Save(4);
        Assert.Equal((SettingsOrigin.File, 4), Load());
    }

    [Theory]
    [InlineData(""), InlineData("{\"ints\": {\"Gold\": 2"), InlineData("\0\0\u00ff\u0001"), InlineData("null"), InlineData("{}")]
    [InlineData("""{"ints": {"Gold": "two"}, "floats": {}, "strings": {}}""")]
    [InlineData("""{"ints": null, "floats": {}, "strings": {}}""")]
    [InlineData("""{"ints": {}, "floats": {}, "strings": {"Name": null}}""")]
    public void A_damaged_file_is_kept_aside_and_the_backup_is_loaded(string damage)
    {
        // Now the main file holds 2 and the backup 1, so the value loaded tells which of them was
        // read.
        Save(1, 2);
        File.WriteAllText(Main, damage);
        Assert.Equal((SettingsOrigin.Backup, 1), Load());
        Assert.Equal(damage, File.ReadAllText(Main + ".damaged-1"));

        // It is now missing, and the next write must leave the good backup alone.
        Assert.Equal((SettingsOrigin.Backup, 1), Load());
        // With no main file there is nothing to move into the backup, which keeps 1 while the main
        // file gets 3. Had the damaged text been moved there, the next load would find no good
        // state.
        Save(3);
        File.WriteAllText(Main, damage);
        Assert.Equal((SettingsOrigin.Backup, 1), Load());
        Assert.True(File.Exists(Main + ".damaged-2"));
    }

    [Fact]
    public void With_the_backup_damaged_too_both_are_kept_and_the_loss_is_known()
    {
        File.WriteAllText(Main, "one");
        File.WriteAllText(Backup, "two");
        Assert.Equal((SettingsOrigin.Lost, null), Load());
        // Sorted by content, so the test does not depend on which file got which number.
        Assert.Equal(["one", "two"], Directory.GetFiles(folder, "*.damaged-*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void A_file_that_cannot_be_opened_is_not_taken_for_damaged()
    {
        Save(1, 2);
        // The lock makes opening fail while the content is good. Falling back to the backup here
        // would silently give 1 for 2.
        using (File.Open(Main, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Assert.Contains("cannot be opened", Assert.Throws<StorageException>(() => Load()).Message);
        }

        Assert.Equal((SettingsOrigin.File, 2), Load());
    }

    [Theory]
    [InlineData(Obstacle.Pipe, "settings.json is not a plain file"), InlineData(Obstacle.Device, "settings.json is not a plain file")]
    [InlineData(Obstacle.Huge, "settings.json is larger than 256 MB")]
    public async Task A_save_that_is_no_plain_file_of_a_sane_size_is_not_read_and_is_left_alone(Obstacle obstacle, string reason)
    {
        Save(1, 2);
        obstacle.Put(Main);
        var refusal = await Assert.ThrowsAsync<StorageException>(() => Obstacles.Soon(Load));
        Assert.Contains(reason, refusal.Message);
        // No file with ".damaged" in its name may have appeared: the entry is refused where it
        // stands, and the backup is not used in its place.
        Assert.Equal([Main, Backup], Directory.GetFileSystemEntries(folder, "settings*").Order());
    }

    [Theory]
    [InlineData("settings.json.bak"), InlineData("settings.json.tmp")]
    public void A_directory_under_the_name_of_the_backup_or_of_the_write_under_way_does_not_stop_the_save(string name)
    {
        Directory.CreateDirectory(Path.Combine(folder, name));
        Assert.Equal((SettingsOrigin.New, null), Load());
        Save(1, 2, 3);
        Assert.Equal((SettingsOrigin.File, 3), Load());
        Assert.True(Directory.Exists(Path.Combine(folder, name)));
    }

    [Fact]
    public void A_backup_that_cannot_be_kept_is_named_once_and_kept_again_as_soon_as_it_can()
    {
        var lines = new Lines();
        // The world is here for its log, which receives the warning although Save is not given the
        // world.
        using var world = new World(new WorldOptions { Log = lines });
        Directory.CreateDirectory(Backup);
        Save(1, 2, 3);
        // The second and third writes both find the directory in the way, yet there is only one
        // line.
        Assert.Contains("settings.json.bak is a directory, so the write before is not kept", Assert.Single(lines));

        Directory.Delete(Backup);
        // Writing 4 moves 3 into the backup, and writing 5 moves 4 there, which is what the load
        // finds once the main file is damaged.
        Save(4, 5);
        File.WriteAllText(Main, "damaged");
        Assert.Equal((SettingsOrigin.Backup, 4), Load());
        Assert.Single(lines);
    }

    [Fact]
    public void A_save_that_holds_a_text_too_long_to_write_again_starts_without_it_and_keeps_each_change()
    {
        using (var writing = new StreamWriter(Path.Combine(folder, "settings.json")))
        {
            writing.Write("""{"ints": {"Gold": 7}, "floats": {}, "strings": {"Name": "me", "Letter": """);
            // The text is written by hand, as it is longer than the JSON writer takes. At 170 MB
            // the file is still within what is read.
            writing.Write('"' + new string('x', 170_000_000) + '"');
            writing.Write("}}");
        }

        var lines = new Lines();
        using (var file = SettingsFile.Open(folder))
        using (var world = new World(new WorldOptions { ThrowOnFault = true, Log = lines, Settings = new Settings(file.Loaded) }))
        using (var keeper = new SettingsKeeper(world, file, fault => Assert.Fail(fault.Message)))
        {
            Assert.Equal(("me", false), (world.Settings.GetString("Name"), world.Settings.Has("Letter")));
            world.Settings.SetInt("Gold", 8);
            keeper.Finish();
        }

        using var again = SettingsFile.Open(folder);
        Assert.Equal((8, "me"), (again.Loaded!.Ints["Gold"], again.Loaded.Strings["Name"]));
        // The file has shrunk to the few short values, so the long text was not carried over.
        Assert.InRange(new FileInfo(Path.Combine(folder, "settings.json")).Length, 1, 1000);
        Assert.Contains("settings.json: The setting 'Letter' is longer than the save can hold", Assert.Single(lines));
    }

    /// <summary>
    /// Both characters are written as six-byte escapes. Three texts of 20 MB take 60 MB when read
    /// but 360 MB when written, and two of them, at 240 MB, fit. For the accented letter, two of 25
    /// million characters take 100 MB when read and 300 MB when written, so one fits.
    /// </summary>
    [Theory]
    [InlineData('<', 3, 20 << 20, 2), InlineData('é', 2, 25 << 20, 1)]
    public void A_save_whose_texts_together_would_be_written_too_large_to_read_leaves_out_the_longest_and_keeps_each_change(
        char character, int texts, int length, int kept)
    {
        using (var writing = new StreamWriter(Main))
        {
            writing.Write("""{"ints": {"Gold": 7}, "floats": {}, "strings": {"Name": "me" """);
            // Each text is one character longer than the one before, which settles that the last
            // is the longest and goes first.
            for (var text = 0; text < texts; text++) writing.Write($", \"Letter{text}\": \"{new string(character, length + text)}\"");
            writing.Write("}}");
        }

        var lines = new Lines();
        using (var file = SettingsFile.Open(folder))
        using (var world = new World(new WorldOptions { ThrowOnFault = true, Log = lines, Settings = new Settings(file.Loaded) }))
        using (var keeper = new SettingsKeeper(world, file, fault => Assert.Fail(fault.Message)))
        {
            // Two writes put a file made by this code in the backup's place as well, so that both
            // can be measured below.
            foreach (var gold in new[] { 8, 9 })
            {
                world.Settings.SetInt("Gold", gold);
                keeper.KeepNow();
            }

            keeper.Finish();
        }

        Assert.All(new[] { Main, Backup }, path => Assert.InRange(new FileInfo(path).Length, 1, Largest));
        using var again = SettingsFile.Open(folder);
        Assert.Equal((SettingsOrigin.File, 9, "me"), (again.Origin, again.Loaded!.Ints["Gold"], again.Loaded.Strings["Name"]));
        Assert.Equal(Enumerable.Range(0, kept).Select(text => $"Letter{text}"), again.Loaded.Strings.Keys.Where(key => key != "Name").Order());
        Assert.EndsWith($"its longest settings are not saved: 'Letter{texts - 1}'.", Assert.Single(lines));
    }

    [Theory]
    [InlineData(0, true), InlineData(1, false)]
    public void A_save_written_to_the_largest_that_is_read_comes_back_whole(int over, bool whole)
    {
        // A text of more than an eighth of the bound is left out on its own, so two fill the room between them.
        static SettingsSnapshot With(string first, string second) => new(new() { ["Gold"] = 7 }, [], new() { ["A"] = first, ["B"] = second });
        // A save with empty texts gives the size of all that surrounds them. What remains up to
        // the bound is the room to fill.
        using (var file = SettingsFile.Open(folder)) file.Write(With("", ""));
        var room = Largest - new FileInfo(Main).Length + over;
        // A '<' takes six bytes, so a twelfth of the room in characters fills half of it.
        var first = new string('<', (int)(room / 12));
        var left = room - (6 * first.Length);
        // The second text fills the rest to the byte, with up to five one-byte letters for the
        // remainder. It is at least as long as the first, and it is the one left out when the
        // total is one byte over.
        var second = new string('<', (int)(left / 6)) + new string('a', (int)(left % 6));
        using (var file = SettingsFile.Open(folder)) file.Write(With(first, second));

        Assert.Equal(whole, new FileInfo(Main).Length == Largest);
        using var again = SettingsFile.Open(folder);
        Assert.Equal((SettingsOrigin.File, 7, first, whole), (again.Origin, again.Loaded!.Ints["Gold"], again.Loaded.Strings["A"], again.Loaded.Strings.ContainsKey("B")));
    }

    private static SettingsSnapshot WithGold(int gold) => new(new() { ["Gold"] = gold }, [], []);

    private void Save(params int[] golds)
    {
        using var file = SettingsFile.Open(folder);
        foreach (var gold in golds) file.Write(WithGold(gold));
    }

    /// <summary>
    /// Opening is not a mere look: it moves a damaged main file aside, so a second call can find
    /// other files than the first.
    /// </summary>
    private (SettingsOrigin, int?) Load()
    {
        using var file = SettingsFile.Open(folder);
        return (file.Origin, file.Loaded?.Ints["Gold"]);
    }
}
