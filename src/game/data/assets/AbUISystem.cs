namespace Tilewright.Game.Data;

/// <summary>The screens' side of the asset system: their work context, its manifest, preloads and atlases.</summary>
public sealed partial class AbUISystem
{
    private const string ManifestName = "e0868074";

    public AbResBundle bundle { get; } = new("ui/");

    /// <summary>Downloads the manifest; the time in its address gets the request past any cache on the way.</summary>
    public void LoadBundleConfig(Action<bool>? callback) => bundle.LoadBundleConfig(
        FormattableString.Invariant($"{ManifestName}?{GameDataMgr.Instance!.GetLocalUtcTimestamp()}"), callback);

    public Template? GetTemplate(string? tag, string assetName) =>
        bundle.LoadImme(tag, enResType.ePrefab, assetName)?.resPrefab;

    public void Sweep() => bundle.Sweep();
}
