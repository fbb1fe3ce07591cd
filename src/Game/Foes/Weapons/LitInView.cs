namespace Game.Foes;

/// <summary>Keeps a weapon that acts by itself dark until its carrier has been in view for a moment, and warns of it meanwhile.</summary>
public sealed class LitInView : Component
{
    public Node? weapon, warningSign;
    public float delay = 0.8f;

    private float secondsInView;

    protected override void OnEnable() => Light(0);

    protected override void OnFrame() => Light(GameManagers.Instance.CheckInCamera(Node.Position, 0) ? secondsInView + Time.Delta : 0);

    private void Light(float seconds)
    {
        secondsInView = seconds;
        weapon?.Show(seconds >= delay);
        warningSign?.Show(seconds > 0 && seconds < delay);
    }
}
