namespace Platform.Tests;

/// <summary>A log that a test can read.</summary>
internal sealed class Lines : List<string>, ILogSink
{
    public void Write(LogLevel level, string message) => Add(message);
}
