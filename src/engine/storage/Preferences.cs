namespace Tilewright.Engine;

/// <summary>What the game remembers between runs: integers, floats and texts under text keys.</summary>
public static class Preferences
{
    private static PreferenceStore? store;

    private static PreferenceStore Store => store ?? throw new InvalidOperationException("No preferences are open.");

    /// <summary>Loads the preferences kept in a folder, which is created if need be.</summary>
    public static void Open(string folder)
    {
        Close();
        Directory.CreateDirectory(folder);
        store = new PreferenceStore(folder, Disk.Real, Errors.Report);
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
}
