namespace Platform;

/// <summary>The orthographic view. Moving its node moves the scenery, but neither the widgets nor the point under the pointer.</summary>
public sealed class Camera(int screenWidth, int screenHeight) : Component
{
    /// <summary>The height of the view in world units, at every shape of the screen.</summary>
    public const float Height = 12.8f;

    /// <summary>The pixels of the art that make one world unit.</summary>
    public const float PixelsPerUnit = 100;

    private const float NormalFieldOfView = 60;

    /// <summary>Degrees from the bottom of the picture to its top. A wider one draws the scenery smaller, and changes nothing else.</summary>
    public float FieldOfView { get; set; } = NormalFieldOfView;

    public int ScreenWidth => screenWidth;
    public int ScreenHeight => screenHeight;
    public float Aspect => (float)screenWidth / screenHeight;

    /// <summary>What the camera sees when it stands at the origin.</summary>
    public Rect View { get; } = Rect.Around(Vector2.Zero, new Vector2(Height * screenWidth / screenHeight, Height));

    internal float Zoom => MathF.Tan(NormalFieldOfView / 2 * Maths.ToRadians) / MathF.Tan(FieldOfView / 2 * Maths.ToRadians);
}
