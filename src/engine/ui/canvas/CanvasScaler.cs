namespace Tilewright.Engine;

/// <summary>Decides how many screen pixels one layout unit of the canvas beside it takes.</summary>
public sealed class CanvasScaler : Component
{
    /// <summary>Otherwise a layout unit is one pixel.</summary>
    public bool ScalesWithScreen { get; set; } = true;

    public Vector2 ReferenceResolution { get; set; } = Screen.Standard;

    public ScreenMatch ScreenMatch { get; set; }

    /// <summary>For <see cref="ScreenMatch.WidthOrHeight"/>: 0 keeps the reference width, 1 the height.</summary>
    public float Match { get; set; }

    public float Zoom
    {
        get
        {
            var ratio = ScalesWithScreen ? Screen.Size / ReferenceResolution : Vector2.One;
            return ScreenMatch switch
            {
                ScreenMatch.Expand => MathF.Min(ratio.X, ratio.Y),
                ScreenMatch.Shrink => MathF.Max(ratio.X, ratio.Y),
                _ => float.Lerp(ratio.X, ratio.Y, Math.Clamp(Match, 0, 1)),
            };
        }
    }

    protected override void OnEnable() => Object.Get<Canvas>()?.FitScreen();
}

/// <summary>What a scaled canvas does on a screen whose shape is not that of its reference.</summary>
public enum ScreenMatch
{
    WidthOrHeight,

    /// <summary>The canvas is never smaller than the reference.</summary>
    Expand,

    /// <summary>The canvas is never larger than the reference.</summary>
    Shrink,
}
