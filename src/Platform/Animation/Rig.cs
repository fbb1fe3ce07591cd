namespace Platform;

/// <summary>Plays the animations of a skeleton. Only its clock and events run every frame; it is posed when it is drawn.</summary>
/// <remarks>A tint brighter than white is drawn as added light, which is how a hit flashes.</remarks>
public sealed class Rig(RigData data) : Visual
{
    private const float CrossFade = 0.1f;

    private (int Bone, Node Node)[] turnedBones = [];
    private Playing current;
    private Playing fading;
    private float fadeLeft;
    private float ambientTime;
    private int nextEvent;
    private int plays;
    private IReadOnlyDictionary<int, Sprite>? skin;

    /// <summary>Raised with the name of each event that the animation passes, however long the frame was.</summary>
    public event Action<string>? EventReached;

    public RigData Data => data;

    /// <summary>The name of the animation that was played last.</summary>
    public string? Current => current.Animation?.Name;

    /// <summary>Played in a loop when the rig joins the scene.</summary>
    public string? StartsWith { get; init; }

    public float Speed { get; set; } = 1;

    /// <summary>Goes on while the time scale is 0.</summary>
    public bool Unscaled { get; set; }

    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>Plays an animation from its start. A name that the rig lacks is ignored.</summary>
    public void Play(string name, bool loop)
    {
        if (!data.Animations.TryGetValue(name, out var animation)) return;
        (fading, fadeLeft) = (current, current.Animation is null ? 0 : CrossFade);
        (current, nextEvent) = (new Playing(animation, loop, 0), 0);
        plays++;
    }

    /// <summary>Back to the rest pose, with nothing playing.</summary>
    public void Reset()
    {
        (current, fadeLeft) = (default, 0);
        plays++;
    }

    public void SetSkin(string name) => skin = data.Skins.GetValueOrDefault(name, skin!);

    /// <summary>From now on the bone is turned, on top of its animation, as far as the node is turned in its parent.</summary>
    public void TurnBoneWith(string bone, Node node)
    {
        var index = Array.FindIndex(data.Bones, each => each.Name == bone);
        turnedBones = index >= 0 ? [.. turnedBones, (index, node)] : throw new ArgumentException($"{data.Name} has no bone {bone}.");
    }

    protected override void OnCreate()
    {
        ambientTime = Dice.Show.Range(0f, 10);
        if (StartsWith is not null && Current is null) Play(StartsWith, loop: true);
    }

    protected override void OnAnimate()
    {
        var seconds = (Unscaled ? Time.Step : Time.Delta) * Speed;
        fadeLeft -= Time.Step;
        if (seconds <= 0) return;
        ambientTime = (ambientTime + seconds) % (data.Ambient?.Duration ?? 1);
        if (current.Animation is { } animation) Advance(animation, seconds);
    }

    protected internal override void Draw(in Brush brush)
    {
        var bones = data.Bones;
        Span<BonePose> poses = stackalloc BonePose[bones.Length];
        Span<Matrix3x2> places = stackalloc Matrix3x2[bones.Length];
        Pose(poses);

        var whole = Matrix3x2.CreateScale(FlipX ? -data.Scale : data.Scale, FlipY ? -data.Scale : data.Scale) * brush.Transform;
        foreach (var i in data.PosingOrder)
        {
            places[i] = poses[i].Matrix * (i == 0 ? whole : places[bones[i].Parent]);
            if (i != 0) poses[i].Alpha *= poses[bones[i].Parent].Alpha;
        }

        var glare = new Colour(Vector4.Max(Tint.Channels - Vector4.One, Vector4.Zero)).WithAlpha(Tint.A);
        var glares = glare.R + glare.G + glare.B > 0;
        for (var i = 0; i < bones.Length; i++)
        {
            if ((skin?.GetValueOrDefault(i) ?? bones[i].Sprite) is not { } sprite) continue;
            var atBone = brush with { Transform = places[i] };
            atBone.Sprite(sprite, (bones[i].Tint * Tint).Faded(poses[i].Alpha), bones[i].Additive || Additive);
            if (glares && !bones[i].Additive) atBone.Sprite(sprite, glare.Faded(poses[i].Alpha), additive: true);
        }
    }

    private void Advance(RigAnimation animation, float seconds)
    {
        var play = plays;
        current.Time += seconds;
        while (true)
        {
            while (nextEvent < animation.Events.Length && Time.HasReached(current.Time, animation.Events[nextEvent].Time))
            {
                var reached = animation.Events[nextEvent++];
                EventReached?.Invoke(reached.Name);
                if (play != plays || !IsLive) return;
            }

            if (!current.Loops || current.Time < animation.Duration) return;
            (current.Time, nextEvent) = (current.Time - animation.Duration, 0);
        }
    }

    private void Pose(Span<BonePose> poses)
    {
        current.Pose(data, poses);
        if (fadeLeft > 0)
        {
            Span<BonePose> before = stackalloc BonePose[poses.Length];
            fading.Pose(data, before);
            for (var i = 0; i < poses.Length; i++) poses[i] = BonePose.Lerp(poses[i], before[i], fadeLeft / CrossFade);
        }

        data.Ambient?.Apply(ambientTime % data.Ambient.Duration, poses, layered: true);
        foreach (var (bone, node) in turnedBones) poses[bone].Angle += node.LocalAngle;
    }

    private record struct Playing(RigAnimation? Animation, bool Loops, float Time)
    {
        public readonly void Pose(RigData data, Span<BonePose> poses)
        {
            for (var i = 0; i < poses.Length; i++) poses[i] = data.Bones[i].Rest;
            if (Animation != data.Ambient) Animation?.Apply(Time, poses);
        }
    }
}
