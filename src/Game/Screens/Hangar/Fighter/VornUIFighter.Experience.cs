namespace Game.Screens;

// The experience bar, and the row of slots in which the chosen boxes appear.
public sealed partial class VornUIFighter
{
    private const float SlotSeconds = 0.22f;

    /// <summary>Seconds between two slots filling, between two emptying, and of the bar's run.</summary>
    public float timeRateOnExpBox = 0.2f, timeRateOffExpBox = 0.1f, timeRateLoadExpBar = 1;

    /// <summary>By kind, smallest first.</summary>
    public List<Sprite> IconExpBoxs = [];

    public List<Image> ImagesExpBox = [];
    public Image? ExpBar;

    /// <summary>Lies behind the bar, and shows how far the chosen boxes would take it.</summary>
    public Image? ExpPreview;

    public Label? txtExp;

    private RunningRoutine? fillingSlots, fillingBar;

    private float ExpOfLevel => Manager.GetExpUpgradeFighter(fighterClassSelect, (int)Fighter.Z);

    public void SetTextExp(bool isMax, float current, float needed) =>
        txtExp?.Text = isMax ? "Level max" : FormattableString.Invariant($"{current} / {needed}");

    public void SetDefaultExpBar() => ExpBar?.Fill = 0;

    /// <param name="newPercent">The bar runs to its end once for every hundred.</param>
    public void UpExpBar(float newPercent)
    {
        fillingBar?.Stop();
        if (ExpBar is { } bar) fillingBar = StartRoutine(IEUpExpBar(bar, newPercent, MathF.Abs(newPercent / 100 - bar.Fill) / timeRateLoadExpBar));
    }

    public void SetExpBoxSprite(List<int> exps)
    {
        fillingSlots?.Stop();
        fillingSlots = StartRoutine(IESetExpBoxSprite(exps, timeRateOnExpBox));
    }

    public void SetOffExpBox()
    {
        fillingSlots?.Stop();
        StartRoutine(IESetOffExpBox(timeRateOffExpBox));
    }

    protected override void OnEnable()
    {
        foreach (var slot in ImagesExpBox) slot.Node.Scaled(0).KillTweens();
    }

    private static Tween Resize(Image slot, float scale)
    {
        slot.Node.KillTweens();
        return slot.Node.ScaleTo(scale, SlotSeconds);
    }

    private void ShowExperience()
    {
        SetIconAutoSelectExpWarning(!IsLevelMax && Manager.GetAllExpBox() > 0);
        SetButtonAutoSelectState(IsLevelMax);
        SetTextExp(IsLevelMax, Fighter.W, ExpOfLevel);
    }

    private void RefillExpBar()
    {
        SetDefaultExpBar();
        UpExpBar(Manager.GetPercentFighterExp(Fighter));
    }

    private void SettleExpBar() => ExpBar?.Fill = Manager.GetPercentFighterExp(Fighter) / 100;

    private Routine IEUpExpBar(Image bar, float percent, float rate)
    {
        for (; percent > 0; percent -= 100)
        {
            for (var target = Maths.Clamp01(percent / 100); bar.Fill < target;)
            {
                yield return Wait.PhysicsStep;
                bar.Fill = Maths.MoveTowards(bar.Fill, target, rate * Time.Step);
            }

            if (percent > 100) bar.Fill = 0;
        }

        // A level reached with nothing to spare would otherwise leave the bar full.
        SettleExpBar();
    }

    private Routine IESetExpBoxSprite(List<int> counts, float pause)
    {
        var largestFirst = counts.Zip(IconExpBoxs).Reverse().SelectMany(kind => Enumerable.Repeat(kind.Second, kind.First));
        foreach (var (i, (slot, icon)) in ImagesExpBox.Zip(largestFirst).Index())
        {
            yield return Wait.Seconds(i == 0 ? 0 : pause);
            slot.Sprite = icon;
            Resize(slot, 1).From(0).Eased(Ease.OutBack);
        }
    }

    private Routine IESetOffExpBox(float pause)
    {
        foreach (var (i, slot) in ImagesExpBox.Index())
        {
            yield return Wait.Seconds(i == 0 ? 0 : pause);
            Resize(slot, 0);
        }
    }
}
