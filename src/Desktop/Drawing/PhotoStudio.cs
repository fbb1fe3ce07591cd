using Microsoft.Xna.Framework;

namespace Desktop;

/// <summary>Takes pictures of worlds with the game's own renderer. It needs a display, but shows no window.</summary>
/// <remarks>Make one for a process, and use it on the thread that made it.</remarks>
public sealed class PhotoStudio : IDisposable
{
    private readonly Microsoft.Xna.Framework.Game host;
    private readonly Renderer renderer;
    private readonly DrawList list = new();
    private RenderTarget2D? film;

    /// <exception cref="StartException">There is no display.</exception>
    public PhotoStudio()
    {
        var packed = new PackedPages();
        Sdl.OpenDisplay();
        host = new Microsoft.Xna.Framework.Game();
        IGraphicsDeviceManager graphics = new GraphicsDeviceManager(host) { GraphicsProfile = GraphicsProfile.HiDef };
        graphics.CreateDevice();
        renderer = new Renderer(Device, new Pages(Device, packed));
    }

    public GraphicsDevice Device => host.GraphicsDevice;

    /// <summary>Of the last picture.</summary>
    public int DrawCalls => renderer.DrawCalls;

    internal Renderer Renderer => renderer;

    /// <summary>Writes the world's picture of this moment as a PNG, by default at the size of its screen.</summary>
    public void Save(World world, string path, int? width = null, int? height = null)
    {
        world.Draw(list);
        var picture = Draw(list, width ?? world.Camera.ScreenWidth, height ?? world.Camera.ScreenHeight);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        picture.SaveAsPng(file, picture.Width, picture.Height);

        // The device frees the textures that were let go only when it presents.
        Device.Present();
    }

    /// <summary>Draws a frame as a window of this size would. The texture is the studio's, and holds until the next picture.</summary>
    public Texture2D Draw(DrawList frame, int width, int height) => Draw(width, height, () => renderer.Draw(frame, width, height));

    /// <summary>Paints on the studio's texture of this size, which holds until the next picture.</summary>
    internal Texture2D Draw(int width, int height, Action paint)
    {
        if (film?.Width != width || film.Height != height)
        {
            film?.Dispose();
            film = new RenderTarget2D(Device, width, height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        }

        Device.SetRenderTarget(film);
        paint();
        Device.SetRenderTarget(null);
        return film;
    }

    public void Dispose()
    {
        film?.Dispose();
        renderer.Dispose();
        host.Dispose();
    }
}
