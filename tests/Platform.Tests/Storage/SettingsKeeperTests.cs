/*
 * Checks that SettingsKeeper carries changes in a world's settings to disk in time, retries failed
 * writes and reports them once. The world runs on a fake clock, which PlayASecond moves on before
 * it steps a frame, while Until polls the disk in real time. Obstruct puts a directory in the
 * save's place to make writes fail until it is disposed. Faults gather in one list and log lines
 * in another.
 */
using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;

namespace Platform.Tests;

public sealed class SettingsKeeperTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly FakeTimeProvider clock = new();
    private readonly List<Exception> reported = [];
    private readonly Lines lines = [];
    private readonly World world;
    private readonly SettingsFile file;
    private readonly SettingsKeeper keeper;

    public SettingsKeeperTests()
    {
        world = new World(new WorldOptions { DeviceClock = clock, ThrowOnFault = true, Log = lines });
        file = SettingsFile.Open(folder);
        keeper = new SettingsKeeper(world, file, reported.Add);
    }

    private Settings Store => world.Settings;
    private string Main => Path.Combine(folder, "settings.json");

    /// <summary>A directory in the save's place makes every write fail, until it is taken away.</summary>
    private Blockage Obstruct() => new(Main);

    public void Dispose()
    {
        // The keeper goes first, as it uses both the file and the world, and the folder goes last,
        // once nothing has a file open in it.
        keeper.Dispose();
        file.Dispose();
        world.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task Every_change_is_written_within_a_second_unasked()
    {
        foreach (var name in new[] { "first", "second" })
        {
            Store.SetString("Name", name);
            PlayASecond();
            await Until(() => IsOnDisk(name));
        }
    }

    [Fact]
    public void A_price_is_never_kept_without_its_goods()
    {
        Store.SetString("Price", "paid");
        Store.Save();
        // No frame has ended since the price was set, and Finish was not called. Disposing alone
        // must not write the half-made change, even after Save.
        keeper.Dispose();
        Assert.False(IsOnDisk("paid"));
    }

    [Fact]
    public async Task A_failing_write_is_reported_once_and_tried_again()
    {
        var obstacle = Obstruct();
        Store.SetString("Name", "first");
        await UntilReported();
        Store.SetString("Name", "second");
        PlayASecond();
        // Gives the write of the second name real time to fail too, so that a repeated report
        // would be caught below.
        await Task.Delay(100, TestContext.Current.CancellationToken);

        obstacle.Dispose();
        // Neither the clock nor the world moves during this wait, so the retry has to come without
        // them.
        await Until(() => IsOnDisk("second"));
        PlayASecond();
        Assert.Single(reported);
    }

    [Fact]
    public void A_text_too_long_to_keep_is_left_out_once_named_and_the_rest_is_saved()
    {
        // Longer than the JSON writer takes.
        Store.SetString("Letter", new string('x', 170_000_000));
        // Two writes leave the text out, and the log must still name it only once. It is no fault,
        // so nothing is reported.
        foreach (var gold in new[] { 1, 2 })
        {
            Store.SetInt("Gold", gold);
            keeper.KeepNow();
        }

        keeper.Finish();
        Assert.True(IsOnDisk("\"Gold\": 2"));
        Assert.False(IsOnDisk("Letter"));
        Assert.Contains("'Letter' is longer than the save can hold (170000000 characters)", Assert.Single(lines));
        Assert.Empty(reported);
    }

    [Fact]
    public void A_last_write_that_fails_is_no_success()
    {
        using var obstacle = Obstruct();
        Store.SetInt("Gold", 1);
        Assert.Throws<StorageException>(keeper.Finish);
    }

    [Fact]
    public async Task A_wipe_takes_the_backup_too_even_when_its_own_write_failed()
    {
        // Written twice so that the secret is in the backup as well as in the main file.
        file.Write(new SettingsSnapshot([], [], new() { ["Name"] = "secret" }));
        file.Write(new SettingsSnapshot([], [], new() { ["Name"] = "secret" }));
        var obstacle = Obstruct();
        Store.DeleteAll();
        await UntilReported();
        // By now the wipe has failed to reach the disk. The later write has to carry it out as
        // well, or the old main file or its backup would still hold the secret.
        Store.SetString("Name", "new");
        keeper.KeepNow();
        obstacle.Dispose();
        keeper.Finish();

        Assert.True(IsOnDisk("new"));
        Assert.All(Directory.GetFiles(folder, "settings*"), path => Assert.DoesNotContain("secret", File.ReadAllText(path)));
    }

    [Fact]
    public async Task Keeping_a_large_store_costs_the_frame_no_memory()
    {
        for (var i = 0; i < 1000; i++) Store.SetInt($"Key{i}", i);
        // Two full saves come first, so that what is set up once is not counted in the third.
        foreach (var name in new[] { "first", "second" })
        {
            Store.SetString("Name", name);
            keeper.KeepNow();
            await Until(() => IsOnDisk(name));
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        Store.SetString("Name", "third");
        keeper.KeepNow();
        // Only this thread's memory is counted. With over 1000 settings, 256 bytes leave no room
        // for a copy of the store.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 256);
    }

    /// <summary>
    /// Polls every 10 milliseconds by the real clock and fails after 20 seconds, since a write may
    /// end some time after the call that set it off.
    /// </summary>
    private static async Task Until(Func<bool> holds)
    {
        for (var watch = Stopwatch.StartNew(); !holds(); await Task.Delay(10, TestContext.Current.CancellationToken))
        {
            Assert.True(watch.Elapsed.TotalSeconds < 20);
        }
    }

    /// <summary>
    /// Looks for the text as it stands in the JSON, so a test that searches for a number depends on
    /// the space after the colon.
    /// </summary>
    private bool IsOnDisk(string text) => File.Exists(Main) && File.ReadAllText(Main).Contains(text);

    private Task UntilReported() => Until(() =>
    {
        PlayASecond();
        return reported.Count > 0;
    });

    private void PlayASecond()
    {
        // Just under the second within which a change must be written.
        clock.Advance(TimeSpan.FromSeconds(0.9));
        world.Step();
    }

    private sealed class Blockage : IDisposable
    {
        private readonly string path;

        public Blockage(string path)
        {
            this.path = path;
            // A save that is already there is set aside and put back by Dispose, so the test goes
            // on with the state from before.
            if (File.Exists(path)) File.Move(path, path + ".aside");
            Directory.CreateDirectory(path);
        }

        public void Dispose()
        {
            Directory.Delete(path);
            if (File.Exists(path + ".aside")) File.Move(path + ".aside", path);
        }
    }
}
