namespace Tilewright.Engine;

/// <summary>What the game remembers between runs: integers, floats and texts under text keys.</summary>
public static class Preferences
{
    private static PreferenceStore? store;

    private static PreferenceStore Store => store ?? throw new InvalidOperationException("No preferences are open.");

    /// <summary>
    /// Raised on the main thread when what has changed cannot be saved: once, and again only after a save has
    /// succeeded. The store goes on trying at every flush, and what is on disk is left as it was.
    /// </summary>
    public static event Action<Exception>? SaveFailed;

    /// <summary>Loads the preferences kept in a folder, which is created if need be.</summary>
    public static void Open(string folder)
    {
        Close();
        Directory.CreateDirectory(folder);
        store = new PreferenceStore(folder, Disk.Real, Errors.Report, Unsaved);
    }

    /// <summary>Saves what has changed and waits for the disk: the last thing a run does.</summary>
    public static void Close() => store?.FlushAndWait();

    public static int GetInt(string key, int fallback = 0) => Store.Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.Get(key, fallback);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static bool HasKey(string key) => Store.Has(key);

    public static void DeleteKey(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Starts saving what has changed, without holding up the frame; it never throws.</summary>
    public static void Flush() => store?.Flush();

    private static void Unsaved(Exception error)
    {
        EngineLog.Warning($"Cannot save the game ({error.Message.TrimEnd('.')}); it tries again at every change.");
        SaveFailed?.Invoke(error);
    }
}
