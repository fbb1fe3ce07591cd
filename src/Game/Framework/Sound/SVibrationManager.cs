/*
 * Keeps a stored vibration switch, which is on by default, and limits how often a keyed vibration
 * may repeat. ShortVibrateLimit takes uses from the limits and OnFrame gives them back as time
 * passes. The instance is set in OnCreate, and asking for it earlier throws.
 */
namespace Game.Framework;

/// <summary>The framework's vibration switch and its repeat limits. It drives no motor.</summary>
public sealed class SVibrationManager : Component
{
    public const string S_PREF_VIBRATION_OPEN = "S_PREF_VIBRATION_OPEN";

    private static readonly WorldStatic<SVibrationManager?> Created = new();

    private readonly StoredSwitch vibration = new(S_PREF_VIBRATION_OPEN);
    private readonly RepeatLimits limits = new();

    public static SVibrationManager instance => Created.Value ?? throw new InvalidOperationException("The framework has not booted.");

    public bool isVibrationOpen
    {
        get => vibration.IsOn;
        set => vibration.Turn(value);
    }

    public static void ShortVibrate()
    {
    }

    public static void LongVibrate()
    {
    }

    public static void ShortVibrateLimit(string key, float duration, int limit)
    {
        // The switch is asked first, so calls made while vibration is off spend no use.
        if (instance.isVibrationOpen && instance.limits.TryUse(key, duration, limit)) ShortVibrate();
    }

    protected override void OnCreate() => Created.Value = this;

    protected override void OnFrame() => limits.Tick(Time.Delta);
}
