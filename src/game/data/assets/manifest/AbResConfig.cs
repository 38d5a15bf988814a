using System.Globalization;
using System.Text.Json.Serialization;

namespace Tilewright.Game.Data;

/// <summary>The manifest: which bundles there are, what each holds and what it depends on.</summary>
public sealed class AbResConfig
{
    public string lastModify = Device.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
    public string fileHashName = "";
    public List<AbResItem> abConfItems = [];

    /// <summary>The context that downloaded the manifest.</summary>
    [JsonIgnore]
    public AbResBundle? bundleContext;

    /// <summary>The rows by the paths of their assets.</summary>
    [JsonIgnore]
    public Dictionary<string, AbResItem> assetsMap => field ??= MapBy(row => row.assetNames);

    /// <summary>The rows by their file names.</summary>
    [JsonIgnore]
    public Dictionary<string, AbResItem> abFileMap => field ??= MapFiles();

    /// <exception cref="ArgumentException">An asset or a bundle is listed twice.</exception>
    public void Init() => _ = (assetsMap, abFileMap);

    public AbResItem? GetConfigItemByAssetName(string path) => Find(assetsMap, path, "asset资源未打进包:");

    public AbResItem? GetConfigItemByAbName(string name) => Find(abFileMap, name, "ab资源包不存在:");

    private static AbResItem? Find(Dictionary<string, AbResItem> map, string key, string complaint)
    {
        if (!map.TryGetValue(key, out var row))
            Log.Error(complaint + key);
        return row;
    }

    private Dictionary<string, AbResItem> MapFiles()
    {
        var started = Time.SinceStartup;
        var map = MapBy(row => [row.filename]);
        Log.Info($"创建abFileMap({map.Count})耗时{(int)((Time.SinceStartup - started) * 1000)}ms");
        return map;
    }

    private Dictionary<string, AbResItem> MapBy(Func<AbResItem, string[]> keysOf)
    {
        Dictionary<string, AbResItem> map = [];
        foreach (var row in abConfItems)
        {
            row.config = this;
            foreach (var key in keysOf(row))
                map.Add(key, row);
        }
        return map;
    }
}
