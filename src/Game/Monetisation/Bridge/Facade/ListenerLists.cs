using System.Collections.Immutable;

namespace sdk.bridge;

/// <summary>A bridge's listeners of every kind, in the order they came. Any thread may walk them while the main thread changes them.</summary>
internal sealed class ListenerLists
{
    private volatile ImmutableList<Delegate> listeners = [];

    public void Add<T>(T listener) where T : Delegate =>
        listeners = listener.GetType().DeclaringType == typeof(SdkAction)
            ? listeners.Add(listener)
            : throw new ArgumentException(
                $"A bridge never calls a {listener.GetType().Name}: name a kind of {nameof(SdkAction)}.", nameof(listener));

    public void Remove<T>(T listener) where T : Delegate => listeners = listeners.Remove(listener);

    public IEnumerable<T> Of<T>() where T : Delegate => listeners.OfType<T>();
}
