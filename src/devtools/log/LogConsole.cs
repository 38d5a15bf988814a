namespace Tilewright.DevTools;

/// <summary>Keeps the latest lines of the engine's log, from any thread, for a window to show.</summary>
public static class LogConsole
{
    public const int MostLines = 500;

    private static readonly Queue<(LogLevel Level, string Message)> lines = [];

    /// <summary>Changes whenever the lines do.</summary>
    public static int Version { get; private set; }

    public static void Listen()
    {
        EngineLog.Written -= Add;
        EngineLog.Written += Add;
    }

    /// <summary>Opens the console's window, unless it is open.</summary>
    public static void Show() =>
        CUIManager.Instance?.OpenForm(UIFormName.Canvas_Log, useFormPool: true, useCameraRenderMode: false);

    /// <summary>The newest comes first.</summary>
    public static (LogLevel Level, string Message)[] Lines()
    {
        lock (lines)
            return [.. lines.Reverse()];
    }

    private static void Add(LogLevel level, string message)
    {
        lock (lines)
        {
            if (lines.Count == MostLines)
                lines.Dequeue();
            lines.Enqueue((level, message));
            Version++;
        }
    }
}
