namespace Tilewright.Game.Frontend;

/// <summary>Enlarges a background for screens that are taller than the forms' reference screen.</summary>
public sealed class SceneBGAdapter : Component
{
    public void ChangeBGSize(Image bg)
    {
        var stretch = Screen.Size / CUIManager.s_resolution;
        bg.Object.AnchorMax = bg.Object.AnchorMin;
        if (bg.Sprite is not null)
            bg.Object.Size = bg.Sprite.Size * stretch.Y / stretch.X;
    }
}
