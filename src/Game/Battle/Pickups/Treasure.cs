namespace Game.Battle;

/// <summary>A pickup that starts to spin after a random moment, so that a handful do not turn as one.</summary>
public abstract class SpinningItem(string spin, float longestWait) : Items
{
    public Clip? Clip;

    protected override void OnEnable()
    {
        base.OnEnable();
        StartRoutine(StartSpinning());
    }

    private Routine StartSpinning()
    {
        yield return Wait.Seconds(Dice.Show.Range(0, longestWait));
        Node.Get<Rig>()?.Play(spin, loop: true);
    }
}

public sealed class VornItemCoin() : SpinningItem("Coin10", 0.5f)
{
    public int Coin = 1;

    protected override void Count() => Manager.NumberCoinEarn += Coin;

    protected override void OnCollider() => Manager.PlayAudioShort(Clip, Dice.Show.Range(0, volume));
}

public sealed class VornItemGem() : SpinningItem("Gem", 0.1f)
{
    public int Gem = 1;

    protected override void Count() => Manager.NumberGemEarn += Gem;

    protected override void OnCollider() => Manager.PlayAudioShort(Clip, 0.3f);
}

/// <summary>A gift box, which falls ever faster and is opened on the victory screen.</summary>
public sealed class VornItemBox : Items
{
    public Clip? Clip;

    private float Speed;

    protected override void Move() => Fall(Speed += SpeedFactor * Time.Delta);

    protected override void Count() => Manager.NumberBoxEarn++;

    protected override void OnCollider() => Manager.PlayAudioShort(Clip, volume);
}
