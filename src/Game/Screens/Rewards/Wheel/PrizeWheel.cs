namespace Plix.MiniGames;

/// <summary>
/// A wheel of weighted slices with pegs on its rim and a springy selector that the pegs push aside. A spin turns it a few
/// whole turns onto a drawn slice, and pays that slice's prize once, whatever becomes of the screen in the meantime.
/// </summary>
public sealed partial class PrizeWheel : VornMiniGame
{
    public enum eSelectorDirection
    {
        top,
        right,
        bottom,
        left,
    }

    [Optional] public Widget? _Selector;
    public eSelectorDirection _SelectorDirection;

    /// <summary>The selector turns about the middle of the wheel instead of swinging on its pin.</summary>
    public bool _AnchorSelectorToCenter;

    public float _SelectorElasticDuration = 1, _SelectorElasticAmplitud, _SelectorElasticPeriod;

    /// <summary>What turns.</summary>
    public Widget _Wheel = null!;

    /// <summary>Degrees of gap at the end of each slice, and the distance of the slices from the middle.</summary>
    public float _Elements_Spread, _Elements_Offset;

    /// <summary>All slices are the same size, whatever their weights.</summary>
    public bool _Elements_EqualDistribution;

    [Optional] public Node? _Knots;
    public float _KnotsOffset;
    public Clip[] _Sounds_KnotCollision = [];
    public float _Sound_KnotCollision_MinVolume = 0.2f, _Sound_KnotCollision_MaxVolume = 1;
    public GameEvent<(Clip? Clip, float Volume)> _PlayKnotSound = new();

    public List<PrizeWheel_Reward> Slices => [.. mRewards.OfType<PrizeWheel_Reward>()];

    public override void ApplyLayout()
    {
        mForceReward = -1;
        base.ApplyLayout();
        var slices = Slices;
        var total = _Elements_EqualDistribution ? slices.Count : slices.Sum(slice => slice.Probability);
        _Wheel.LocalAngle = 0;
        var start = 0f;
        var angle = 0f;
        foreach (var (i, slice) in slices.Index())
        {
            slice._Separator?.Show();
            var size = (_Elements_EqualDistribution ? 1 : slice.Probability) * 360 / total;
            if (i == 0) start = angle = -size / 2;
            slice.ApplyLayout(angle, size - _Elements_Spread, this);
            angle += size;
        }

        ApplyLayout_Knots(start);
        GetSelectorAngles();
        foreach (var (i, _) in slices.Index())
        {
            if (wheelIcons.ElementAtOrDefault(i) is { } icon) icon.Sprite = icons.ElementAtOrDefault(i);
            wheelTextNumbers.ElementAtOrDefault(i)?.Text = numb_item.ElementAtOrDefault(i).Plain;
        }
    }

    /// <summary>Only the slices that are shown take part.</summary>
    public override void FilterRewards() => mRewards.RemoveAll(reward => !reward.Node.IsActive);

    public void ApplyLayout_Knots(float start)
    {
        mKnots = [.. _Knots?.Children.OfType<Widget>().Where(knot => knot.IsShown) ?? []];
        foreach (var (i, knot) in mKnots.Index())
        {
            var angle = _KnotsOffset + start - 360f * i / mKnots.Count;
            knot.LocalAngle = angle;
            knot.LocalPosition = Vector3.Transform(Vector3.UnitY * knot.LocalPosition.Length(), Rotations.AboutZ(angle));
        }
    }
}
