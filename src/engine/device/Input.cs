namespace Tilewright.Engine;

/// <summary>The pointer and the keys: the host posts what happens, and the next frame takes it in.</summary>
public static class Input
{
    private static readonly Queue<PointerInput> pointerQueue = [];
    private static readonly Queue<KeyInput> keyQueue = [];
    private static readonly List<KeyInput> keys = [];

    /// <summary>Raised for each pointer input at the start of a frame.</summary>
    public static event Action<PointerInput>? Pointed;

    /// <summary>In screen pixels.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool IsPointerDown { get; private set; }

    public static bool PointerWentDown { get; private set; }

    /// <summary>What was pressed or typed since the last frame, in order.</summary>
    public static IReadOnlyList<KeyInput> Keys => keys;

    public static bool WentDown(Key key) => keys.Contains(new KeyInput(key));

    public static void Post(PointerInput input) => pointerQueue.Enqueue(input);

    public static void Post(KeyInput input) => keyQueue.Enqueue(input);

    internal static void BeginFrame()
    {
        keys.Clear();
        while (keyQueue.TryDequeue(out var key))
            keys.Add(key);

        PointerWentDown = false;
        while (pointerQueue.TryDequeue(out var input))
        {
            PointerPosition = input.Position;
            if (input is { Button: PointerButton.Primary, Action: PointerAction.Down })
                IsPointerDown = PointerWentDown = true;
            else if (input is { Button: PointerButton.Primary, Action: PointerAction.Up })
                IsPointerDown = false;
            Pointed?.Invoke(input);
        }
    }
}
