namespace Tilewright.Game.Skrim;

/// <summary>The tiled raycaster that its form keeps up to date.</summary>
public sealed class PelmarGraphicRaycaster : TiledRaycaster
{
    public RaycastMode raycastMode = RaycastMode.Pelmar;

    private bool m_isInitialized;

    /// <summary>The engine's own test, the list of input images, or those of the pointer's tile.</summary>
    public enum RaycastMode
    {
        Orrin,
        Pelmar,
        Pelmar_tile,
    }

    protected override bool KeepsItems => IsUsePelmarMode();

    protected override bool UsesTiles => raycastMode == RaycastMode.Pelmar_tile;

    public bool IsInitialized() => m_isInitialized;

    public bool IsUsePelmarMode() => raycastMode != RaycastMode.Orrin;

    protected override void OnStart()
    {
        base.OnStart();
        m_isInitialized = true;
    }
}
