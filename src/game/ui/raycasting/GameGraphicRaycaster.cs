namespace Tilewright.Game.Skrim;

/// <summary>The tiled raycaster that follows a change of the screen's size by itself.</summary>
public sealed class GameGraphicRaycaster : TiledRaycaster
{
    public RaycastMode raycastMode = RaycastMode.Game;

    /// <summary>The engine's own test, the list of input images, or those of the pointer's tile.</summary>
    public enum RaycastMode
    {
        Orrin,
        Game,
        Game_tile,
    }

    protected override bool KeepsItems => raycastMode != RaycastMode.Orrin;

    protected override bool UsesTiles => raycastMode == RaycastMode.Game_tile;

    // By now the canvas has fitted itself to the new screen.
    protected override void OnLayout()
    {
        if (UsesTiles && Tiles is not null && Tiles.ScreenSize != Screen.Size)
            Retile();
    }
}
