namespace Tilewright.Game.Data;

/// <summary>A sprite's size and pivot in thousandths of a unit, and its corners within its texture.</summary>
public sealed record UVDetail(
    string Name, Vector2 uvTL, Vector2 uvTR, Vector2 uvBL, Vector2 uvBR, int x, int y, int width, int height)
{
    private const int PerUnit = 1000;

    // Every sprite has a texture to itself and turns about its middle.
    public static UVDetail Create(Sprite sprite)
    {
        var size = sprite.Size * PerUnit;
        return new UVDetail(
            sprite.Name, Vector2.UnitY, Vector2.One, Vector2.Zero, Vector2.UnitX,
            (int)(size.X / 2), (int)(size.Y / 2), (int)size.X, (int)size.Y);
    }
}
