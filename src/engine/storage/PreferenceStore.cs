using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Tilewright.Engine;

/// <summary>Values under text keys, saved to one file in the background with the last good copy beside it.</summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";

    private readonly string path;
    private readonly Disk disk;
    private readonly Action<Exception> report, reportUnsaved, reportOldBackup;

    // A value that has been set lies in a box of its own, so that a counter can go up without making garbage.
    private readonly Dictionary<string, object> values;

    private KeyValuePair<string, object>[]? unwritten;
    private Task writer = Task.CompletedTask;
    private bool changed;

    // The writer's news: why the last write failed, or null once one has succeeded; why the last that succeeded left
    // the last good copy as it was, or null where it renewed it.
    private Exception? writeFailure, backupFailure;
    private bool isFailureReported, isBackupFailureReported;

    // The files that were set aside as damaged while the store opened, the newer first.
    private readonly List<string> setAside = [];

    /// <param name="report">Hears of damaged files, on the thread that uses the store.</param>
    /// <param name="reportUnsaved">
    /// Hears, on that thread, that the values cannot be written: once, and again only after a write has succeeded.
    /// </param>
    /// <param name="reportOldBackup">
    /// Hears, on that thread, that the values were written but the last good copy could not be renewed, and is the one
    /// before: once, and again only after it has been renewed.
    /// </param>
    /// <exception cref="UnreadablePreferencesException">
    /// A file that is needed cannot be read; then nothing has been set aside.
    /// </exception>
    public PreferenceStore(
        string folder, Disk disk, Action<Exception> report, Action<Exception> reportUnsaved,
        Action<Exception> reportOldBackup)
    {
        (path, this.disk) = (Path.Combine(folder, FileName), disk);
        (this.report, this.reportUnsaved, this.reportOldBackup) = (report, reportUnsaved, reportOldBackup);
        var current = Read(path, null, out var damage);

        // The copy is read before a damaged file goes aside, so that a refusal over the copy leaves both in place.
        JsonException? backupDamage = null;
        var good = current ?? Read(BackupPath, damage is null ? null : path, out backupDamage);
        if (damage is not null)
            SetAside(path, damage);
        if (backupDamage is not null)
            SetAside(BackupPath, backupDamage);
        values = good ?? [];
        changed = current is null && values.Count > 0;
        DamagedCopies = good is null ? setAside : [];
    }

    /// <summary>
    /// Where saved values that could not be read were put, the newer first, when nothing good was left to start from;
    /// otherwise none.
    /// </summary>
    public IReadOnlyList<string> DamagedCopies { get; }

    private string BackupPath => path + ".previous";

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>
    /// The value under a key, or the fallback where there is none or it is of another type; a number stored as a text,
    /// or as a whole float, reads as that number.
    /// </summary>
    public T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) switch
    {
        StrongBox<T> box => box.Value!,
        T value => value,
        { } other when PreferenceNumber.TryRead<T>(other, out var number) => number,
        _ => fallback,
    };

    public void Set(string key, int value) => Store(key, value);

    public void Set(string key, string value) => Store(key, value);

    public void Set(string key, float value) =>
        Store(key, float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value)));

    public void Delete(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Starts saving what has changed, or what an earlier write failed to save, and returns at once.</summary>
    public void Flush()
    {
        HearFromWriter();
        if (!changed)
            return;
        changed = false;

        // A write that still waits its turn takes the newer values with it, so a slow disk builds up no queue.
        if (Interlocked.Exchange(ref unwritten, [.. values.Select(Unboxed)]) is null)
            writer = writer.ContinueWith(_ => Write(), TaskScheduler.Default);
    }

    /// <summary>Flushes and returns once the disk has answered.</summary>
    /// <returns>Why the values are not all on disk, or null when they are.</returns>
    public Exception? FlushAndWait()
    {
        writer.Wait();
        Flush();
        writer.Wait();
        HearFromWriter();
        return Volatile.Read(ref writeFailure);
    }

    private void Store<T>(string key, T value) where T : IEquatable<T>
    {
        var stored = values.GetValueOrDefault(key);
        changed |= stored is not (T or StrongBox<T>) || !Get(key, value).Equals(value);
        if (stored is StrongBox<T> box)
            box.Value = value;
        else
            values[key] = new StrongBox<T>(value);
    }

    private static KeyValuePair<string, object> Unboxed(KeyValuePair<string, object> pair) =>
        pair.Value is IStrongBox box ? new(pair.Key, box.Value!) : pair;

    private void Write()
    {
        try
        {
            var pairs = Interlocked.Exchange(ref unwritten, null)!;
            var oldBackup = AtomicFile.Write(path, file => PreferenceFormat.Encode(pairs, file), BackupPath, disk);
            Volatile.Write(ref backupFailure, oldBackup);
            Volatile.Write(ref writeFailure, null);
        }
        catch (Exception error)
        {
            Volatile.Write(ref writeFailure, error);
        }
    }

    // Each write takes every value, so a failure needs one more write, and a success makes good all that failed.
    private void HearFromWriter()
    {
        var oldBackup = Volatile.Read(ref backupFailure);
        if (oldBackup is not null && !isBackupFailureReported)
            reportOldBackup(oldBackup);
        isBackupFailureReported = oldBackup is not null;

        if (Volatile.Read(ref writeFailure) is not { } error)
        {
            isFailureReported = false;
            return;
        }

        changed = true;
        if (!isFailureReported)
            reportUnsaved(error);
        isFailureReported = true;
    }

    // A file that cannot be opened is no sign of damage: it may be whole, so the store refuses to go on without it.
    private Dictionary<string, object>? Read(string file, string? damagedNewer, out JsonException? damage)
    {
        damage = null;
        byte[] bytes;
        try
        {
            bytes = disk.Read(file);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new UnreadablePreferencesException(file, error, damagedNewer);
        }

        try
        {
            return PreferenceFormat.Decode(bytes);
        }
        catch (JsonException error)
        {
            damage = error;
            return null;
        }
    }

    private void SetAside(string file, JsonException error)
    {
        var damaged = file + ".damaged";
        report(new InvalidDataException($"{file} is damaged and has been set aside as {damaged}.", error));
        disk.Rename(file, damaged);
        setAside.Add(damaged);
    }
}
