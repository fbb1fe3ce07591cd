namespace Master;

/// <summary>Widens the field of view on a screen that is taller than 9:16.</summary>
public sealed class SCameraAdjust : Component
{
    private const float ReferenceWidth = 1080;
    private const float ReferenceHeight = 1920;
    private const float MaxScale = 1.5f;

    private static readonly WorldStatic<SCameraAdjust?> Latest = new();

    private float rawFieldOfView;

    public static SCameraAdjust? instance => Latest.Value;

    public Listener listener { get; } = new();
    public float fixScale { get; set; } = 1;

    private static Camera Camera => World.Current.Camera;

    protected override void OnCreate() => (Latest.Value, rawFieldOfView) = (this, Camera.FieldOfView);

    protected override void OnFirstFrame()
    {
        var height = Maths.Round(ReferenceWidth / Camera.ScreenWidth * Camera.ScreenHeight);
        fixScale = Math.Clamp(height / ReferenceHeight, 1, MaxScale);
        if (Util.IsLog) Log.Info("CameraAdjust.fieldOfView:" + fixScale);
        Camera.FieldOfView = fixScale * rawFieldOfView;
        listener.isFinishScale = true;
        listener.EmitEvent(Listener.FieldOfViewUpdated);
    }

    /// <summary>Tells when the scale has been chosen.</summary>
    public sealed class Listener : SEventDispatch<int>
    {
        public const int FieldOfViewUpdated = 0;

        public bool isFinishScale;

        /// <summary>Also calls back at once when the scale is already chosen.</summary>
        public void OnFieldOfViewUpdate(object objKey, Action callback)
        {
            if (isFinishScale) callback();
            Add(objKey, FieldOfViewUpdated, callback);
        }
    }
}
