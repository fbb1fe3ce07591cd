namespace Game.Foes;

/// <summary>The plunger: it drops until it is level with the craft, then homes in.</summary>
public sealed class GameEnemy6 : ChasingEnemy
{
    private bool isMoveTarget;

    public override void Init(int lvl, bool isMoveRandom)
    {
        base.Init(lvl, isMoveRandom);
        SetHoming(false);
    }

    protected override void Chase(Node target)
    {
        if (isMoveTarget) MoveTarget(target);
        else if (Node.Position.Y > target.Position.Y) MoveDown();
        else SetHoming(true);
    }

    private void SetHoming(bool isHoming)
    {
        isMoveTarget = isHoming;
        rotateTarget?.IsRun = isHoming;
        myAnim?.HoldAttack(isHoming);
    }
}
