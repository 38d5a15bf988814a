namespace Tilewright.Engine;

/// <summary>The log that the host keeps, in every build; any thread may write to it.</summary>
public static class EngineLog
{
    public static event Action<LogLevel, string>? Written;

    /// <summary>Lines less grave than this are dropped.</summary>
    public static LogLevel Threshold { get; set; }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message)
    {
        if (level < Threshold)
            return;

        if (Device.HasHost)
            Device.Host.WriteLog(level, message);
        Written?.Invoke(level, message);
    }
}

/// <summary>How grave a log line is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
