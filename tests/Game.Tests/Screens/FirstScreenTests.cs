namespace Game.Tests.Screens;

public class FirstScreenTests
{
    /// <summary>The game starts by reading only those pages; a sprite of the first screen on another would make the start wait for it.</summary>
    [Fact]
    public void The_first_screen_shows_only_art_of_the_pages_read_as_the_game_starts()
    {
        foreach (var options in new[] { new PlayOptions(), new PlayOptions().AsVeteran() })
        {
            using var game = Play.New(options);
            var (list, elsewhere) = (new DrawList(), new SortedSet<string>());
            for (var frame = 0; frame < 5 * 60; frame++)
            {
                game.World.Step();
                game.World.Draw(list);
                foreach (var layer in list.Layers) elsewhere.UnionWith(OffTheFirstPages(layer));
            }

            Assert.True(game.IsShown("Home"));
            Assert.Empty(elsewhere);
        }
    }

    /// <summary>Each sprite drawn from a baked page that is not the first screen's, with its page.</summary>
    private static List<string> OffTheFirstPages(DrawLayer layer)
    {
        List<string> found = [];
        foreach (var batch in layer.Batches)
        {
            if (batch.Page is not { Texels: null, IsFirst: false } page) continue;
            for (var quad = batch.First; quad < batch.First + batch.Count; quad++)
            {
                var corners = layer.Vertices.Slice(quad * 4, 4);
                var centre = (corners[0].Texture + corners[1].Texture + corners[2].Texture + corners[3].Texture) / 4;
                var sprite = Catalogue.SpriteNames.Select(Catalogue.Sprite)
                    .FirstOrDefault(sprite => sprite.Page == page && Rect.Spanning(sprite.Texture.Min, sprite.Texture.Max).Contains(centre));
                found.Add($"{sprite?.Name ?? "a sprite"} on {page.File}");
            }
        }

        return found;
    }
}
