using System.Diagnostics;
using System.Text.Json;
using Game.Tests.Accounts;

namespace Desktop.Tests;

/// <summary>However the game is asked to end, by one signal or many, it finishes what the player would lose, and waits on no box.</summary>
public sealed class QuitTests : Desk
{
    private const string Order = """{"orderId": "web-1", "itemType": 100, "itemCount": 50, "amount": 1.99}""";

    /// <summary>Long enough for a box to come up, or for a quit that cuts nothing short to end.</summary>
    private static readonly TimeSpan Moment = TimeSpan.FromSeconds(8);

    [Theory]
    [InlineData("TERM TERM", 300), InlineData("INT INT", 50), InlineData("HUP TERM", 300), InlineData("TERM HUP INT", 50)]
    public async Task Signals_one_after_another_while_a_purchase_is_claimed_wait_for_its_gems(string signals, int apartMs)
    {
        var (server, claimed) = (new ScriptedServer(), 0);
        using var serving = server;
        server.Answer = path => ScriptedServer.Ok(path switch
        {
            "/hpay/reward/list" => Reply("rewards", claimed > 0 ? "" : Order),
            "/hpay/reward/claim" => Reply("claim_rewards", Interlocked.Increment(ref claimed) > 1 ? "" : Order),
            _ => """{"code": 200, "data": {"id": "7"}}""",
        });
        server.Takes = request => request.Path == "/hpay/reward/claim" ? TimeSpan.FromSeconds(1.5) : TimeSpan.Zero;
        Directory.CreateDirectory(DataFolder);
        File.WriteAllText(Path.Combine(DataFolder, "config.json"), JsonSerializer.Serialize(new { h5_tss_url = server.Address }));

        var game = Start(Path.Combine(AppContext.BaseDirectory, Probe), "--claim", "--data-dir", DataFolder, "--size", "270x480");
        await Until(() => game.HasExited || server.Requests.Any(request => request.Path == "/hpay/reward/claim"));
        foreach (var signal in signals.Split(' '))
        {
            await Signal(game.Id, signal);
            await Task.Delay(apartMs, Cancelled);
        }

        var (code, _, errors) = await EndOf(game);
        Assert.Equal((0, "", 50), (code, errors, Saved.GetInt("gems") - Saved.GetInt("gems before")));

        static string Reply(string key, string orders) => $$$"""{"code": 200, "data": {"{{{key}}}": [{{{orders}}}]}}""";
    }

    [Theory]
    [InlineData("TERM"), InlineData("INT"), InlineData("HUP")]
    public async Task A_signal_takes_the_box_of_a_refused_start_down_with_the_game(string signal)
    {
        var game = Launch(Game, "--colour");
        await Until(async () => await RefusalBox() is not null);
        await Signal(game.Id, signal);
        await game.WaitForExitAsync(Cancelled).WaitAsync(Moment, Cancelled);
        Assert.True(await IsLeftClear(), "The box outlived the game.");
    }

    [Fact]
    public async Task A_signal_on_a_full_disk_ends_the_game_at_once_with_the_reason_on_the_console_and_no_box()
    {
        // The folder is a small disk of the game's own, which no one else sees.
        Directory.CreateDirectory(DataFolder);
        var probe = Path.Combine(AppContext.BaseDirectory, Probe);
        var game = Start("unshare", "--map-root-user", "--mount", "sh", "-c",
            $"mount -t tmpfs -o size=1m none '{DataFolder}' && exec '{probe}' --data-dir '{DataFolder}' --size 270x480");
        var seen = $"/proc/{game.Id}/root{DataFolder}";
        await Until(() => game.HasExited || File.Exists(Path.Combine(seen, "settings.json")));
        if (game.HasExited) Assert.Skip($"No disk of its own can be mounted here: {(await EndOf(game)).Errors}");
        await EndOf(Start("sh", "-c", $"cat /dev/zero > '{seen}/filled'"));

        await Signal(game.Id);
        await game.WaitForExitAsync(Cancelled).WaitAsync(Moment, Cancelled);
        var (code, _, errors) = await EndOf(game);
        Assert.Equal((1, true), (code, await IsLeftClear()));
        Assert.Contains("the latest progress could not be saved", Assert.Single(errors.TrimEnd().Split('\n')));
    }

    /// <summary>Whether the display comes to show no box, and no process of this test's game is left, within a moment.</summary>
    /// <remarks>What is left is ended.</remarks>
    private async Task<bool> IsLeftClear()
    {
        var watch = Stopwatch.StartNew();
        while (await RefusalBox() is not null || Leftovers().Length > 0)
        {
            if (watch.Elapsed > Moment)
            {
                foreach (var process in Leftovers()) process.Kill();
                return false;
            }

            await Task.Delay(25, Cancelled);
        }

        return true;
    }

    /// <summary>Processes of this test's game that are still there, such as a box's.</summary>
    private Process[] Leftovers() =>
        [.. Process.GetProcesses().Where(process => CommandLineOf(process).Contains(DataFolder, StringComparison.Ordinal))];

    private static string CommandLineOf(Process process)
    {
        try
        {
            return File.ReadAllText($"/proc/{process.Id}/cmdline");
        }
        catch (IOException)
        {
            return "";
        }
    }
}
