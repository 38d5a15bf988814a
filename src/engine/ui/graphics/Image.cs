namespace Tilewright.Engine;

/// <summary>
/// A tinted sprite that fills its rectangle, in nine slices if it has a border; without a sprite, plain colour.
/// </summary>
public class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite
    {
        get;
        set => field = SceneChanges.Noted(field, value);
    } = sprite;

    /// <summary>Scales a nine-slice border, for a rectangle too small for it; 0 stretches the sprite whole.</summary>
    public float BorderScale
    {
        get;
        set => field = SceneChanges.Noted(field, value);
    } = 1;

    /// <summary>Whether the sprite keeps its proportions, centred in the rectangle.</summary>
    public bool KeepsAspect
    {
        get;
        set => field = SceneChanges.Noted(field, value);
    }

    /// <summary>Shows only a part of the image.</summary>
    public Fill? Fill
    {
        get;
        set => field = SceneChanges.Noted(field, value);
    }

    /// <summary>The shown fraction; setting it on an image without a <see cref="Fill"/> fills from the left.</summary>
    public float FillAmount
    {
        get => Fill?.Amount ?? 1;
        set => Fill = (Fill ?? new Fill(FillMethod.Horizontal)) with { Amount = Math.Clamp(value, 0, 1) };
    }

    public void SetNativeSize()
    {
        if (Sprite is not null)
            Object.Resize(Sprite.Size);
    }

    private protected override bool NotesItsChanges => true;

    protected sealed override void OnDraw(Drawing drawing, Rect bounds)
    {
        if (KeepsAspect && Sprite is not null)
        {
            var size = Sprite.Size * MathF.Min(bounds.Width / Sprite.Size.X, bounds.Height / Sprite.Size.Y);
            bounds = new Rect(bounds.Center - size / 2, size);
        }

        drawing.Add(
            new Quad(Sprite, bounds, Color) { BorderScale = Sprite is { Slice: > 0 } ? BorderScale : 0, Fill = Fill });
    }
}
