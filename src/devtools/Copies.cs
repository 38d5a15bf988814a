namespace Tilewright.DevTools;

/// <summary>Makes rows and buttons from the hidden patterns in a form.</summary>
internal static class Copies
{
    public static SceneObject ShownCopy(this SceneObject pattern, SceneObject? parent)
    {
        var copy = pattern.Copy(parent);
        copy.SetActive(true);
        return copy;
    }
}
