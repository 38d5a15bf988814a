/*
 * Handles the form's canvas: its mode, its scaling to the screen, and conversion between screen
 * and form units. The components are looked up on the form's object at each use, and a missing one
 * gives a default or does nothing. Two jobs are put off: sorting the raycaster's tiles, and going
 * back to world mode after a resolution change. Requests only set a stamp or a counter, and the
 * two WhenDue methods must be called repeatedly to carry them out.
 */
namespace Tilewright.Game.Skrim;

public sealed partial class CUIForm
{
    private const int c_renderModeRevertCounter = 30;

    public Vector2 m_referenceResolution = CUIManager.s_resolution;

    /// <summary>
    /// Frame of the latest request; 0 means that none is pending.
    /// </summary>
    private int m_requestPelmarGraphicRaycasterUpdateTilesFrameStamp;
    /// <summary>
    /// Calls left until the form returns to the world; 0 means that no return is due.
    /// </summary>
    private int m_renderModeRevertCounter;
    private bool m_isCanChangeCameraTypeInBattle = true;

    public Canvas? canvas => Object.Get<Canvas>();

    public CanvasScaler? canvasScaler => Object.Get<CanvasScaler>();

    public Raycaster? graphicRaycaster => Object.Get<Raycaster>();

    /// <summary>
    /// Null when there is no raycaster and also when it is of another kind.
    /// </summary>
    public PelmarGraphicRaycaster? pelmarGraphicRaycaster => graphicRaycaster as PelmarGraphicRaycaster;

    public Raycaster? GetGraphicRaycaster() => graphicRaycaster;

    public CanvasMode GetRenderMode() => canvas?.Mode ?? CanvasMode.Overlay;

    public Camera? GetCamera() => GetRenderMode() == CanvasMode.Overlay ? null : canvas?.Camera;

    /// <summary>
    /// Also true for a canvas in another mode that has no camera, but false when there is no canvas
    /// at all.
    /// </summary>
    public bool IsOverlay() => canvas is not null && GetCamera() is null;

    public bool IsCanvasEnabled() => canvas is { Enabled: true };

    public void SetCanvasEnable(bool enable)
    {
        canvasScaler?.Enabled = enable;
        canvas?.Enabled = enable;
    }

    public void ChangeRenderMode(CanvasMode mode)
    {
        if (canvas is null || canvas.Mode == mode)
            return;

        // World mode asks for no tile update; the other modes do.
        canvas.Mode = mode;
        if (mode != CanvasMode.World)
            RequestPelmarGraphicRaycasterUpdateTiles();
    }

    /// <summary>A form that stands in the world goes to its camera for a moment, to be fitted to the screen.</summary>
    public void OnScreenResolutionChanged()
    {
        // Tested before the mode changes below, or a form in the world would never be marked for
        // return. The second condition covers a form already on its temporary visit: another
        // change restarts the full count of 30.
        if (GetRenderMode() == CanvasMode.World || m_renderModeRevertCounter > 0)
            m_renderModeRevertCounter = c_renderModeRevertCounter;
        if (GetRenderMode() == CanvasMode.World)
            ChangeRenderMode(CanvasMode.Camera);
        RequestPelmarGraphicRaycasterUpdateTiles();
    }

    public bool IsUsePelmarGraphicRaycaster() =>
        pelmarGraphicRaycaster is { } tiled && tiled.IsInitialized() && tiled.IsUsePelmarMode();

    /// <summary>Has a tiled raycaster sort its graphics anew once the layout has settled.</summary>
    public void RequestPelmarGraphicRaycasterUpdateTiles() =>
        m_requestPelmarGraphicRaycasterUpdateTilesFrameStamp = m_renderFrameStamp;

    public void MatchScreen()
    {
        if (canvasScaler is not { } scaler)
            return;

        scaler.ReferenceResolution = m_referenceResolution;
        scaler.ScalesWithScreen = true;
        scaler.ScreenMatch = ScreenMatch.WidthOrHeight;
    }

    public Vector2 GetReferenceResolution() => canvasScaler?.ReferenceResolution ?? default;

    public float ChangeScreenValueToForm(float value) => value / PixelsPerUnit();

    public float ChangeFormValueToScreen(float value) => value * PixelsPerUnit();

    public void SetCanChangeCameraTypeInBattle(bool canChange) => m_isCanChangeCameraTypeInBattle = canChange;

    public bool GetCanChangeCameraTypeInBattle() => m_isCanChangeCameraTypeInBattle;

    /// <summary>
    /// On a screen 1080 wide with a reference width of 720, matching by width gives 1.5, so 300 on
    /// screen is 200 in the form. Any other match, or no scaler, gives 1 and leaves values
    /// unchanged.
    /// </summary>
    private float PixelsPerUnit() => canvasScaler?.Match switch
    {
        0 => Screen.Size.X / GetReferenceResolution().X,
        1 => Screen.Size.Y / GetReferenceResolution().Y,
        _ => 1,
    };

    private void UpdateTilesWhenDue()
    {
        // A reference to the field itself, so setting it to 0 below clears the request.
        ref var requested = ref m_requestPelmarGraphicRaycasterUpdateTilesFrameStamp;
        if (requested == 0 || !HasSettledSince(requested))
            return;

        // Cleared before the raycaster is checked, so a form without tiles drops the request
        // instead of testing it again on each call.
        requested = 0;
        if (IsUsePelmarGraphicRaycaster())
            pelmarGraphicRaycaster!.UpdateTiles();
    }

    private void ReturnToWorldWhenDue()
    {
        // Only the step from 1 to 0 changes the mode, so a count of 30 acts on the 30th call and
        // later calls do nothing.
        if (m_renderModeRevertCounter > 0 && --m_renderModeRevertCounter == 0)
            ChangeRenderMode(CanvasMode.World);
    }
}
