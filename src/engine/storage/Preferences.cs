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

    /// <summary>
    /// Where the saved preferences were set aside as damaged when they opened, the newer first, if nothing good was
    /// left of them and the game starts as for a new player; otherwise none.
    /// </summary>
    public static IReadOnlyList<string> DamagedCopies => store?.DamagedCopies ?? [];

    /// <summary>Loads the preferences kept in a folder, which is created if need be.</summary>
    /// <exception cref="UnreadablePreferencesException">They are there, but cannot be read.</exception>
    public static void Open(string folder)
    {
        Close();
        store = null;
        Directory.CreateDirectory(folder);
        store = new PreferenceStore(folder, Disk.Real, Errors.Report, Unsaved, OldBackup);
        if (store.DamagedCopies is [_, ..] copies)
            EngineLog.Warning($"The saved progress could not be read; it was kept as {string.Join(" and ", copies)}, "
                + "and the game starts anew.");
    }

    /// <summary>Saves what has changed and waits for the disk: the last thing a run does.</summary>
    public static void Close()
    {
        // Nobody sees a toast once the game has ended, so standard error hears what it failed to keep.
        if (FlushAndWait() is { } error)
            EngineLog.Error($"The game ended without saving the latest progress ({error.Message.TrimEnd('.')}).");
    }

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

    /// <summary>Saves what has changed and waits for the disk, whose failure is told as a flush's would be.</summary>
    /// <returns>Why the values are not all on disk, or null when they are.</returns>
    public static Exception? FlushAndWait() => store?.FlushAndWait();

    private static void Unsaved(Exception error)
    {
        EngineLog.Warning($"Cannot save the game ({error.Message.TrimEnd('.')}); it tries again at every change.");
        SaveFailed?.Invoke(error);
    }

    // The progress itself is saved, so the player's toast would say what is not so: standard error hears of it.
    private static void OldBackup(Exception error) => EngineLog.Warning(
        $"The game is saved, but its last good copy cannot be renewed ({error.Message.TrimEnd('.')}); "
        + "the one before is kept.");
}
