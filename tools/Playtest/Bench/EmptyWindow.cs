using Microsoft.Xna.Framework.Graphics;
using Color = Microsoft.Xna.Framework.Color;
using GameTime = Microsoft.Xna.Framework.GameTime;
using GraphicsDeviceManager = Microsoft.Xna.Framework.GraphicsDeviceManager;
using IGraphicsDeviceManager = Microsoft.Xna.Framework.IGraphicsDeviceManager;

namespace Playtest;

/// <summary>The least that a window of the same library costs: it shows one black picture, says when, and closes.</summary>
internal sealed class EmptyWindow : Microsoft.Xna.Framework.Game
{
    /// <summary>What it prints, with the moment of its first picture.</summary>
    public const string FirstPicture = "first_picture_unix_ms";

    private EmptyWindow()
    {
        IGraphicsDeviceManager graphics = new GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = StartBench.Width,
            PreferredBackBufferHeight = StartBench.Height,
        };
        graphics.CreateDevice();
        Window.Title = "Quarzel";
    }

    public static int Open()
    {
        using var window = new EmptyWindow();
        window.Run();
        return 0;
    }

    protected override void Draw(GameTime gameTime) => GraphicsDevice.Clear(Color.Black);

    protected override void EndDraw()
    {
        base.EndDraw();
        Report.Line(FirstPicture, TimeProvider.System.GetUtcNow().ToUnixTimeMilliseconds());
        Exit();
    }
}
