using System.Globalization;

namespace Tilewright.Engine;

/// <summary>
/// Reads a number that was stored as a text, or as a float with nothing after the point, as the integer or float
/// that it stands for: a file edited by hand, or by another tool, does not lose a player's best score.
/// </summary>
internal static class PreferenceNumber
{
    public static bool TryRead<T>(object stored, out T value)
    {
        var number = typeof(T) == typeof(int) ? (object?)AsInteger(stored)
            : typeof(T) == typeof(float) ? AsFloat(stored)
            : null;
        value = number is T read ? read : default!;
        return number is T;
    }

    private static int? AsInteger(object stored) => stored switch
    {
        float real when real == MathF.Truncate(real) && real is >= int.MinValue and < -(float)int.MinValue =>
            (int)real,
        string text when decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && number == decimal.Truncate(number) && number is >= int.MinValue and <= int.MaxValue => (int)number,
        _ => null,
    };

    private static float? AsFloat(object stored) => stored switch
    {
        int whole => whole,
        string text when float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var real)
            && float.IsFinite(real) => real,
        _ => null,
    };
}
