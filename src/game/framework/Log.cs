namespace Tilewright.Game.Framework;

/// <summary>The game's log, which is silent outside a development build.</summary>
public static class Log
{
    public static void Info(string message)
    {
        if (GlobalDataManager.isDebug)
            EngineLog.Info(message);
    }

    public static void Error(string message)
    {
        if (GlobalDataManager.isDebug)
            EngineLog.Error(message);
    }

    /// <summary>A line that is muted in every build, to be turned into <see cref="Info"/> when it is wanted.</summary>
    public static void InfoTest(string message) { }

    /// <summary>A line that is muted in every build, to be turned into <see cref="Error"/> when it is wanted.</summary>
    public static void ErrorTest(string message) { }
}
