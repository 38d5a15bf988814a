namespace Tilewright.Game.Skrim;

// Without a camera, the world is measured in screen pixels.
public static partial class CUIUtility
{
    public static Vector2 ScreenToWorldPoint(Camera? camera, Vector2 screenPoint) =>
        camera?.ScreenToWorld(screenPoint) ?? screenPoint;

    public static Vector2 WorldToScreenPoint(Camera? camera, Vector2 worldPoint) =>
        camera?.WorldToScreen(worldPoint) ?? worldPoint;

    public static Vector2 Screen_To_Skrim_LocalPoint(Camera? uiCam, Vector2 screenPoint, SceneObject canvasTrans) =>
        canvasTrans.ToLocal(ScreenToWorldPoint(uiCam, screenPoint));

    public static Vector2 Screen_To_Skrim_WorldPoint(Camera? uiCam, Vector2 screenPoint, SceneObject canvasTrans) =>
        ScreenToWorldPoint(uiCam, screenPoint);

    /// <summary>The point of a UI object that covers what the main camera sees at a place in the world.</summary>
    public static Vector2 World_To_Skrim_LocalPoint(
        Camera? mainCam, Camera? uiCam, Vector2 worldPos, SceneObject canvasTrans) =>
        mainCam is null ? worldPos : Screen_To_Skrim_LocalPoint(uiCam, mainCam.WorldToScreen(worldPos), canvasTrans);

    /// <summary>The place before the UI camera that covers what the main camera sees at a place in the world.</summary>
    public static Vector2 World_To_Skrim_WorldPoint(
        Camera? mainCam, Camera? uiCam, Vector2 worldPos, SceneObject canvasTrans) =>
        mainCam is null ? worldPos : Screen_To_Skrim_WorldPoint(uiCam, mainCam.WorldToScreen(worldPos), canvasTrans);

    /// <summary>How much of the form is on the screen, in its own units.</summary>
    public static Vector2 GetViewSize(CUIForm uiform) =>
        uiform.canvasScaler is { ScalesWithScreen: true } scaler
            ? Screen.Size / scaler.Zoom
            : uiform.GetReferenceResolution();

    public static Vector2 GetScale(CUIForm uiform) => GetViewSize(uiform) / uiform.GetReferenceResolution();
}
