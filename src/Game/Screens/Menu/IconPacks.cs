namespace Game.Screens;

/// <summary>The pack icon that lies over the advertised one, and goes up in coloured smoke when that changes.</summary>
public sealed class IconPacks : Screen
{
    private const float Seconds = 0.5f;

    private Sprite? newSpr;
    private Colour newColor = Colour.White;
    private Tween smoke;

    private Image myImage => Node.Get<Image>()!;

    public void Restart(Sprite sprite, Colour colour)
    {
        smoke.Kill();
        var smokeColour = newColor.WithAlpha(0);
        (newSpr, newColor) = (sprite, colour);
        smoke = new Sequence(Node)
            .Then(myImage.ColourTo(smokeColour, Seconds)).Alongside(Node.ScaleTo(1.5f, Seconds))
            .Play().OnComplete(EndSmoke);
    }

    public void EndSmoke()
    {
        (myImage.Sprite, myImage.Tint) = (newSpr, Colour.White);
        Node.Scaled(1);
    }
}
