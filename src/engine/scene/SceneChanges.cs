namespace Tilewright.Engine;

/// <summary>
/// Counts the changes to the scene that may alter what it looks like, so that a frame in which there has been none
/// can show the picture it has without walking the scene to find that out.
/// </summary>
/// <remarks>
/// Every setter of something that drawing reads notes a change when the value differs. A graphic that draws from
/// anything else, as a line through a list of points does, is taken to change in every frame.
/// </remarks>
internal static class SceneChanges
{
    private static int paintings;

    /// <summary>Changes on the main thread.</summary>
    public static int Count { get; private set; }

    /// <summary>Sizes of sprites that pool threads have painted, which may replace stand-ins.</summary>
    public static int Paintings => Volatile.Read(ref paintings);

    public static void Note() => Count++;

    /// <summary>What a setter stores: the new value, noting a change where it differs from the one held.</summary>
    public static T Noted<T>(T held, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(held, value))
            Count++;
        return value;
    }

    // Placement is set in every frame of every tween, where the general comparison above costs a fifth of the update
    // with a thousand spinning images; these compare in place.
    public static float Noted(float held, float value)
    {
        if (held != value)
            Count++;
        return value;
    }

    public static Vector2 Noted(Vector2 held, Vector2 value)
    {
        if (held != value)
            Count++;
        return value;
    }

    /// <summary>Safe on any thread.</summary>
    public static void NotePainting() => Interlocked.Increment(ref paintings);
}
