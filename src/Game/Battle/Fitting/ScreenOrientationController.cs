using Platform.Dialogs;

namespace Game.Battle;

/// <summary>Asks the device to turn the screen, turns the dialogs' reference size with it, and reports when that is over.</summary>
public sealed class ScreenOrientationController : Component
{
    /// <summary>A screen that does not turn, as on the desktop, is waited for this long.</summary>
    private const int MostFrames = 30;

    private static readonly WorldStatic<ScreenOrientationController?> Kept = new();

    private Action? _complete;
    private int _width;
    private int _frame;

    public static ScreenOrientationController Instance => Kept.Value is { Node.IsDestroyed: false } kept
        ? kept
        : Kept.Value = World.Current.Add(new Node("ScreenOrientationController") { SurvivesSceneLoads = true })
            .Add(new ScreenOrientationController());

    public void SwitchOrientation(ScreenOrientation orientation, Action? complete)
    {
        if (Stage.Existing?.Get<Canvas>() is not { } scaler)
        {
            complete?.Invoke();
            Log.Error("uiContentScaler == null");
            return;
        }

        (_frame, _complete, _width) = (0, complete, World.Current.Camera.ScreenWidth);
        Service.Find<IDevice>()?.TurnScreen(orientation);

        var size = scaler.ReferenceSize;
        var (longer, shorter) = (MathF.Max(size.X, size.Y), MathF.Min(size.X, size.Y));
        scaler.ReferenceSize = orientation == ScreenOrientation.LandscapeLeft ? new(longer, shorter) : new(shorter, longer);
        scaler.Fit();
    }

    protected override void OnFrame()
    {
        if (_complete is not { } complete) return;
        if (++_frame <= MostFrames && World.Current.Camera.ScreenWidth == _width) return;
        _complete = null;
        complete();
    }
}
