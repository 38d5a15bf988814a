using System.Globalization;
using System.Text.RegularExpressions;

namespace Tilewright.Game.Skrim;

/// <summary>Helpers for forms: their trees, their coordinates, their images and their texts.</summary>
public static partial class CUIUtility
{
    public const int c_defaultLayer = 0;
    public const int c_uiLayer = 5;
    public const int c_UIBottomBg = 18;
    public const int c_hideLayer = 31;
    public const int c_formBaseWidth = 960;
    public const int c_formBaseHeight = 640;
    public const float c_floatEqualPrecision = 0.001f;

    private static Regex? emoji;

    // Made at its first use rather than generated with the code: a generated one is a type of this module, and the
    // class scan of the start-up would load the library of regular expressions with it, for a text nobody may clean.
    private static Regex s_regexEmoji => emoji ??= new(
        @"[\u0000-\u0019|]|\ud83c[\udf00-\udfff]|\ud83d[\udc00-\udeff]|<[^>]*>", RegexOptions.CultureInvariant);

    public static CUIForm? GetFormScript(SceneObject? target) => target?.GetInParents<CUIForm>();

    public static T? GetComponentInChildren<T>(SceneObject? go) where T : class =>
        go?.GetInTree<T>(includeInactive: true);

    /// <summary>Appends the tree's components of a type at <paramref name="count"/>, which it raises.</summary>
    public static void GetComponentsInChildren<T>(SceneObject go, T[] components, ref int count) where T : class
    {
        foreach (var component in go.GetAllInTree<T>(includeInactive: true))
            components[count++] = component;
    }

    public static void SetObjectLayer(SceneObject? root, int layer)
    {
        foreach (var member in root?.Tree(includeInactive: true) ?? [])
            member.Layer = layer;
    }

    /// <summary>Has a tree drawn at a sorting order of its own, whatever its place in the form.</summary>
    public static void SetSortingOrder(SceneObject root, int sortingOrder)
    {
        var canvas = root.GetOrAdd<Canvas>();
        (canvas.SortsItself, canvas.SortingOrder) = (true, sortingOrder);
    }

    public static void ActiveChilds(SceneObject? fatherRoot, bool isActive)
    {
        if (fatherRoot is not null)
            Utility.SetChildrenActive(fatherRoot, isActive);
    }

    /// <summary>Makes the object's local scale its scale in the world.</summary>
    public static void ResetUIScale(SceneObject target)
    {
        var (parent, scale) = (target.Parent, target.Scale);
        target.SetParent(null, keepWorld: true);
        target.Scale = scale;
        target.SetParent(parent, keepWorld: true);
    }

    /// <summary>Also removes control characters, bars and rich-text tags.</summary>
    public static string RemoveEmoji(string str) => s_regexEmoji.Replace(str, "");

    public static string StringReplace(string scrStr, params string[] values) =>
        string.Format(CultureInfo.CurrentCulture, scrStr, values);

    public static Vector2 GetFixedTextSize(Label text, string content, float fixedWidth) => Vector2.Zero;

    public static float ValueInRange(float value, float min, float max) => value < min ? min : MathF.Min(value, max);

    public static bool Approximately(float a, float b) => MathF.Abs(a - b) < c_floatEqualPrecision;

    public static int GetIntValueToPlayerPrefeb(string key) => Preferences.GetInt(key);

    public static string GetStringValueToPlayerPrefeb(string key) => Preferences.GetString(key);

    public static void SetIntValueToPlayerPrefeb(string key, int value)
    {
        if (Preferences.GetInt(key) == value)
            return;

        Preferences.SetInt(key, value);
        Preferences.Flush();
    }

    public static void SetStringValueToPlayerPrefeb(string key, string value)
    {
        if (Preferences.GetString(key) == value)
            return;

        Preferences.SetString(key, value);
        Preferences.Flush();
    }
}
