namespace Content.Screens;

/// <summary>Explains each booster as the tutorial level reveals it, without stopping the battle.</summary>
internal static class BoosterTips
{
    private const float Seconds = 8, Width = 400, Overhang = 136;

    /// <summary>Stands over the booster's button, and reaches towards the middle of the screen.</summary>
    public static Widget For(Goods booster, Key key)
    {
        var (title, what, inward) = booster == Goods.Robot ? ("ROBOT READY", "Unfold, and hit far harder.", -1) : ("SHIELD READY", "Nothing gets through it.", 1);
        var words = Column(2,
            Text(title, Lettering.Gold),
            Text(what, Lettering.Body.Sized(24), Width - 56),
            Text($"Tap it, or press {key}", Lettering.Accent));
        return Box("Tip",
            Framed("ui/bubble", 28, 20, words).PoppingIn().At(inward * Overhang, 226),
            Box("Arrow", Picture("ui/arrow", 52, 58).Bobbing(8, 0.35f)).At(0, 112))
            .With(new TweenPlayer(tip => Controllers.Instance.IsTutorial ? tip.FadeTo(0, 0.4f).From(1).After(Seconds) : tip.FadeTo(0, 0).From(0)));
    }
}
