namespace Game.Foes;

/// <summary>The ghost: it creeps up on the craft unseen but for a blink now and then, and shows itself when it is near.</summary>
public sealed class GameEnemy14 : ChasingEnemy
{
    /// <summary>Seconds between blinks, and of a blink.</summary>
    public float HideShowRate = 5, TimeHideShow = 1;

    /// <summary>Within this distance of the craft it is seen.</summary>
    public float Distance = 5;

    private float hideShowRate;

    /// <summary>None until it has first looked for the craft.</summary>
    private bool? IsShow;

    public override void Init(int lvl, bool isMoveRandom)
    {
        base.Init(lvl, isMoveRandom);
        (IsShow, hideShowRate) = (null, HideShowRate);
        myColorSkeleton?.SetSkeletonAlpha(0);
    }

    protected override void Chase(Node target)
    {
        var isNear = CheckShow(target);
        if (isNear != IsShow)
        {
            Reveal(isNear);
            if (!isNear) return;
        }
        else if (!isNear && hideShowRate.ComesRound(HideShowRate)) myColorSkeleton?.AutoHideShow(TimeHideShow, 0);

        MoveTarget(target);
    }

    private bool CheckShow(Node target) => Vector2.Distance(Node.Position.XY, target.Position.XY) <= Distance;

    // A blink that ran on would end by hiding a ghost that is near.
    private void Reveal(bool isShown)
    {
        IsShow = isShown;
        if (isShown) hideShowRate = HideShowRate;
        myColorSkeleton?.EndHideShow();
        myColorSkeleton?.SetSkeletonAlpha(isShown ? 1 : 0);
        myAnim?.HoldAttack(isShown);
    }
}
