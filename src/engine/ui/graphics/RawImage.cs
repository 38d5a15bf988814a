namespace Tilewright.Engine;

/// <summary>Fills its rectangle with a camera's live picture.</summary>
public sealed class RawImage : Graphic
{
    public RenderTexture? Texture { get; set; }

    protected override void OnDraw(Drawing drawing, Rect bounds)
    {
        if (Texture is not null)
            drawing.Add(new Quad(Texture.Refresh(), bounds, Color));
    }
}
