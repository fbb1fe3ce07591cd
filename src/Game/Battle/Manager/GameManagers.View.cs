namespace Game.Battle;

/// <summary>How the camera shakes.</summary>
public sealed record VibrateCamera(float Duration, float Strength, int Vibrato, float Randomness);

public sealed partial class GameManagers
{
    public Camera? myCamera;
    public VibrateCamera vibrateCamera = new(0.3f, 0.1f, 20, 90);

    private Vector2 halfView;
    private Tween shake;

    /// <summary>Multiplies every coordinate of a level's design: 1 on a 9:16 screen.</summary>
    public float MainRatio { get; private set; } = 1;

    public Rect OrthographicBounds() => World.Current.Camera.View;

    /// <summary>Half the width and height of the view.</summary>
    public Vector2 GetBoundSizeCamera() => halfView;

    /// <summary>Inside the view shrunk by the offset.</summary>
    public bool CheckInCamera(Vector3 target, Vector2 offset) => !CheckOutCamera(target, -offset);

    /// <summary>Outside the view grown by the offset.</summary>
    public bool CheckOutCamera(Vector3 target, Vector2 offset) =>
        MathF.Abs(target.X) > halfView.X + offset.X || MathF.Abs(target.Y) > halfView.Y + offset.Y;

    public bool CheckInCamera(Vector3 target, float margin) => CheckInCamera(target, new Vector2(margin));

    public bool CheckOutCamera(Vector3 target, float margin) => CheckOutCamera(target, new Vector2(margin));

    /// <summary>Scales the points to this screen, in place.</summary>
    public Vector3[] WayPoint(Vector3[] oldWay)
    {
        for (var i = 0; i < oldWay.Length; i++) oldWay[i] *= MainRatio;
        return oldWay;
    }

    public void VibrateCamera()
    {
        if (myCamera is null) return;
        SteadyCamera();
        shake = myCamera.Node.Shake(vibrateCamera.Duration, vibrateCamera.Strength, vibrateCamera.Vibrato, vibrateCamera.Randomness);
    }

    // A shake that began in the middle of another would leave the camera off the origin.
    private void SteadyCamera()
    {
        shake.Rewind();
        shake.Kill();
    }

    private void MeasureView()
    {
        MainRatio = myCamera is null ? 1 : myCamera.Aspect * 1.7777778f;
        halfView = OrthographicBounds().Max;
    }
}
