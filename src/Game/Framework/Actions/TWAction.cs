using Platform.Dialogs;

namespace Master;

public static partial class tw
{
    /// <summary>Describes one animation, and makes a tween of it for any target.</summary>
    /// <remarks>On a target that it cannot change, it only takes its time.</remarks>
    public abstract class TWAction(float duration, Ease ease = Ease.Linear)
    {
        private Ease ease = ease;
        private float delay;

        /// <summary>Its delay and all its loops, in seconds.</summary>
        public float Length => delay + duration * Math.Max(Loop, 1);

        protected float Duration => duration;
        protected int Loop { get; private set; }
        protected virtual bool CanLoop => true;

        /// <param name="loop">0 and 1 run it once, and less than 0 for ever.</param>
        public TWAction SetLoop(int loop)
        {
            Loop = CanLoop ? loop : 0;
            return this;
        }

        public TWAction SetDelay(float delay)
        {
            this.delay = delay;
            return this;
        }

        public TWAction SetEase(Ease ease)
        {
            this.ease = ease;
            return this;
        }

        public Tween ApplyTween(Node target) => Timed(target, Build(target));

        public Tween ApplyTween(Body target) => Timed(target.Node, Build(target));

        public void ApplySequence(Sequence sequence, Tween tween) => sequence.Then(tween);

        protected abstract Tween? Build(Node target);

        protected virtual Tween? Build(Body target) => null;

        /// <summary>Hands a fraction that runs from 0 to 1 to a callback.</summary>
        protected Tween Progress(Node target, Action<float> apply) => Tween.Value(target, 0, 1, duration, apply);

        /// <summary>Runs a value of the target from wherever it is when the tween begins.</summary>
        protected Tween Towards(Node target, Func<Vector3> read, Action<Vector3> write, Vector3 to, bool relative)
        {
            var tween = Tween.Of(target, target, _ => new Vector4(read(), 0), (_, value) => write(value.AsVector3()), new(to, 0), duration);
            return relative ? tween.Relative() : tween;
        }

        /// <summary>A widget's place as dialogs measure it, y down; of any other node, its local position.</summary>
        protected static Vector3 PlaceOf(Node target) =>
            target is Widget widget ? new Vector3(widget.Place, widget.LocalPosition.Z) : target.LocalPosition;

        protected static void Put(Node target, Vector3 place)
        {
            target.LocalPosition = place;
            if (target is Widget widget) widget.Place = place.XY;
        }

        private Tween Timed(Node target, Tween? tween) =>
            (tween ?? Progress(target, static _ => { })).Eased(ease).After(delay).Loops(Loop == 0 ? 1 : Loop);
    }
}
