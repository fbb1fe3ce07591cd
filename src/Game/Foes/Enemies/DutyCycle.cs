namespace Game.Foes;

/// <summary>The turns of a weapon that is on and off by turns. It begins half-way through a rest.</summary>
public struct DutyCycle(float secondsOn, float secondsOff)
{
    private const float WarningSeconds = 0.7f;

    private float secondsLeft = secondsOff / 2;

    public bool IsOn { get; private set; }

    public readonly bool IsAboutToStart => !IsOn && secondsLeft < WarningSeconds;

    /// <summary>Counts down; true in the frame in which the weapon is switched.</summary>
    public bool Switches()
    {
        if (!secondsLeft.ComesRound(IsOn ? secondsOff : secondsOn)) return false;
        IsOn = !IsOn;
        return true;
    }
}
