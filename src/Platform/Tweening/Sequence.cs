namespace Platform;

/// <summary>Lays tweens, pauses and calls along one line of time, and plays them as one tween.</summary>
public sealed class Sequence(Node? owner)
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float lastStart;
    private float length;
    private float shown;

    /// <summary>Starts the tween when everything before it has ended.</summary>
    public Sequence Then(Tween tween) => Add(length, tween);

    /// <summary>Starts the tween together with the one before it.</summary>
    public Sequence Alongside(Tween tween) => Add(lastStart, tween);

    public Sequence Pause(float seconds)
    {
        length += seconds;
        return this;
    }

    public Sequence Call(Action callback) => Then(Tween.Value(owner, 0, 1, 0, static _ => { }).OnLoop(callback));

    public Tween Play()
    {
        var whole = Tween.Value(owner, 0, length, length, Show).Eased(Ease.Linear);
        foreach (var (_, tween) in steps) tween.State?.HandTo(whole.State!);
        return whole;
    }

    private Sequence Add(float start, Tween tween)
    {
        steps.Add((lastStart = start, tween));
        length = MathF.Max(length, start + tween.Length);
        return this;
    }

    private void Show(float time)
    {
        if (time < shown)
        {
            for (var i = steps.Count - 1; i >= 0; i--)
            {
                if (shown >= length || steps[i].Start > time) steps[i].Tween.Rewind();
            }
        }

        shown = time;
        if (time <= 0 && length > 0) return;
        foreach (var (start, tween) in steps)
        {
            if (Time.HasReached(time, start)) tween.Seek(time >= length ? tween.Length : MathF.Max(0, time - start));
        }
    }
}
