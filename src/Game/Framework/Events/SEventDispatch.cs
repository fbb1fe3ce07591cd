namespace Master;

/// <summary>Calls the callbacks of an event in the order in which their owners registered them.</summary>
public class SEventDispatch<T> : ISRemoveAbleContainer where T : notnull
{
    private readonly SLockList<T, Action> items = new();

    public void Add(object objKey, T eventType, Action callback) => items.Add(objKey, eventType, callback);

    public void Remove(object objKey) => items.Remove(objKey);

    public void EmitEvent(T eventType)
    {
        foreach (var callback in items[eventType]) callback();
    }
}
