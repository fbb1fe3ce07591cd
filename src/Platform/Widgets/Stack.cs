/*
 * Lines members up along one axis and aligns them across it, after the base class has gathered
 * them. Growing members add no length to ContentSize, so PlaceMembers can share out what is left
 * among them.
 */
namespace Platform;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class Stack(Axes axis, float gap) : Layout
{
    internal Axes Axis => axis;
    private Vector2 Along => axis == Axes.X ? Vector2.UnitX : Vector2.UnitY;
    private Vector2 Across => Vector2.One - Along;

    internal override Axes AxesGivenTo(Widget member) => member.Grow > 0 ? axis : Axes.None;

    protected override Vector2 ContentSize()
    {
        var size = Along * gap * Math.Max(0, Members.Count - 1);
        foreach (var member in Members)
        {
            var stretchedAcross = (member.Stretch & ~axis) != Axes.None;
            // Lengths add up, and the greatest breadth counts: 100x40 and 50x60 in a row with gap
            // 10 make 160x60.
            size = Vector2.Max(size + (member.Grow > 0 ? default : member.Size * Along), stretchedAcross ? default : member.Size * Across);
        }

        return size;
    }

    protected override void PlaceMembers()
    {
        var shares = 0f;
        foreach (var member in Members) shares += member.Grow;
        var spare = Vector2.Dot(Inside.Size - ContentSize(), Along);
        var passed = shares > 0 ? 0 : spare * (axis == Axes.X ? Align.X : 1 - Align.Y);
        foreach (var member in Members)
        {
            // Sized before the alignment below reads it. With 180 spare, members growing by 1 and
            // 2 get 60 and 120.
            if (member.Grow > 0) member.Size = member.Size * Across + Along * MathF.Max(0, spare * member.Grow / shares);
            var aligned = Inside.Min + (Inside.Size - member.Size) * Align;
            Put(member, axis == Axes.X ? aligned with { X = Inside.Min.X + passed } : aligned with { Y = Inside.Max.Y - passed - member.Size.Y });
            passed += Vector2.Dot(member.Size, Along) + gap;
        }
    }
}
