namespace Game.Screens;

/// <summary>A percentage at which the loading bar lingers.</summary>
/// <param name="SpeedDown">Divides the wait there, and the speed from there on.</param>
public sealed record TimeLoading(int times, float timeDelay, float SpeedDown);

/// <summary>Covers the switch between menus and battle with a bar that only pretends to load.</summary>
public sealed class VornUILoading : Screen
{
    public TimeLoading[] Delays = [];

    /// <summary>Percent a second. The fast speed applies from the first linger point on.</summary>
    public float Speed = 20, SpeedFast = 100;

    public Image? imgLoading;
    public Label? txtPercent;

    private float fillAmount;
    private (double Start, float Seconds)? hold;

    public void Init(bool fast)
    {
        (fillAmount, hold) = (0, null);
        imgLoading?.Fill = 0;
        SetTextPercent(0);
        Reloading(fast);
    }

    public void Reloading(bool fast) => StartRoutine(Fill(fast ? SpeedFast : Speed));

    /// <summary>Keeps the overlay up until <see cref="Release"/>, which is due in that many seconds; the bar is paced to match.</summary>
    public void Hold(float seconds) => hold = (Time.Now, seconds);

    public void Release()
    {
        if (hold is not null) Hide();
        hold = null;
    }

    public int GetPercent(float fill) => Maths.Round(Maths.Clamp01(fill) * 100);

    public void SetTextPercent(int percent) => txtPercent?.Text = $"{percent}%";

    private Routine Fill(float startSpeed)
    {
        var (speed, wait) = (Speed, 0f);
        while (fillAmount < 1 || hold is not null)
        {
            yield return Wait.Seconds(wait);
            var percent = GetPercent(fillAmount);
            var linger = Array.FindLast(Delays, point => point.times == percent);
            (speed, wait) = linger is null ? (speed, 0) : (startSpeed / linger.SpeedDown, linger.timeDelay / linger.SpeedDown);

            fillAmount += Time.Delta / 100 * speed;
            if (hold is var (start, seconds)) fillAmount = MathF.Min(fillAmount, (float)(Time.Now - start) / seconds);
            imgLoading?.Fill = fillAmount;
            SetTextPercent(percent);
        }

        Hide();
    }
}
