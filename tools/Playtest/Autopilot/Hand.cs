namespace Playtest;

/// <summary>Keeps the pointer down on the craft and drags it, which steers alike in both schemes of control.</summary>
internal sealed class Hand(Input input)
{
    /// <summary>Units a second: across the view in a little over one.</summary>
    public const float Speed = 6;

    /// <summary>From rest to full speed in a tenth of a second.</summary>
    private const float Acceleration = 60;

    private Vector2? pointer;
    private Vector2 velocity;

    /// <summary>One step of a drag.</summary>
    public void Steer(HeroController craft, Vector2 goal)
    {
        if (pointer is not { } at || !craft.IsTouched)
        {
            Regrip(craft);
            return;
        }

        var way = goal - craft.Node.Position.XY;
        var wanted = way == default ? way : way.Unit * MathF.Min(Speed, way.Length() * Acceleration / Speed * 1.5f);
        velocity = Maths.MoveTowards(velocity.XY0, wanted.XY0, Acceleration * Time.Step).XY;
        input.PointerMove((pointer = at + velocity * Time.Step).Value);
    }

    public void LetGo()
    {
        if (pointer is { } at) input.PointerUp(at);
        (pointer, velocity) = (null, default);
    }

    private void Regrip(HeroController craft)
    {
        if (pointer is not null) LetGo();
        else input.PointerDown((pointer = craft.Node.Position.XY).Value);
    }
}
