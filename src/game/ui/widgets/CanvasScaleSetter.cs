namespace Tilewright.Game.Skrim;

/// <summary>
/// Fits the main camera, and the canvas scaler beside it, to a screen that is taller than the standard one, and fits
/// them again whenever the screen takes another shape.
/// </summary>
public sealed class CanvasScaleSetter : Component
{
    private const float StandardHalfHeight = 5;

    /// <summary>Taller than this, the canvas is matched halfway to the screen's height, and drawn larger.</summary>
    private const float TallAspect = 1.86f;

    private const float TallMatch = 0.5f;

    private Vector2 fitted;
    private float ownMatch;

    protected override void OnStart()
    {
        ownMatch = Object.Require<CanvasScaler>().Match;
        Fit();
    }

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

        // Back on a screen that is not so tall, the canvas is matched as its template has it.
        Object.Require<CanvasScaler>().Match = GameController.Instance.screenAspect > TallAspect ? TallMatch : ownMatch;
    }
}
