namespace Platform;

/// <summary>The everyday tweens of nodes and visuals.</summary>
public static class Tweens
{
    /// <summary>Makes room for that many tweens at once, so that none is allocated in play.</summary>
    public static void Reserve(int capacity) => World.Current.Tweens.Reserve(capacity);

    public static Tween ColourTo(this Visual visual, Colour colour, float seconds) => Tween.Of(
        visual.Node, visual, static v => ((Visual)v).Tint.Channels, static (v, value) => ((Visual)v).Tint = new Colour(value),
        colour.Channels, seconds);

    extension(Node node)
    {
        public Tween MoveTo(Vector3 position, float seconds) => Tween.Of(
            node, node, static n => new(((Node)n).Position, 0), static (n, v) => ((Node)n).Position = v.AsVector3(),
            new(position, 0), seconds);

        public Tween MoveYTo(float y, float seconds) => Tween.Of(
            node, node, static n => new(((Node)n).Position.Y), static (n, v) => ((Node)n).Position = ((Node)n).Position with { Y = v.X },
            new(y), seconds);

        public Tween MoveLocalYTo(float y, float seconds) => Tween.Of(
            node, node, static n => new(((Node)n).LocalPosition.Y),
            static (n, v) => ((Node)n).LocalPosition = ((Node)n).LocalPosition with { Y = v.X }, new(y), seconds);

        public Tween ScaleTo(Vector3 scale, float seconds) => Tween.Of(
            node, node, static n => new(((Node)n).LocalScale, 0), static (n, v) => ((Node)n).LocalScale = v.AsVector3(),
            new(scale, 0), seconds);

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

        /// <summary>Turns about z to a local angle by the numbers, so that 360 from 0 is a whole turn.</summary>
        public Tween TurnTo(float degrees, float seconds) => Tween.Of(
            node, node, static n => new(((Node)n).LocalAngle), static (n, v) => ((Node)n).LocalAngle = v.X, new(degrees), seconds);

        /// <summary>Turns about z to a local angle by the shorter way.</summary>
        public Tween TurnShortestTo(float degrees, float seconds) =>
            node.TurnTo(node.LocalAngle + Maths.DeltaAngle(node.LocalAngle, degrees), seconds);

        public Tween FadeTo(float opacity, float seconds) => Tween.Of(
            node, node, static n => new(((Node)n).Opacity), static (n, v) => ((Node)n).Opacity = v.X, new(opacity), seconds);

        /// <summary>Shakes the local position ever more gently, and leaves it where it was.</summary>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="randomness">Degrees by which a swing may stray from going straight back.</param>
        public Tween Shake(float seconds, float strength, int vibrato = 10, float randomness = 90)
        {
            var swings = Math.Max(2, (int)(vibrato * seconds));
            var points = new Vector3[swings + 1];
            var angle = Dice.Show.Range(0f, 360);
            for (var i = 1; i < swings; i++)
            {
                angle += 180 + Dice.Show.Range(-randomness, randomness);
                points[i] = Maths.Direction(angle).XY0 * strength * (swings - i) / (swings - 1);
            }

            // Each shake adds only its own offset, so that one begun during another leaves nothing behind.
            var applied = Vector3.Zero;
            return Tween.Value(node, 0, swings, seconds, at =>
            {
                var swing = Math.Min((int)at, swings - 1);
                var offset = Vector3.Lerp(points[swing], points[swing + 1], at - swing);
                node.LocalPosition += offset - applied;
                applied = offset;
            }).Eased(Ease.Linear);
        }

        public void KillTweens() => World.Current.Tweens.KillOwnedBy(node);
    }
}
