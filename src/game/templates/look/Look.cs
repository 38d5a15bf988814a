namespace Tilewright.Game.Templates;

/// <summary>The pieces that all screens are made of: glazed ceramic and brass, by night and by day.</summary>
public static partial class Look
{
    public static Sprite Art(string name) => Resources.Require<Sprite>(name);

    public static void RegisterResources()
    {
        Resources.Register(UIThemeManager.NightTheme, () => Tint.Theme(isNight: true));
        Resources.Register(UIThemeManager.DayTheme, () => Tint.Theme(isNight: false));
        Lettering.RegisterAtlases();
    }

    /// <summary>A sprite at its native size, the same in both themes.</summary>
    public static SceneObject Picture(string name, string sprite) =>
        Node(name).Sized(Art(sprite).Size).With(new Image(Art(sprite)));

    /// <summary>A sprite with its "-day" twin lying on it; the theme clears the one that is not wanted.</summary>
    /// <param name="borderScale">Shrinks a nine-slice border, for a small rectangle.</param>
    public static SceneObject Themed(string name, string sprite, float borderScale = 1)
    {
        SceneObject Layer(string layer, string art, Tint tint) =>
            Node(layer).Stretched().With(new Image(Art(art)) { BorderScale = borderScale }).Tinted(tint);

        return Node(name).Sized(Art(sprite).Size)
            .Holding(Layer("Night", sprite, Tint.Night), Layer("Day", sprite + "-day", Tint.Day));
    }

    /// <param name="icon">The sprite's name without its "icon-".</param>
    public static SceneObject Icon(string icon, float size, Tint tint) =>
        Picture("Icon", "icon-" + icon).Sized(size, size).Tinted(tint);

    /// <summary>A label for code to fill, one line high.</summary>
    public static SceneObject Text(string name, float fontSize, float width, Tint tint, Align align = Align.Center) =>
        Node(name).Sized(width, fontSize * 1.5f).With(new Label("", fontSize) { Align = align }).Tinted(tint);

    /// <summary>A label from the language table, one line high.</summary>
    public static SceneObject Text(
        string name, int textId, float fontSize, float width, Tint tint, Align align = Align.Center) =>
        Text(name, fontSize, width, tint, align).With(new LocalizationTextById { ID = textId });

    /// <summary>A brass-edged panel that keeps the pointer from what lies behind it.</summary>
    public static SceneObject Panel(string name, float width, float height) =>
        Themed(name, "panel").Sized(width, height).With(Graphic.HitArea());

    /// <summary>A sunken well or capsule, for a row of settings or a small figure.</summary>
    public static SceneObject Inset(string name, float width, float height) =>
        Themed(name, "inset", borderScale: MathF.Min(height / 90, 1)).Sized(width, height);

    /// <summary>Things side by side, centred, however long their texts are; see <see cref="Hugging"/>.</summary>
    public static SceneObject Row(string name, float spacing, params IEnumerable<SceneObject> members) =>
        Node(name).With(LineLayout.Row(spacing, hugs: true)).Holding(members);

    /// <summary>Lets the image or label on an object follow a tag of the theme.</summary>
    public static SceneObject Tinted(this SceneObject node, Tint tint)
    {
        var graphic = node.Require<Graphic>();
        graphic.Color = tint.ByNight;
        ThemedColor follower = graphic is Label ? new UIFontColor() : new UIImageColor();
        follower.UIColorTag = tint.Tag;
        return node.With(follower);
    }

    /// <summary>Gives the graphic on an object a colour that no theme changes.</summary>
    public static SceneObject Colored(this SceneObject node, Color color)
    {
        node.Require<Graphic>().Color = color;
        return node;
    }

    /// <summary>Makes a label as wide as its text, up to the width it has now.</summary>
    public static SceneObject Hugging(this SceneObject text)
    {
        text.Require<Label>().HugsUpTo = text.Size.X;
        return text;
    }

    /// <summary>Lets a label run over several lines in a taller box.</summary>
    public static SceneObject Wrapping(this SceneObject text, float height)
    {
        text.Require<Label>().Wraps = true;
        return text.Sized(text.Size.X, height);
    }

    /// <summary>Sets a label in the lighter weight of notes.</summary>
    public static SceneObject Light(this SceneObject text)
    {
        text.Require<Label>().Weight = FontWeight.ExtraBold;
        return text;
    }

    /// <summary>Lifts a label off its ground with a shadow.</summary>
    public static SceneObject Raised(this SceneObject text)
    {
        var label = text.Require<Label>();
        label.Decoration = label.Decoration with
        {
            ShadowColor = Color.Black.WithAlpha(0.3f),
            ShadowOffset = new Vector2(0, label.FontSize * 0.05f),
        };
        return text;
    }
}
