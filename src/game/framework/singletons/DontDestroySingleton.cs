namespace Tilewright.Game.Framework;

/// <summary>Keeps its object across scenes, and destroys that object's twin when a scene brings another.</summary>
public sealed class DontDestroySingleton : Component
{
    public static DontDestroySingleton? Instance { get; private set; }

    protected override void OnWake()
    {
        if (Instance is { IsAlive: true })
        {
            Object.DestroyNow();
            return;
        }

        Instance = this;
        Object.IsKeptAcrossScenes = true;
    }
}
