/*
 * Turns the protobuf asset of the language table into a dictionary that answers lookups by id.
 * GetGameLocalizationTableById triggers InitLanguageMap, which reads the asset through the two
 * Deserialize overloads, first by path and then from bytes. A missing asset or unreadable bytes
 * become null there, so callers see a missing row and not an exception.
 */
using System.Diagnostics.CodeAnalysis;
using ProtoBuf;
using Tilewright.Game.pb;

namespace Tilewright.Game.Frontend;

/// <summary>Reads the language table on first need and finds its rows by id.</summary>
public sealed class XlsxData
{
    public const string CONF_DIR = "Localization/";

    private Dictionary<int, t_TavrelLanguage>? m_TavrelLanguageMap;

    public static T? Deserialize<T>(string strFileName) where T : class
    {
        var started = Time.SinceStartup;
        if (Resources.Load<TextAsset>(strFileName) is not { } asset)
        {
            EngineLog.Info("空资源路径txt：" + strFileName);
            return null;
        }

        var result = Deserialize<T>(asset.Bytes);
        EngineLog.Info($"Read {strFileName} in {(int)((Time.SinceStartup - started) * 1000)} ms");
        return result;
    }

    public static T? Deserialize<T>(byte[] rawBytes) where T : class
    {
        try
        {
            return Serializer.Deserialize<T>(rawBytes.AsSpan());
        }
        catch (Exception error)
        {
            EngineLog.Error("反序列化异常" + error.Message);
            Errors.Report(error);
            return null;
        }
    }

    public t_TavrelLanguage? GetGameLocalizationTableById(int vId)
    {
        InitLanguageMap();
        return m_TavrelLanguageMap.GetValueOrDefault(vId);
    }

    /// <summary>Loads the table once; one that is missing or damaged stays empty and is not tried again.</summary>
    [MemberNotNull(nameof(m_TavrelLanguageMap))]
    public void InitLanguageMap()
    {
        if (m_TavrelLanguageMap is not null)
            return;

        m_TavrelLanguageMap = [];
        // The rows are read without their wrapper: protobuf-net takes a bare list as repeated
        // field 1, just where t_TavrelLanguage_List keeps its items. Of rows that share an id, the
        // last one wins.
        foreach (var row in Deserialize<List<t_TavrelLanguage>>(CONF_DIR + nameof(t_TavrelLanguage)) ?? [])
            m_TavrelLanguageMap[row.id] = row;
    }
}
