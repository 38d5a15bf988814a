using System.Globalization;

namespace Tilewright.Game.Skrim;

/// <summary>Ready-made flourishes for widgets.</summary>
public static class UITween
{
    private const float CountSeconds = 0.6f;
    private const float Swelling = 0.25f;

    /// <summary>Counts a reward up while its icon swells and settles.</summary>
    public static void AddDiamond(Image icon, Label count, int oldNum, int newNum) =>
        count.TweenValue(0, 1, CountSeconds, progress =>
        {
            count.Text = Math.Round(double.Lerp(oldNum, newNum, progress)).ToString("N0", CultureInfo.CurrentCulture);
            icon.Object.Scaled(1 + Swelling * float.SinPi(progress));
        });
}
