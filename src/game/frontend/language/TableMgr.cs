using Tilewright.Game.pb;

namespace Tilewright.Game.Frontend;

/// <summary>Reads the language table from the preloaded data bundle or, without bundles, from a loose file.</summary>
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
                ? ABSystem.ui.confiDataBundle?.assetbundle?.Load<TextAsset>(strFileName)?.Bytes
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
