using System.Text.Json.Nodes;
using Game.Tests.Accounts;
using Master;

namespace Game.Tests.Framework;

public sealed class WebTimeTests
{
    [Fact]
    public void Sites_are_asked_in_turn_until_one_tells_the_date_and_that_one_is_asked_first_next_time()
    {
        const long Told = 2000000000;
        List<string> asked = [];
        using var server = new ScriptedServer();
        server.Answer = path =>
        {
            asked.Add(path);
            var date = DateTimeOffset.FromUnixTimeSeconds(Told + 1000 * asked.Count);
            return path == "/silent" ? ScriptedServer.Ok("")
                : $"HTTP/1.1 {(path == "/broken" ? 500 : 200)} X\r\nDate: {date:r}\r\nConnection: close\r\nContent-Length: 0\r\n\r\n";
        };
        using var game = Play.New();
        string[] sites = ["/broken", "/silent", "/good", "/spare"];
        game.World.Configuration.Members["web_time_urls"] = new JsonArray([.. sites.Select(site => (JsonNode)(server.Address + site))]);
        var root = game.World.Root.GetAllBelow<SPlayer.SPlayerComponent>().Single();

        root.StartSendTimeRequest();
        root.StartSendTimeRequest();
        game.UntilServed(() => SPlayer.curTime >= Told + 3000).Wait(0.1f);
        root.StartSendTimeRequest();
        game.UntilServed(() => SPlayer.curTime >= Told + 4000);
        Assert.Equal(["/broken", "/silent", "/good", "/good"], asked);
    }
}
