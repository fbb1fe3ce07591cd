namespace Platform.Services;

/// <summary>Takes note of what players do.</summary>
public interface IAnalytics
{
    void Send(string name, IReadOnlyDictionary<string, object> values);
}
