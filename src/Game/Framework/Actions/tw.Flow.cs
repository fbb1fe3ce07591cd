/*
 * Supplies the actions that give other animations their order and timing: a wait, callbacks,
 * removal of the target, and a sequence. Build returns the bare tween, or null for a plain wait,
 * and the base class adds ease, delay and loops. A sequence sums its Length when it is created, so
 * the delays and loops of its parts must be set before that.
 */
namespace Master;

public static partial class tw
{
    public static TWAction Delay(float duration = 0) => new TWDelay(duration);

    public static TWAction Callback(Action callback) => Callback(0, callback);

    public static TWAction Callback(float duration, Action callback) => new TWCallback(duration, callback);

    public static TWAction SeqCallback(Action callback) => SeqCallback(0, callback);

    public static TWAction SeqCallback(float duration, Action callback) => new TWSeqCallback(duration, callback);

    public static TWAction RemoveSelf(float duration = 0) => new TWRemoveSelf(duration);

    public static TWAction Sequence(params TWAction[] actions) => new TWSequence(actions);

    public sealed class TWDelay(float duration) : TWAction(duration)
    {
        protected override Tween? Build(Node target) => null;
    }

    /// <summary>Calls back when its time is over, also in every round of a sequence that repeats.</summary>
    public class TWCallback(float duration, Action<Node> callback) : TWAction(duration)
    {
        public TWCallback(float duration, Action callback) : this(duration, _ => callback())
        {
        }

        protected override Tween? Build(Node target)
        {
            var wait = Progress(target, static _ => { });
            // With 3 loops of its own, OnComplete calls once after the last round, where OnLoop
            // would call in each.
            return Loop is 0 or 1 ? wait.OnLoop(Call) : wait.OnComplete(Call);

            void Call() => callback(target);
        }

        /// <summary>
        /// The base returns null for a body, which would leave only the wait and no call.
        /// </summary>
        protected override Tween? Build(Body target) => Build(target.Node);
    }

    public sealed class TWSeqCallback(float duration, Action callback) : TWCallback(duration, callback);

    public sealed class TWRemoveSelf(float duration) : TWCallback(duration, target => target.Destroy());

    /// <summary>One action after another.</summary>
    public sealed class TWSequence(TWAction[] actions) : TWAction(actions.Sum(action => action.Length))
    {
        protected override Tween? Build(Node target)
        {
            var sequence = new Sequence(target);
            // Each part's tween already carries its own delay and loops when it is appended.
            foreach (var action in actions) action.ApplySequence(sequence, action.ApplyTween(target));
            return sequence.Play();
        }
    }
}
