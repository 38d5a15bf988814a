namespace Tilewright.Game.Framework;

/// <summary>Draws a panel back from the edge of the screen that has a notch, however the phone is turned.</summary>
public sealed class NotchAdaptation : Component
{
    private const float NotchPixels = 60;
    private const string NotchHelper = "com.corvane.notchscreenfit.NotchScreenHelper";

    public SceneObject panelRectTransform = null!;

    /// <summary>Whether the panel is laid out for an upright screen or for one on its side.</summary>
    public bool isPortrait = true;

    private Vector2 originalAnchorMin;
    private Vector2 originalAnchorMax;
    private ScreenOrientation curOrientation;

    public bool hasNotch { get; private set; }

    public void CheckNotchScreen()
    {
        if (Device.Info.Platform != Platform.Android)
            return;
        hasNotch = Device.Native.CallStatic(NotchHelper, "hasNotch") is true;
        EngineLog.Info(hasNotch.ToString());
    }

    public void FitNotchScreen()
    {
        curOrientation = Screen.Orientation;
        if (!hasNotch || isPortrait != Screen.IsPortrait)
            return;

        var notch = (isPortrait ? Vector2.UnitY : Vector2.UnitX) * NotchPixels / Screen.Size;
        if (curOrientation is ScreenOrientation.Portrait or ScreenOrientation.LandscapeRight)
            panelRectTransform.Anchored(originalAnchorMin, originalAnchorMax - notch);
        else
            panelRectTransform.Anchored(originalAnchorMin + notch, originalAnchorMax);
    }

    protected override void OnStart()
    {
        (originalAnchorMin, originalAnchorMax) = (panelRectTransform.AnchorMin, panelRectTransform.AnchorMax);
        CheckNotchScreen();
        FitNotchScreen();
    }

    protected override void OnUpdate()
    {
        if (Screen.Orientation != curOrientation)
            FitNotchScreen();
    }
}

/// <summary>Marks a panel as meant for phones with a notch; it is <see cref="NotchAdaptation"/> that fits it.</summary>
public sealed class iPhoneNotchSupport : Component;
