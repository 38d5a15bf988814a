namespace Tilewright.Engine;

/// <summary>
/// Text in a rectangle. It shrinks to fit, and is shaped and painted anew only when something has changed.
/// </summary>
public class Label(string text = "", float fontSize = 52) : Graphic, ILayoutElement
{
    [NotCopied] private TextBlock? block;
    [NotCopied] private Sprite? picture;
    private (string Text, TextStyle Style, Vector2 Box) shaped;
    private TextPaint painted;
    private Rect ink;

    public string Text
    {
        get;
        set => field = SceneChanges.Noted(field, value);
    } = text;

    public float FontSize
    {
        get;
        set => field = SceneChanges.Noted(field, value);
    } = fontSize;

    /// <summary>The fraction of its size down to which the text may shrink to fit; 1 keeps it as it is.</summary>
    public float ShrinksTo
    {
        get;
        set => field = SceneChanges.Noted(field, value);
    } = 0.5f;

    public FontWeight Weight
    {
        get;
        set => field = SceneChanges.Noted(field, value);
    }

    public Align Align
    {
        get;
        set => field = SceneChanges.Noted(field, value);
    } = Align.Center;

    public bool Wraps
    {
        get;
        set => field = SceneChanges.Noted(field, value);
    }

    /// <summary>Whether colour and bold tags in the text are obeyed.</summary>
    public bool IsRich
    {
        get;
        set => field = SceneChanges.Noted(field, value);
    }

    /// <summary>Gradient, outline and shadow; the fill itself is <see cref="Graphic.Color"/>.</summary>
    public TextPaint Decoration
    {
        get;
        set => field = SceneChanges.Noted(field, value);
    }

    /// <summary>When above 0, the object's width follows that of the text, up to this much.</summary>
    public float HugsUpTo
    {
        get;
        set => field = SceneChanges.Noted(field, value);
    }

    /// <summary>The text as it was last painted; none before it is first drawn.</summary>
    internal Sprite? Picture => picture;

    /// <summary>The text as it is laid out now.</summary>
    public TextBlock Block
    {
        get
        {
            var style = new TextStyle(FontSize, Weight, HugsUpTo > 0 ? Align.Center : Align)
            {
                Wrap = Wraps,
                MinSize = ShrinksTo < 1 ? FontSize * ShrinksTo : 0,
                RichText = IsRich,
            };
            var box = Object.Bounds.Size;
            var wanted = (Text, Style: style, Box: HugsUpTo > 0 ? box with { X = HugsUpTo } : box);
            if (block is null || wanted != shaped)
            {
                Forget();
                (block, shaped) = (TextBlock.Shape(Text, style, wanted.Box), wanted);
            }

            return block;
        }
    }

    public void Arrange()
    {
        if (HugsUpTo > 0)
            Object.Size = Object.Size with { X = Block.Size.X };
    }

    protected override void OnLayout() => Arrange();

    protected override void OnDestroy() => Forget();

    private protected override bool NotesItsChanges => true;

    protected sealed override void OnDraw(Drawing drawing, Rect bounds)
    {
        if (Text.Length == 0)
            return;

        var text = Block;
        var paint = Decoration with { Color = Color.WithAlpha(1) };
        if (picture is null || paint != painted)
        {
            picture?.Dispose();
            (picture, painted, ink) = (Sprite.FromText(Object.Name, text, paint), paint, text.InkBounds(paint));
        }

        var topLeft = new Vector2(bounds.Center.X - shaped.Box.X / 2, bounds.Max.Y);
        var area = new Rect(topLeft.X + ink.X, topLeft.Y - ink.Max.Y, ink.Width, ink.Height);
        drawing.Add(new Quad(picture, area, Color.White.WithAlpha(Alpha)));
    }

    private void Forget()
    {
        picture?.Dispose();
        block?.Dispose();
        (picture, block) = (null, null);
    }
}
