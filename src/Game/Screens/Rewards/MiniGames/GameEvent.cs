namespace Plix.MiniGames;

/// <summary>A list of listeners that the scene sets, called in order.</summary>
public sealed class GameEvent
{
    public List<Action> Listeners { get; } = [];

    public void Invoke()
    {
        foreach (var listener in Listeners.ToArray()) listener();
    }
}

/// <summary>A list of listeners that the scene sets, called in order with one argument.</summary>
public sealed class GameEvent<T>
{
    public List<Action<T>> Listeners { get; } = [];

    public void Invoke(T argument)
    {
        foreach (var listener in Listeners.ToArray()) listener(argument);
    }
}
