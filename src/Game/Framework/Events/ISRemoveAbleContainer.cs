namespace Master;

/// <summary>Holds callbacks that can be dropped all at once by their owner.</summary>
public interface ISRemoveAbleContainer
{
    void Remove(object objKey);
}
