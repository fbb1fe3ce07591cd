namespace Content.Screens;

/// <summary>Explains each booster as the tutorial level reveals it, without stopping the battle.</summary>
internal static class BoosterTips
{
    private const float Seconds = 9;

    /// <summary>Lies beside the booster's button, below the craft.</summary>
    public static Widget For(Goods booster, Key key)
    {
        var (what, inward) = booster == Goods.Robot ? ("Unfold, and hit harder", -1) : ("Nothing gets through", 1);
        var words = Column(0,
            Text($"{booster.Name.ToUpperInvariant()} READY", Lettering.Gold),
            Text(what, Lettering.Body.Sized(24)),
            Text($"Tap it, or press {key}", Lettering.Accent));
        return Box("Tip",
            Framed("ui/bubble", 28, 14, words).PoppingIn().At(inward * 300, 24),
            Box("Arrow", Picture("ui/arrow", 48, 54).Bobbing(7, 0.35f)).Turned(inward * -90).At(inward * 112, 0))
            .With(new TweenPlayer(tip => Controllers.Instance.IsTutorial ? tip.FadeTo(0, 0.4f).From(1).After(Seconds) : tip.FadeTo(0, 0).From(0)));
    }
}
