using System.Globalization;

namespace Tilewright.Game.Framework;

/// <summary>Rich-text mark-up and colours as text.</summary>
public static class StringUtils
{
    private static readonly (string Token, string Tag)[] MarkUp =
    [
        ("#B#", "<b>"), ("#Be#", "</b>"),
        ("#I#", "<i>"), ("#Ie#", "</i>"),
        ("#SIs#", "<size="), ("#SIv#", ">"), ("#SIe#", "</size>"),
        ("#COs#", "<color="), ("#COv#", ">"), ("#COe#", "</color>"),
    ];

    /// <summary>Turns the tokens that text tables use, such as "#B#", into rich-text tags.</summary>
    public static string ReplaceChar(string? vStr) =>
        MarkUp.Aggregate(vStr ?? "", (text, pair) => text.Replace(pair.Token, pair.Tag));

    /// <summary>The game's texts address nobody by gender, so there is no word to put in.</summary>
    public static string GetPersonBySex(string? vStr) => "";

    /// <summary>The colour as "RRGGBBAA".</summary>
    public static string ColorToHex(Color color) =>
        Convert.ToHexString([ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A)]);

    public static Color HexToColor(string hex) =>
        new(Channel(hex, 0), Channel(hex, 2), Channel(hex, 4), Channel(hex, 6));

    private static byte ToByte(float channel) => (byte)MathF.Round(channel * 255);

    private static float Channel(string hex, int start) =>
        byte.Parse(hex.AsSpan(start, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;
}
