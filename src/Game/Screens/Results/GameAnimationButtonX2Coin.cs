/*
 * Plays the button's animations in the order idle, start, done. SetIdle loops the waiting
 * animation and remembers the multiplier, SetStart plays the start once, and the end event raised
 * by an animation moves on to the done state.
 */
namespace Game.Screens;

/// <summary>The multiplier button's three states for each multiplier: waiting, starting and done.</summary>
public sealed class GameAnimationButtonX2Coin : GameSetupAnimationCanvas
{
    [AnimationName] public string? NotX2, StartX2, DaX2, NotX3, StartX3, DaX3, NotX4, StartX4, DaX4;
    [EventName] public string? eventActive, eventEndX2;
    public Node? effectCoin;

    /// <summary>0 for x2, 1 for x3, 2 for x4.</summary>
    private int id;

    public void SetIdleX2() => SetIdle(0);
    public void SetIdleX3() => SetIdle(1);
    public void SetIdleX4() => SetIdle(2);
    public void SetStartX2() => SetStart(0);
    public void SetStartX3() => SetStart(1);
    public void SetStartX4() => SetStart(2);
    public void SetX2() => SetDone(0);
    public void SetX3() => SetDone(1);
    public void SetX4() => SetDone(2);

    public void SetIdle(int multiplier)
    {
        effectCoin?.Hide();
        // The multiplier is stored inside the argument. SetStart does not store it, so SetIdle
        // must come first with the same one: SetIdleX3 sets id to 1, and after SetStartX3 the end
        // event plays DaX3.
        DoReSetAnimation(OneOf(id = multiplier, NotX2, NotX3, NotX4), loop: true);
    }

    public void SetStart(int multiplier)
    {
        effectCoin?.Hide();
        SetAnimation(OneOf(multiplier, StartX2, StartX3, StartX4), loop: false);
    }

    protected override void Event(string name)
    {
        if (name == eventEndX2) SetDone(id);
        if (name != eventActive) return;
        // Hiding first makes the next line a fresh show even if the effect is still up from an
        // earlier event.
        effectCoin?.Hide();
        effectCoin?.Show();
    }

    /// <summary>
    /// Any value other than 0 or 1 selects the x4 name.
    /// </summary>
    private static string? OneOf(int multiplier, string? x2, string? x3, string? x4) => multiplier switch { 0 => x2, 1 => x3, _ => x4 };

    private void SetDone(int multiplier) => SetAnimation(OneOf(multiplier, DaX2, DaX3, DaX4), loop: false);
}
