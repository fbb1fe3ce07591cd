namespace Master;

/// <summary>A record that is saved a while after it was marked as changed.</summary>
public abstract class ISDataOption(string name, Type dataType)
{
    public readonly string name = name;
    public readonly Type dataType = dataType;
    public bool isDirty;

    /// <summary>Seconds of unscaled time from a change to its save.</summary>
    public float saveInterval = 10;

    public float savePassTime;

    public abstract object storeObject { get; set; }

    /// <param name="saveOnUpdate">Save in the next frame, without the usual wait.</param>
    public void SetDirty(bool saveOnUpdate = false)
    {
        isDirty = true;
        if (saveOnUpdate) savePassTime = saveInterval;
    }

    public void SaveNow() => SDataManager.SaveDataNow(this);
}

/// <inheritdoc/>
public sealed class SDataOption<T>(string name) : ISDataOption(name, typeof(T)) where T : class, new()
{
    public T data = new();

    public override object storeObject
    {
        get => data;
        set => data = (T)value;
    }
}
