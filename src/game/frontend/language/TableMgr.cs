using Tilewright.Game.pb;

namespace Tilewright.Game.Frontend;

/// <summary>Reads the language table from the asset bundles or, without them, from a loose file.</summary>
public sealed class TableMgr : Singleton<TableMgr>
{
    /// <summary>Null while the table cannot be read.</summary>
    public List<t_TavrelLanguage>? TavrelLanguage =>
        field ??= Deserialize<t_TavrelLanguage_List>(nameof(t_TavrelLanguage))?.items;

    public static T? Deserialize<T>(string strFileName) where T : class
    {
        try
        {
            var bytes = ABMgr.Instance.isUseAssetBundle
                ? ABSystem.ui.bundle.LoadImme(AbTag.Null, enResType.eText, strFileName, true)?.resTextAsset?.Bytes
                : File.ReadAllBytes(strFileName);
            return bytes is null ? null : ProtoBuf.Serializer.Deserialize<T>(bytes.AsSpan());
        }
        catch (Exception error)
        {
            Errors.Report(error);
            return null;
        }
    }
}
