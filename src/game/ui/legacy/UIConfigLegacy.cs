namespace Tilewright.Game.Skrim;

/// <summary>Finds widgets below a root by their paths, and remembers those it has found.</summary>
/// <param name="strPathPrefix">Where in a name its path begins; whatever comes before that is dropped.</param>
public sealed class UIConfigLegacy(SceneObject trans, string? strPathPrefix = null)
{
    private readonly Dictionary<string, SceneObject> m_uiObjDict = [];
    private readonly string? m_strPathPrefix =
        string.IsNullOrEmpty(strPathPrefix) ? null : strPathPrefix.TrimEnd('/') + "/";

    public SceneObject? this[string name] => Get(name);

    public SceneObject? Get(string name, bool ignoreNull = false)
    {
        if (m_uiObjDict.TryGetValue(name, out var known))
            return known;

        var start = m_strPathPrefix is null ? 0 : name.IndexOf(m_strPathPrefix, StringComparison.Ordinal);
        return start >= 0 && trans.Find(name[start..]) is { } found ? m_uiObjDict[name] = found : null;
    }

    public T? Get<T>(string name, bool ignoreNull = false) where T : class => Get(name, ignoreNull)?.Get<T>();
}
