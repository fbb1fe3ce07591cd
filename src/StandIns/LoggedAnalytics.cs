namespace StandIns;

/// <summary>Analytics that go no further than the log.</summary>
internal sealed class LoggedAnalytics : IAnalytics
{
    public void Send(string name, IReadOnlyDictionary<string, object> values) =>
        Log.Info($"Analytics: {name} {string.Join(' ', values.Select(pair => FormattableString.Invariant($"{pair.Key}={pair.Value}")))}");
}
