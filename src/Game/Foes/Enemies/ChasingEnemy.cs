namespace Game.Foes;

/// <summary>Goes for the craft after its start delay, and never leaves by itself.</summary>
public abstract class ChasingEnemy : StunnableEnemy
{
    protected sealed override bool StunHoldsPath => false;

    protected abstract void Chase(Node target);

    protected sealed override void Act()
    {
        if (Target is { } target) Chase(target);
    }

    protected sealed override void OnFrame()
    {
        if (timeDelay.RunsOut()) base.OnFrame();
    }
}
