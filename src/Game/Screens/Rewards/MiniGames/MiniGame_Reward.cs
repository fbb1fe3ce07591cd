namespace Plix.MiniGames;

/// <summary>One weighted prize of a mini game, placed under the game's rewards in the scene.</summary>
public class MiniGame_Reward : Component
{
    public float Probability = 1;

    /// <summary>When shown, it moves to where its caller is.</summary>
    public bool _AttachToCaller = true;

    /// <summary>Executing it stops the game's rounds.</summary>
    public bool _EndGame;

    public GameEvent<MiniGame_Reward> _OnRewarded = new(), _OnRespin = new();

    public virtual void Execute(VornMiniGame game, Node? parent)
    {
        Show(parent);
        if (_EndGame) game._Controller?.StopGame();
        _OnRewarded.Invoke(this);
    }

    /// <summary>Its round is followed by another.</summary>
    public virtual void Execute2(VornMiniGame game, Node? parent) => _OnRespin.Invoke(this);

    public virtual void Show(Node? parent)
    {
        Node.Show();
        if (_AttachToCaller && parent is not null) Node.Position = parent.Position;
    }

    public new virtual void Hide() => Node.Hide();
}
