namespace Master;

public static partial class tw
{
    /// <summary>An arc of a widget. Each handle lies a length along the way and a height beside it, in fractions of the distance.</summary>
    /// <param name="dir">Its sign chooses the side.</param>
    public static TWAction BezierFromTo(
        float duration, float fromX, float fromY, float toX, float toY, float length1, float height1, float length2, float height2, int dir)
    {
        var (from, to) = (new Vector2(fromX, fromY), new Vector2(toX, toY));
        var aside = (to - from).Perpendicular * (dir >= 0 ? 1 : -1);
        return new TWBezierFromTo(duration, new Arc(from.XY0, to.XY0, aside.XY0, new(length1, height1), new(length2, height2)));
    }

    /// <summary>An arc of a node of the scene.</summary>
    public static TWAction BezierFromTo(
        float duration, Vector3 fromPos, Vector3 toPos, float length1, float height1, float length2, float height2, int dir)
    {
        var way = toPos - fromPos;
        var across = way.XY == Vector2.Zero ? Vector3.UnitY : way.XY.Perpendicular.Unit.XY0;
        var aside = across * way.Length() * (dir <= 0 ? 1 : -1);
        return new TWBezierFromToXZY(duration, new Arc(fromPos, toPos, aside, new(length1, height1), new(length2, height2)));
    }

    /// <summary>From wherever the target is, through the points, at an even speed.</summary>
    /// <param name="pathMode">Has no say, because the target is not turned to look along the path.</param>
    /// <param name="gizmoColor">Has no say, because the path is not drawn.</param>
    public static TWAction Path(
        float duration, Vector3[] points, Ease ease = Ease.Linear, PathType pathType = PathType.Linear,
        PathMode pathMode = PathMode.Full3D, int resolution = 10, Colour? gizmoColor = null) =>
        new TWPath(duration, points, ease, pathType, Math.Max(resolution, 1));

    /// <summary>A cubic Bézier curve whose handles are given along the way (x) and along a direction beside it (y).</summary>
    public sealed record Arc(Vector3 From, Vector3 To, Vector3 Aside, Vector2 First, Vector2 Second)
    {
        public Vector3 At(float t) => Track.Bezier(From, Handle(First), Handle(Second), To, t);

        private Vector3 Handle(Vector2 at) => From + at.X * (To - From) + at.Y * Aside;
    }

    public sealed class TWBezierFromTo(float duration, Arc arc) : TWAction(duration)
    {
        protected override bool CanLoop => false;

        protected override Tween? Build(Node target) => target is Widget ? Progress(target, t => Put(target, arc.At(t))) : null;
    }

    public sealed class TWBezierFromToXZY(float duration, Arc arc) : TWAction(duration)
    {
        protected override Tween? Build(Node target) => target is Widget ? null : Progress(target, t => Put(target, arc.At(t)));
    }

    public sealed class TWPath(float duration, Vector3[] points, Ease ease, PathType type, int resolution)
        : TWAction(duration, ease)
    {
        protected override Tween? Build(Node target)
        {
            Track? track = null;
            return Progress(target, share =>
            {
                track ??= new Track([target is Widget ? PlaceOf(target) : target.Position, .. points], type, resolution: resolution);
                var point = track.PointAt(share * track.Length);
                if (target is Widget) Put(target, point);
                else target.Position = point;
            });
        }
    }
}
