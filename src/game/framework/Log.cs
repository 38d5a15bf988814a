using System.Runtime.CompilerServices;

namespace Tilewright.Game.Framework;

/// <summary>The game's log, which is silent outside a development build.</summary>
/// <remarks>A line written as an interpolated string is only put together when the log is written.</remarks>
public static class Log
{
    public static void Info(string message)
    {
        if (GlobalDataManager.isDebug)
            EngineLog.Info(message);
    }

    public static void Info(ref Line message)
    {
        if (message.IsWritten)
            EngineLog.Info(message.ToStringAndClear());
    }

    public static void Error(string message)
    {
        if (GlobalDataManager.isDebug)
            EngineLog.Error(message);
    }

    public static void Error(ref Line message)
    {
        if (message.IsWritten)
            EngineLog.Error(message.ToStringAndClear());
    }

    /// <summary>A line that is muted in every build, to be made an <see cref="Info(string)"/> when it is wanted.</summary>
    public static void InfoTest(string message) { }

    /// <summary>A line that is muted in every build, to be made an <see cref="Error(string)"/> when it is wanted.</summary>
    public static void ErrorTest(string message) { }

    /// <summary>A line of the log, put together only in a development build, where the log is written.</summary>
    [InterpolatedStringHandler]
    public ref struct Line
    {
        private DefaultInterpolatedStringHandler text;

        public Line(int literalLength, int formattedCount, out bool isWritten)
        {
            IsWritten = isWritten = GlobalDataManager.isDebug;
            text = isWritten ? new(literalLength, formattedCount) : default;
        }

        public bool IsWritten { get; }

        public void AppendLiteral(string value) => text.AppendLiteral(value);

        public void AppendFormatted<T>(T value) => text.AppendFormatted(value);

        public void AppendFormatted<T>(T value, string? format) => text.AppendFormatted(value, format);

        public string ToStringAndClear() => text.ToStringAndClear();
    }
}
