namespace Game.Screens;

/// <summary>A bar that glides to a stat's share of its full length, with what an upgrade would add lit beyond it.</summary>
public sealed class StatBar : Component
{
    /// <summary>Stats grow a hundredfold on the way to their best: a root keeps the early levels in sight.</summary>
    private const float Root = 0.4f;

    private const float Glide = 0.14f;

    public Image? Current;
    [Optional] public Image? Next;

    private float current, next;

    public void Set(float share) => current = next = share;

    public void SetGrowing(int value, int upgraded, int best) => (current, next) = (ShareOf(value, best), ShareOf(upgraded, best));

    protected override void OnEnable() => Current?.Fill = 0;

    protected override void OnAnimate()
    {
        Current?.Fill = Maths.Lerp(Current.Fill, current, Glide);
        Next?.Fill = next > current ? Maths.Lerp(Next.Fill, next, Glide) : MathF.Min(Next.Fill, current);
    }

    private static float ShareOf(int value, int best) => best > 0 ? MathF.Pow((float)value / best, Root) : 0;
}
