namespace Tilewright.Game.Skrim;

/// <summary>
/// Fits the main camera to a screen that is taller than the standard one, and fits it again whenever the screen takes
/// another shape. The canvas beside it keeps the standard width: every screen is laid out across that width, and a
/// canvas matched partly to the height of a tall screen would be narrower and cut them off at both sides.
/// </summary>
public sealed class CanvasScaleSetter : Component
{
    private const float StandardHalfHeight = 5;

    private Vector2 fitted;

    protected override void OnStart() => Fit();

    // A window may be given another shape at any time, and the screen with it.
    protected override void OnUpdate()
    {
        if (Screen.Size != fitted)
            Fit();
    }

    private void Fit()
    {
        fitted = Screen.Size;
        if (Screen.Orientation == ScreenOrientation.Portrait)
            Camera.Main!.HalfHeight = StandardHalfHeight * MathF.Max(1, Screen.Height / Screen.Standard.Y);
    }
}
