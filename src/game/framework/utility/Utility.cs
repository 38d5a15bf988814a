namespace Tilewright.Game.Framework;

/// <summary>General helpers for scene objects, numbers, texts, dates, copies and files.</summary>
public static partial class Utility
{
    private const uint WorldsPerPlatform = 1000;

    /// <summary>Sets the object's own switch, unless the object is gone.</summary>
    public static void SetActiveEx(this SceneObject? target, bool bActive)
    {
        if (target is { IsAlive: true } && target.IsActive != bActive)
            target.SetActive(bActive);
    }

    public static void SetChildrenActive(SceneObject root, bool active)
    {
        foreach (var child in root.Children.ToArray())
            child.SetActiveEx(active);
    }

    public static SceneObject? FindChild(SceneObject? p, string path) => p is { IsAlive: true } ? p.Find(path) : null;

    public static SceneObject? FindChildSafe(SceneObject? p, string path) => FindChild(p, path);

    public static T? GetComponetInChild<T>(SceneObject? p, string path) where T : class => FindChild(p, path)?.Get<T>();

    /// <summary>The deepest object that the path leads to, or null when not even its first name matches.</summary>
    public static SceneObject? FindChildByName(SceneObject root, string childpath)
    {
        var names = childpath.Split('/', 2);
        var child = root.Find(names[0]);
        return child is not null && names is [_, var rest] ? FindChildByName(child, rest) ?? child : child;
    }

    public static SceneObject? FindChildByName(Component root, string childpath) =>
        FindChildByName(root.Object, childpath);

    /// <summary>The greatest width and height in the world of the object's graphic and the active ones below.</summary>
    public static Vector2 GetSceneObjectSize(SceneObject obj) => obj.Tree().Prepend(obj)
        .Where(member => member.Get<Graphic>() is not null)
        .Aggregate(Vector2.Zero, (size, member) => Vector2.Max(size, member.WorldBounds.Size));

    /// <summary>How many fixed steps it takes for a time to pass.</summary>
    public static int TimeToFrame(float time) => (int)MathF.Ceiling(time / Time.FixedStep);

    public static float FrameToTime(int frame) => Time.FixedStep * frame;

    /// <summary>The quotient, or 0 when there is nothing to divide by.</summary>
    public static float Divide(long a, uint b) => b == 0 ? 0 : (float)a / b;

    /// <summary>Does nothing: the game shakes the board, never the device.</summary>
    public static void VibrateHelper() { }

    public static bool IsValidPlayer(ulong uid, int logicWorldId) => uid != 0 && logicWorldId > 0;

    public static bool IsSamePlatform(uint w1, uint w2) => w1 / WorldsPerPlatform == w2 / WorldsPerPlatform;
}
