namespace Game.Battle;

/// <summary>Shields the craft. It is used up even when the craft refuses.</summary>
public sealed class ItemShield : Items
{
    public Clip? Clip;

    protected override void OnCollider()
    {
        Manager.PlayAudioShort(Clip, Dice.Show.Range(0, volume));
        Manager.SetShieldFighter(0);
    }
}

/// <summary>Turns the craft into its robot. It is used up even when the craft refuses.</summary>
public sealed class ItemTransform : Items
{
    protected override void OnCollider() => Manager.SetTransformRobotFighter();
}
