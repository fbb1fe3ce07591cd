namespace Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Where log lines go. Any thread may write, and none is kept waiting.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}

/// <summary>The log of the running world.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message) => World.CurrentOrNone?.Options.Log?.Write(level, message);
}
