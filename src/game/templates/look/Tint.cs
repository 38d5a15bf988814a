namespace Tilewright.Game.Templates;

/// <summary>A colour tag with its colour by night and by day; the two themes are made from all of them.</summary>
public sealed class Tint
{
    private static readonly List<Tint> all = [];

    public static readonly Tint Wall = new("wall", 0x0A3646, 0xF6E2C0);
    public static readonly Tint Panel = new("panel", 0x17505B, 0xFFFAEE);
    public static readonly Tint Grout = new("grout", 0x061A21, 0x341B15);
    public static readonly Tint Brass = new("brass", 0xE8B758, 0xE8B758);
    public static readonly Tint OnPrimary = new("on-primary", 0x55280F, 0x55280F);
    public static readonly Tint OnSecondary = new("on-secondary", 0xFFF3DA, 0xFFF3DA);
    public static readonly Tint Text = new("text", 0xFFF3DA, 0x55280F);
    public static readonly Tint Muted = new("muted", 0x9CC6C6, 0x86583A);
    public static readonly Tint Accent = new("accent", 0xFFCE5C, 0xB84E28);
    public static readonly Tint Link = new("link", 0x9CF6F2, 0x0B6874);
    public static readonly Tint Scrim = new("scrim", 0x020C14, 0x2E0E06, alpha: 0.76f);

    /// <summary>For the sprite that shows only by night.</summary>
    public static readonly Tint Night = new("night", Color.White, Color.Clear);

    /// <summary>For the sprite that shows only by day.</summary>
    public static readonly Tint Day = new("day", Color.Clear, Color.White);

    private Tint(string tag, int night, int day, float alpha = 1)
        : this(tag, Color.Hex(night).WithAlpha(alpha), Color.Hex(day).WithAlpha(alpha))
    {
    }

    private Tint(string tag, Color night, Color day)
    {
        (Tag, ByNight, ByDay) = (tag, night, day);
        all.Add(this);
    }

    public string Tag { get; }

    public Color ByNight { get; }

    public Color ByDay { get; }

    public static UITheme Theme(bool isNight) =>
        new([.. all.Select(tint => new UIThemeTag(tint.Tag, isNight ? tint.ByNight : tint.ByDay))]);
}
