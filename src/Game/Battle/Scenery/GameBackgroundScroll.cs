namespace Game.Battle;

/// <summary>One of two backdrop tiles, each as high as the view, that leapfrog down it. It fades in from black.</summary>
public sealed class GameBackgroundScroll : Component
{
    private const float FadeSeconds = 5;

    public float speedY;
    public bool isMid = true;

    /// <summary>Multiplies the position and scale of a tile that is not the middle one.</summary>
    public float tyle;

    private SpriteView? MySprite;
    private Colour idleColor;
    private Tween fade;

    protected override void OnCreate()
    {
        if (!isMid) (Node.Position, Node.LocalScale) = (Node.Position * tyle, Node.LocalScale * tyle);
        MySprite = Node.Get<SpriteView>();
        idleColor = MySprite?.Tint ?? Colour.White;
    }

    protected override void OnEnable()
    {
        if (MySprite is not null) fade = MySprite.ColourTo(idleColor, FadeSeconds).From(Colour.Black.Channels);
    }

    protected override void OnDisable()
    {
        fade.Kill();
        MySprite?.Tint = Colour.Black;
    }

    protected override void OnFrame()
    {
        var y = Node.Position.Y - speedY * Time.Delta;
        Node.Position = Node.Position with { Y = y < -Camera.Height ? y + 2 * Camera.Height : y };
    }
}
