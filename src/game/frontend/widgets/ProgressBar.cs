namespace Tilewright.Game.Frontend;

/// <summary>Shows a fraction by the width of an image that is anchored to the middle of its left edge.</summary>
public sealed class ProgressBar : Component
{
    public Image? ProgressBarImage;
    public float HorizontalPadding = 1;
    public float VerticalPadding = 1;

    /// <summary>Whether the image keeps its size and is filled instead.</summary>
    public bool FillFlag;

    private float m_fValue;

    public float Value
    {
        get => m_fValue;
        set
        {
            m_fValue = Math.Clamp(value, 0, 1);
            if (FillFlag)
                ProgressBarImage?.FillAmount = m_fValue;
            else if (ProgressBarImage is not null)
                Stretch(ProgressBarImage.Object);
        }
    }

    /// <summary>Moves the upper right corner, and leaves the lower left where the template put it.</summary>
    private void Stretch(SceneObject fill)
    {
        var bar = Object.Bounds;
        var lower = fill.Position - fill.Size * fill.Pivot;
        var upper = new Vector2(m_fValue * (bar.Width - HorizontalPadding), bar.Height / 2 - VerticalPadding);
        fill.Sized(upper - lower).At(Vector2.Lerp(lower, upper, fill.Pivot));
    }
}
