namespace Platform;

/// <summary>What a channel moves. The values of a rig's file are y down and clockwise, as in its drawing.</summary>
public enum BoneChannel
{
    X,
    Y,
    Rotate,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,
}

/// <param name="Ease">Shapes the way into this key.</param>
public readonly record struct KeyFrame(float Time, float Value, Ease Ease);

public readonly record struct RigEvent(float Time, string Name);

public sealed record KeyTrack(int Bone, BoneChannel Channel, KeyFrame[] Keys)
{
    public float At(float time)
    {
        if (time <= Keys[0].Time) return Keys[0].Value;
        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time < to.Time) return from.Value + (to.Value - from.Value) * to.Ease.At((time - from.Time) / (to.Time - from.Time));
        }

        return Keys[^1].Value;
    }
}

/// <summary>Key frames and named events over a length of time.</summary>
public sealed record RigAnimation(string Name, float Duration, KeyTrack[] Tracks, RigEvent[] Events)
{
    /// <param name="layered">Alpha multiplies that of the pose instead of replacing it.</param>
    internal void Apply(float time, Span<BonePose> poses, bool layered = false)
    {
        foreach (var track in Tracks)
        {
            ref var pose = ref poses[track.Bone];
            var value = track.At(time);
            switch (track.Channel)
            {
                case BoneChannel.X: pose.Position += new Vector2(value, 0); break;
                case BoneChannel.Y: pose.Position -= new Vector2(0, value); break;
                case BoneChannel.Rotate: pose.Angle -= value; break;
                case BoneChannel.Scale: pose.Scale *= value; break;
                case BoneChannel.ScaleX: pose.Scale *= new Vector2(value, 1); break;
                case BoneChannel.ScaleY: pose.Scale *= new Vector2(1, value); break;
                default: pose.Alpha = layered ? pose.Alpha * value : value; break;
            }
        }
    }
}
