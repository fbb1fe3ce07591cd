namespace Game.Screens;

/// <summary>One tab of the menu. The selected one widens, lifts its icon and shows its label.</summary>
public sealed class VornUIButtonBarBasic : Screen
{
    private const float Seconds = 0.3f;
    private const float SelectedWidth = 1.5f;

    public Image? iconChild;

    /// <summary>Shown on the selected tab only.</summary>
    public Node? txtChild;

    public Sprite? sprChoose, sprNotChoose;
    public float posYChoose = 50, posYNotChoose = 25;

    /// <summary>The marker is shown until the tab is first selected.</summary>
    public bool ShowFirstOnStart;

    public Node? Warning;

    private Widget myElement => (Widget)Node;

    public void SetActive(bool selected)
    {
        SetSelected(selected);
        if (selected && ShowFirstOnStart) SetActiveWarning(false);
    }

    public void SetSelected(bool selected)
    {
        Tween.Value(Node, myElement.Grow, selected ? SelectedWidth : 1, Seconds, width => myElement.Grow = width);
        SetText(selected);
        SetSprite(selected);
        SetPosition(selected ? posYChoose : posYNotChoose, Seconds);
    }

    public void SetActiveWarning(bool state) => Warning?.Show(state);

    public void SetPosition(float endValue, float duration) => iconChild?.Node.MoveLocalYTo(endValue, duration);

    public void SetSprite(bool selected) => iconChild?.Sprite = selected ? sprChoose : sprNotChoose;

    public void SetText(bool selected) => txtChild?.Show(selected);

    protected override void OnFirstFrame()
    {
        if (ShowFirstOnStart) SetActiveWarning(true);
    }
}
