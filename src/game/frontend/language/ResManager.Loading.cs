using System.Reflection;

namespace Tilewright.Game.Frontend;

// Shortcuts to the resources, and a look into objects for debugging.
public static partial class ResManager
{
    /// <summary>A sprite of a sheet, where its name ends in ".png".</summary>
    public static Sprite? LoadSprit(string atlName, string spriteName) =>
        LoadSpriteHelper.LoadSprite(atlName, spriteName + ".png");

    public static TextAsset? LoadText(string path) => Resources.Load<TextAsset>(path);

    /// <summary>The text of the field "_name" that an object's own type declares; empty where there is none.</summary>
    public static string Print_VariablesOf<T>(T t, string name) where T : notnull
    {
        const BindingFlags Own =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return t.GetType().GetField("_" + name, Own)?.GetValue(t)?.ToString() ?? "";
    }
}
