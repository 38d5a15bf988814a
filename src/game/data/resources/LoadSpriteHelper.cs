/*
 * Looks up a sprite by sheet and name, keeping each loaded sheet in a static dictionary for later
 * calls.
 */
namespace Tilewright.Game.Data;

/// <summary>Finds sprites in the sprite-sheet templates of the resources.</summary>
public static class LoadSpriteHelper
{
    private const string SheetPrefix = "Phone/UI/atl_";

    private static readonly Dictionary<string, SpriteData> spriteDates = [];

    public static Sprite? LoadSprite(string atlName, string spriteName)
    {
        if (!spriteDates.TryGetValue(atlName, out var sheet))
        {
            // A sheet that yields null is not stored, so the next call tries to load it again.
            sheet = Resources.Load<Template>(SheetPrefix + atlName)?.Prototype.Get<SpriteData>();
            if (sheet is not null)
                spriteDates[atlName] = sheet;
        }
        return sheet?.GetSprite(spriteName);
    }
}
