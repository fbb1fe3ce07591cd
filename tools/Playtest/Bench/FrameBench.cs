using Desktop;
using Microsoft.Xna.Framework.Graphics;
using Color = Microsoft.Xna.Framework.Color;
using Rectangle = Microsoft.Xna.Framework.Rectangle;
using XnaVector = Microsoft.Xna.Framework.Vector2;

namespace Playtest;

/// <summary>
/// The busiest frame of the ten boss fights, as the autopilot plays them, drawn from the scene by the game's renderer,
/// against the same quads handed straight to a sprite batch.
/// </summary>
internal static class FrameBench
{
    private const int Pictures = 60;
    private const float LongestFight = 90;

    private static readonly (int Boss, int Difficulty)[] Fights = [.. Enumerable.Range(1, 5).SelectMany(boss => new[] { (boss, 0), (boss, 1) })];

    public static IEnumerable<Figure> Figures()
    {
        var (fight, frame, quads) = Fights.Select(fight => Busiest(fight)).MaxBy(busiest => busiest.Quads);
        using var studio = new PhotoStudio();
        using var game = Fight(fight);
        var (list, pilot) = (new DrawList(), new Autopilot(game));
        for (var step = 0; step < frame; step++) pilot.Step();
        game.World.Draw(list);
        if (QuadsOf(list) != quads) throw new PlayException($"The busiest frame of boss {fight.Boss} did not come again on the same seed.");

        var render = Drawing(studio, () => studio.Renderer.Draw(list, StartBench.Width, StartBench.Height));
        render();
        var (drawCalls, batch) = (studio.DrawCalls, new SpriteBatchFrame(studio));
        var bare = Drawing(studio, batch.Draw);
        var differing = Differing(PictureOf(studio, render), PictureOf(studio, bare));
        if (differing > 0.01) throw new PlayException($"The sprite batch did not draw the same picture: {differing:P1} of its pixels differ.");

        // Each in turn, so that a busy machine weighs on both alike.
        var (paintTimes, renderTimes, bareTimes) = (new double[Pictures], new double[Pictures], new double[Pictures]);
        for (var i = 0; i < Pictures; i++)
        {
            paintTimes[i] = Bench.Microseconds(() => game.World.Draw(list), 1);
            renderTimes[i] = Bench.Microseconds(render, 1);
            bareTimes[i] = Bench.Microseconds(bare, 1);
        }

        var (paintTime, renderTime, bareTime) = (Bench.Median(paintTimes), Bench.Median(renderTimes), Bench.Median(bareTimes));
        return
        [
            new("busiest_boss_frame", fight.Boss + fight.Difficulty / 10.0), new("busiest_boss_frame_quads", quads),
            new("paint_us", paintTime), new("render_us", renderTime), new("sprite_batch_us", bareTime),
            new("draw_vs_sprite_batch", (paintTime + renderTime) / bareTime, Budget: 1.5), new("draw_calls", drawCalls, Budget: 20),
            new("sprite_batch_pixels_differing", differing),
        ];
    }

    private static Play Fight((int Boss, int Difficulty) fight) =>
        Play.BossFight(fight.Boss, fight.Difficulty, new PlayOptions { Screen = (StartBench.Width, StartBench.Height) });

    /// <summary>The step after which the fight showed the most, while the craft was in it.</summary>
    private static ((int Boss, int Difficulty) Fight, int Frame, int Quads) Busiest((int Boss, int Difficulty) fight)
    {
        using var game = Fight(fight);
        var (list, pilot) = (new DrawList(), new Autopilot(game));
        var (frame, most) = (0, -1);
        for (var step = 1; pilot.IsFighting && step * Time.Step < LongestFight; step++)
        {
            pilot.Step();
            game.World.Draw(list);
            if (QuadsOf(list) > most) (frame, most) = (step, QuadsOf(list));
        }

        return (fight, frame, most);
    }

    /// <summary>Glyphs are counted by their letters.</summary>
    private static int QuadsOf(DrawList list) => list.Layers.Sum(layer => layer.Vertices.Length / 4 + layer.Texts.ToArray().Sum(run => run.Text.Length));

    /// <summary>Paints on the studio's picture, and waits until the picture is finished.</summary>
    private static Action Drawing(PhotoStudio studio, Action paint)
    {
        var pixel = new Color[1];
        return () => studio.Draw(StartBench.Width, StartBench.Height, paint).GetData(0, new Rectangle(0, 0, 1, 1), pixel, 0, 1);
    }

    private static uint[] PictureOf(PhotoStudio studio, Action draw)
    {
        draw();
        var film = studio.Draw(StartBench.Width, StartBench.Height, () => { });
        var pixels = new uint[film.Width * film.Height];
        film.GetData(pixels);
        return pixels;
    }

    /// <summary>The share of pixels of which a channel is off by more than a sixteenth, which rounding to whole texels never comes near.</summary>
    private static double Differing(uint[] one, uint[] other) =>
        one.Zip(other).Count(pair => Enumerable.Range(0, 4).Any(channel => Math.Abs((int)(pair.First >> (8 * channel) & 0xFF) - (int)(pair.Second >> (8 * channel) & 0xFF)) > 16))
        / (double)one.Length;

    /// <summary>The quads of the studio's last picture as sprites, each placed, turned and scaled as a sprite batch takes it.</summary>
    private sealed class SpriteBatchFrame
    {
        private readonly GraphicsDevice device;
        private readonly SpriteBatch batch;
        private readonly SamplerState sampler;
        private readonly RasterizerState clipping;
        private readonly List<(Rectangle Clip, Sprite[] Sprites)> runs = [];

        public SpriteBatchFrame(PhotoStudio studio)
        {
            (device, batch) = (studio.Device, new SpriteBatch(studio.Device));
            var renderer = studio.Renderer;
            (sampler, clipping) = (renderer.Sampler, renderer.Clipping);
            foreach (var (texture, clip, corners) in renderer.LastMesh.Runs)
            {
                var sprites = Enumerable.Range(0, corners.Count / 4).Select(quad => Sprite.Of(texture, corners.AsSpan(quad * 4, 4), renderer.LastToPixels));
                if (runs is [.., var last] && last.Clip == clip) runs[^1] = (clip, [.. last.Sprites, .. sprites]);
                else runs.Add((clip, [.. sprites]));
            }
        }

        public void Draw()
        {
            device.Viewport = new Viewport(0, 0, StartBench.Width, StartBench.Height);
            device.Clear(ClearOptions.Target, Color.Black, 0, 0);
            foreach (var (clip, sprites) in runs)
            {
                batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, sampler, DepthStencilState.None, clipping);
                device.ScissorRectangle = clip;
                foreach (var sprite in sprites)
                    batch.Draw(sprite.Texture, sprite.Position, sprite.Source, sprite.Colour, sprite.Rotation, XnaVector.Zero, sprite.Scale, sprite.Flip, 0);
                batch.End();
            }
        }
    }

    private readonly record struct Sprite(Texture2D Texture, XnaVector Position, Rectangle Source, Color Colour, float Rotation, XnaVector Scale, SpriteEffects Flip)
    {
        /// <summary>From the corners of a quad, whose texture is an upright rectangle of the sheet however the quad lies.</summary>
        public static Sprite Of(Texture2D texture, ReadOnlySpan<Vertex> corners, Matrix3x2 toPixels)
        {
            var size = new Vector2(texture.Width, texture.Height);
            Span<Vector2> texels = stackalloc Vector2[4];
            Span<Vector2> pixels = stackalloc Vector2[4];
            for (var i = 0; i < 4; i++) (texels[i], pixels[i]) = (corners[i].Texture * size, Vector2.Transform(corners[i].Position.XY, toPixels));
            var (low, high) = (Vector2.Min(Vector2.Min(texels[0], texels[1]), Vector2.Min(texels[2], texels[3])), Vector2.Max(Vector2.Max(texels[0], texels[1]), Vector2.Max(texels[2], texels[3])));

            // The corner at the texture's top left, and its neighbours along the texture's rows and columns.
            var origin = 0;
            for (var i = 1; i < 4; i++) if (Vector2.DistanceSquared(texels[i], low) < Vector2.DistanceSquared(texels[origin], low)) origin = i;
            var (next, previous) = ((origin + 1) % 4, (origin + 3) % 4);
            var (along, down) = MathF.Abs(texels[next].Y - low.Y) < MathF.Abs(texels[previous].Y - low.Y) ? (next, previous) : (previous, next);
            var (across, below) = (pixels[along] - pixels[origin], pixels[down] - pixels[origin]);
            var source = new Rectangle((int)MathF.Round(low.X), (int)MathF.Round(low.Y), Math.Max(1, (int)MathF.Round(high.X - low.X)), Math.Max(1, (int)MathF.Round(high.Y - low.Y)));
            var rotation = MathF.Atan2(across.Y, across.X);

            // A sprite batch lays the texture's columns along the turned y axis; a mirrored quad takes them the other way.
            var isMirrored = Vector2.Dot(below, new Vector2(-MathF.Sin(rotation), MathF.Cos(rotation))) < 0;
            var position = isMirrored ? pixels[down] : pixels[origin];
            var scale = new XnaVector(across.Length() / source.Width, below.Length() / source.Height);
            return new Sprite(texture, new XnaVector(position.X, position.Y), source, new Color(corners[0].Colour), rotation, scale, isMirrored ? SpriteEffects.FlipVertically : SpriteEffects.None);
        }
    }
}
