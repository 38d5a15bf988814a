using System.Text.Json.Serialization;

namespace Tilewright.Game.Data;

/// <summary>One bundle's row in the manifest.</summary>
public sealed class AbResItem
{
    /// <summary>The name by which other rows depend on this one.</summary>
    public string filename = "";

    /// <summary>The name under which the bundle is served or stored.</summary>
    public string fileHashName = "";

    public enResType abType = enResType.eObject;

    /// <summary>The CRC-32 of the bundle's file; 0 where it is not to be checked.</summary>
    public uint crc;

    /// <summary>The paths of the bundle's assets, in lower case and beginning with "assets/".</summary>
    public string[] assetNames = [];

    public string[] dependencyList = [];

    [JsonIgnore]
    public AbResConfig? config { get; internal set; }

    /// <summary>The bundle's file or address; escaping keeps a manifest from choosing the folder.</summary>
    [JsonIgnore]
    public string abFilePath =>
        (AbUtility.loadType == enLoadType.eFile ? AbUtility.abReadonlyPath : AbUtility.abUri)
        + config?.bundleContext?.rootPath + Uri.EscapeDataString(fileHashName);

    public override string ToString() => filename;
}
