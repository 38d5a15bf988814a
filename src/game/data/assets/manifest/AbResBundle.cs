namespace Tilewright.Game.Data;

/// <summary>A work context that can download its manifest: a bundle that holds it as a JSON text.</summary>
public sealed class AbResBundle(string rootPath) : AbWork(rootPath)
{
    private const int Attempts = 5;

    private static readonly HttpOptions Options = new() { Timeout = 10 };

    /// <summary>Calls back with whether the download succeeded; if not, the manifest in force stays.</summary>
    public void LoadBundleConfig(string strAssetName, Action<bool>? callback) =>
        ABMgr.Instance.StartRoutine(Download(AbUtility.abUri + rootPath + strAssetName, callback));

    private IEnumerable<Wait> Download(string url, Action<bool>? callback)
    {
        Bundle? bundle = null;
        for (var attempt = 0; attempt < Attempts && bundle is null; attempt++)
        {
            Log.Info("=====ConfigDownLoad=====>" + url);
            using var request = Bundles.Download(url, options: Options);
            yield return Wait.For(request);
            bundle = request.Result;
            if (bundle is null)
                Log.Error($"加载错误:{request.Error},url = {url}");
        }

        var succeeded = bundle is not null && Adopt(bundle);
        callback?.Invoke(succeeded);
    }

    private bool Adopt(Bundle bundle)
    {
        if (bundle.LoadAll<TextAsset>() is not [var text, ..])
            return true;
        if (JsonHelper.JsonToObject<AbResConfig>(text.Text) is not { } manifest)
            return false;

        Errors.Guard(() =>
        {
            manifest.Init();
            manifest.bundleContext = this;
            resConfig = manifest;
        });
        return resConfig == manifest;
    }
}
