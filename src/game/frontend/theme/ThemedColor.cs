namespace Tilewright.Game.Frontend;

/// <summary>Gives the graphic beside it the current theme's colour of a tag, and follows every switch.</summary>
public abstract class ThemedColor : Component
{
    public string UIColorTag = "";

    protected void Apply<TGraphic>() where TGraphic : Graphic
    {
        if (Object.Get<TGraphic>() is not { } graphic || UIThemeManager.Instance?.currentUITheme is not { } theme)
            return;

        foreach (var tag in theme.UIStyle)
        {
            if (tag.tagName == UIColorTag)
            {
                graphic.Color = tag.UIColor;
                return;
            }
        }
    }

    protected abstract void Repaint();

    // At once, so that a screen never shows for a moment in the other theme.
    protected override void OnEnable()
    {
        UIThemeManager.OnUIThemeChangedEvent += OnThemeChanged;
        Repaint();
    }

    // The manager may have woken after this component did.
    protected override void OnStart() => Repaint();

    protected override void OnDisable() => UIThemeManager.OnUIThemeChangedEvent -= OnThemeChanged;

    private void OnThemeChanged(bool isDark) => Repaint();
}

/// <summary>The themed colour of an image.</summary>
public sealed class UIImageColor : ThemedColor
{
    public void UpdateImageUI() => Apply<Image>();

    protected override void Repaint() => UpdateImageUI();
}

/// <summary>The themed colour of a label.</summary>
public sealed class UIFontColor : ThemedColor
{
    public void UpdateFontUI() => Apply<Label>();

    protected override void Repaint() => UpdateFontUI();
}
