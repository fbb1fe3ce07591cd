namespace Content.Theme;

/// <summary>The small motions that keep a screen alive. Each starts when its node is shown, and runs on unscaled time.</summary>
public static class Motions
{
    extension<T>(T node) where T : Node
    {
        public T PoppingIn(float delay = 0) => node
            .Playing(n => n.ScaleTo(1, 0.28f).From(0.7f).Eased(Ease.OutBack).After(delay))
            .FadingIn(delay);

        public T FadingIn(float delay = 0) => node.Playing(n => n.FadeTo(1, 0.16f).From(0).After(delay));

        public T Pulsing(float scale = 1.05f, float seconds = 0.6f) => node.Swinging(n => n.ScaleTo(scale, seconds).From(1));

        public T Breathing(float faintest = 0.4f, float seconds = 1.1f) => node.Swinging(n => n.FadeTo(faintest, seconds).From(1));

        /// <summary>Up and down from the middle of its parent.</summary>
        public T Bobbing(float height, float seconds = 0.5f) => node.Swinging(n => n.MoveLocalYTo(height, seconds).From(-height));

        public T Rocking(float degrees = 7, float seconds = 0.35f) => node.Swinging(n => n.TurnTo(degrees, seconds).From(-degrees));

        /// <summary>Clockwise.</summary>
        public T Spinning(float secondsPerTurn) => node.Playing(n => n.TurnTo(-360, secondsPerTurn).From(0).Eased(Ease.Linear).Loops(Tween.Forever));

        public T Playing(Func<Node, Tween> start) => node.With(new TweenPlayer(n => start(n).Unscaled()));

        private T Swinging(Func<Node, Tween> start) => node.Playing(n => start(n).Eased(Ease.InOutSine).Loops(Tween.Forever, yoyo: true));
    }
}
