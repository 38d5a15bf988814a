using System.Globalization;

namespace Tilewright.Engine;

/// <summary>The bundled fonts, which between them write every language of the game.</summary>
public static class Fonts
{
    private static FontSet? current;

    internal static FontSet Current => current ?? throw new InvalidOperationException("The fonts are not open.");

    /// <summary>Reads nothing yet. The culture picks the regional forms of Chinese characters.</summary>
    public static void Open(string folder, CultureInfo culture) => current = new FontSet(folder, culture);

    /// <summary>
    /// Reads the faces that nearly all text is written in, on any thread, so that the first frame of a screen that
    /// writes in one of them for the first time does not.
    /// </summary>
    public static void ReadMainFaces() => Current.ReadMainFaces();
}
