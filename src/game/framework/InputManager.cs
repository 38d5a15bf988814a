namespace Tilewright.Game.Framework;

/// <summary>The gate that every button asks first: an accepted press shuts out the pointer for a moment.</summary>
public sealed class InputManager : Kavel.Singleton<InputManager>
{
    /// <summary>Long enough to swallow the second half of a double tap.</summary>
    private const float PressSeconds = 0.25f;

    private static bool isTouchAvailable = true;

    public EventSystem eventSystem = null!;

    private Routine? reopening;

    // Part of the gate's surface, but a release is heard only by the control beneath it, so nothing raises this.
#pragma warning disable CS0067
    public static event Action<Vector2>? OnMouseUpEvent;
#pragma warning restore CS0067

    public static event Action? OnBackButtonPressedEvent;

    /// <summary>Whether a press is accepted now. A refused press does not prolong the wait.</summary>
    public bool canInput(float delay = PressSeconds, bool disableOnAvailable = true)
    {
        if (!isTouchAvailable)
            return false;
        if (disableOnAvailable)
            DisableTouchForDelay(delay);
        return true;
    }

    public void EnableTouch() => isTouchAvailable = eventSystem.Enabled = true;

    public void DisableTouch() => isTouchAvailable = eventSystem.Enabled = false;

    public void DisableTouchForDelay(float delay)
    {
        DisableTouch();
        reopening?.Stop();
        reopening = StartRoutine(EnbaleTouchAfterDelay(delay));
    }

    protected override void OnUpdate()
    {
        if (Input.WentDown(Key.Back))
            OnBackButtonPressedEvent?.Invoke();
    }

    private IEnumerable<Wait> EnbaleTouchAfterDelay(float delay)
    {
        yield return Wait.RealSeconds(delay);
        EnableTouch();
    }
}
