namespace Game.Screens;

/// <summary>A signed amount that floats up from where it was spent or gained, and fades.</summary>
public sealed class VornItemsBuyed : Screen
{
    /// <summary>World units of the rise.</summary>
    public float Distance = 1;

    public float duration = 1;
    public Label? txtNumber;

    public void Init(int number)
    {
        txtNumber?.Text = number >= 0 ? $"+{number.Grouped}" : number.Grouped;
        Node.FadeTo(0, duration / (2 * Distance)).From(1).Eased(Ease.Linear).Unscaled();
        Node.MoveYTo(Node.Position.Y + Distance, duration).Unscaled().OnComplete(DestroyThis);
    }

    public void DestroyThis() => this.Recycle();
}

public static class FloatingAmounts
{
    /// <summary>Floats an amount up from a node. Nothing comes of a template or a place that is not set.</summary>
    public static void Float(this Template<VornItemsBuyed>? label, int amount, Node? from)
    {
        if (from is not null) label?.Spawn(from.Position).Init(amount);
    }
}
