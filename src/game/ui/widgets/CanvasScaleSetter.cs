namespace Tilewright.Game.Skrim;

/// <summary>Fits the main camera, and the canvas beside it, to a screen that is taller than the standard one.</summary>
public sealed class CanvasScaleSetter : Component
{
    private const float StandardHalfHeight = 5;
    private const float TallAspect = 1.86f;

    protected override void OnStart()
    {
        if (Screen.Orientation == ScreenOrientation.Portrait)
            Camera.Main!.HalfHeight = StandardHalfHeight * MathF.Max(1, Screen.Height / Screen.Standard.Y);
        if (GameController.Instance.screenAspect > TallAspect)
            Object.Require<CanvasScaler>().Match = 0.5f;
    }
}
