/*
 * Tests that saved preferences survive restarts, failing disks and damaged files. Each case works
 * in a temporary folder of its own, where `Save` prepares files through a real disk and `Open`
 * makes the store under test, often on a `FlakyDisk` that counts, blocks or fails its steps.
 * Opening a second store on the folder plays a restart, since it knows only what is on disk. Two
 * saves in a row are the usual start: the later score is in the main file and the earlier one in
 * the `.previous` copy. What the store tells through its three callbacks gathers in lists that the
 * tests check.
 */
namespace Tilewright.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tilewright-").FullName;
    /// <summary>
    /// In the order `Open` passes them: damage found in files, saves that failed, and last good
    /// copies that could not be renewed.
    /// </summary>
    private readonly List<Exception> reports = [], unsaved = [], oldBackups = [];

    private string MainFile => Path.Combine(folder, PreferenceStore.FileName);

    private string BackupFile => MainFile + ".previous";

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_come_back_with_their_types_after_a_restart()
    {
        // Quotes, markup, a NUL, a line break and a backslash must all come back unchanged, as
        // must the space that ends the key `int `.
        const string Awkward = "<Row a=\"1\">新\0\n\\</Row>";
        var store = Open();
        store.Set("int ", int.MinValue);
        store.Set("whole float", 3f);
        store.Set("huge float", 1e30f);
        store.Set("text", Awkward);
        store.Set("gone", 1);
        store.Delete("gone");
        store.FlushAndWait();

        store = Open();
        Assert.Equal(int.MinValue, store.Get("int ", 0));
        Assert.Equal((3f, 1e30f), (store.Get("whole float", 0f), store.Get("huge float", 0f)));
        Assert.Equal(Awkward, store.Get("text", ""));
        // A text that is no number gives the caller's fallback, for either type.
        Assert.Equal((7, 7f), (store.Get("text", 7), store.Get("text", 7f)));
        Assert.False(store.Has("gone"));
    }

    [Fact]
    public void A_flush_with_nothing_new_leaves_the_disk_alone()
    {
        // Saved through the real disk, so the counter below sees only the second store. Setting
        // the value already held and deleting an absent key must not count as changes.
        Save(1);
        var disk = new FlakyDisk();
        var store = Open(disk);
        store.Set("score", 1);
        store.Delete("absent");
        store.FlushAndWait();
        Assert.Equal(0, disk.Steps);
    }

    [Fact]
    public void Flushes_do_not_wait_for_a_slow_disk_and_the_last_one_wins()
    {
        using var gate = new ManualResetEventSlim();
        // The gate holds whichever thread does the disk's first step. If `Flush` wrote on the
        // calling thread, the loop below would never reach `gate.Set`.
        var disk = new FlakyDisk { BeforeStep = gate.Wait };
        var store = Open(disk);
        for (var score = 1; score <= 100; score++)
        {
            store.Set("score", score);
            store.Flush();
        }
        gate.Set();
        store.FlushAndWait();

        // The first write has two steps, and each after it four.
        Assert.Equal(100, Open().Get("score", 0));
        // Two steps if a single write took the last score, six if one write had begun earlier and
        // one more took all the rest. A write for each flush would give far more.
        Assert.InRange(disk.Steps, 2, 6);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_never_leaves_the_file_or_its_last_good_copy_missing_or_short_between_its_steps(bool refusesLinks)
    {
        Save(0);
        Save(1);
        var flaws = new List<string>();
        // Looks at both files around the steps. `Score` gives null for a missing or cut file,
        // which matches neither allowed number and so counts as a flaw.
        void Look()
        {
            if (Score(MainFile) is not (1 or 2))
                flaws.Add("file");
            if (Score(BackupFile) is not (0 or 1))
                flaws.Add("copy");
        }
        var store = Open(new FlakyDisk { BeforeStep = Look, AfterStep = Look, RefusesLinks = refusesLinks });
        store.Set("score", 2);
        Assert.Null(store.FlushAndWait());
        Assert.Empty(flaws);
        Assert.Equal((2, 1), (Score(MainFile), Score(BackupFile)));
        // Copying in place of a refused link still renews the last good copy, so there is nothing
        // to tell.
        Assert.Empty(oldBackups);
    }

    // The steps of a save: the new file is written, the old one linked aside, the link renamed over the last good copy,
    // and the new file renamed over the old.
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_failure_at_any_step_of_a_write_keeps_the_old_file_and_the_next_flush_makes_it_good(int step)
    {
        Save(0);
        Save(1);
        // Steps are counted from 1 and go on counting, so only that one step fails and the flush
        // after it goes through.
        var store = Open(new FlakyDisk { FailingStep = step });
        store.Set("score", 2);
        Assert.IsType<IOException>(store.FlushAndWait());
        Assert.IsType<IOException>(Assert.Single(unsaved));
        AssertWholeFiles();
        // The disk still has 1 while the store holds 2: a failed write loses nothing in memory.
        Assert.Equal((1, 2), (Open().Get("score", 0), store.Get("score", 0)));

        // Nothing was set since the failure, so this lands only because the store still counts the
        // change as unsaved.
        Assert.Null(store.FlushAndWait());
        Assert.Equal(2, Open().Get("score", 0));
        Assert.Single(unsaved);
        Assert.Empty(reports);
    }

    // Without links the last good copy is renewed by copying, which needs room for a second file beside the new one.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_disk_that_fills_at_any_byte_of_a_save_keeps_the_file_and_its_last_good_copy_whole(bool refusesLinks)
    {
        Save(0);
        Save(1);
        // Scores of one digit keep each version of the file the same length, so one size serves
        // for the old file and the new.
        var size = (int)new FileInfo(MainFile).Length;
        for (var free = 0; free <= 2 * size + 1; free++)
        {
            var store = Open(new FlakyDisk { FreeBytes = free, RefusesLinks = refusesLinks });
            store.Set("score", 2);
            var failure = store.FlushAndWait();
            // Reads as (failure is IOException) == (free < size): the save fails exactly when the
            // new file doesn't fit.
            Assert.True(failure is IOException == free < size, $"{free} bytes free: {failure}");
            AssertWholeFiles();
            // A link takes no bytes, but a copy needs room for a second file. With a size of 20,
            // 30 free bytes and no links, the score 2 is saved, the copy stays at 0, and one
            // message says so.
            var isRenewed = failure is null && (!refusesLinks || free >= 2 * size);
            Assert.Equal((failure is null ? 2 : 1, isRenewed ? 1 : 0), (Score(MainFile), Score(BackupFile)));
            Assert.Equal(failure is null && !isRenewed, oldBackups.Count == 1);
            // Each round changes the files and may add a message, so the next must start again
            // from 1 in the main file and 0 in the copy.
            oldBackups.Clear();
            Save(0);
            Save(1);
        }
        Assert.Empty(reports);
    }

    [Fact]
    public void A_folder_in_the_place_of_the_last_good_copy_stops_no_save_and_is_told_once_until_it_goes()
    {
        Save(1);
        Directory.CreateDirectory(BackupFile);
        var store = Open();
        for (var score = 2; score <= 4; score++)
        {
            store.Set("score", score);
            // Null means the save itself succeeded; trouble with the copy goes only to
            // `oldBackups`.
            Assert.Null(store.FlushAndWait());
        }
        Assert.Equal(4, Score(MainFile));
        var message = Assert.Single(oldBackups).Message;
        // The message must name the file the user knows, not the temporary one being written.
        Assert.True(message.Contains($"'{BackupFile}'") && !message.Contains(".writing"), message);

        Directory.Delete(BackupFile);
        store.Set("score", 5);
        store.FlushAndWait();
        Assert.Equal((5, 4), (Score(MainFile), Score(BackupFile)));

        // Trouble after a good copy is news again.
        File.Delete(BackupFile);
        Directory.CreateDirectory(BackupFile);
        store.Set("score", 6);
        store.FlushAndWait();
        Assert.Equal((6, 2), (Score(MainFile), oldBackups.Count));
        Assert.Empty(unsaved);
        Assert.Empty(reports);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_store_that_cannot_write_says_so_once_keeps_trying_and_leaves_the_old_file_whole(bool isReadOnly)
    {
        var disk = new FlakyDisk();
        // Two causes with one outcome: a read-only mark on the main file, or a disk on which
        // writes fail while renames still pass.
        void Block(bool blocked)
        {
            if (isReadOnly)
                new FileInfo(MainFile).IsReadOnly = blocked;
            else
                disk.IsFull = blocked;
        }

        Save(1);
        var store = Open(disk);
        Block(true);
        for (var score = 2; score <= 10; score++)
        {
            store.Set("score", score);
            store.FlushAndWait();
        }
        Assert.Equal(1, Open().Get("score", 0));
        // Nine failed flushes, one message.
        var message = Assert.Single(unsaved).Message;
        Assert.True(message.Contains($"'{MainFile}'") && !message.Contains(".writing"), message);

        // The cause goes away: the next flush lands, though nothing changed since the last.
        Block(false);
        store.FlushAndWait();
        Assert.Equal(10, Open().Get("score", 0));
        // The old file was marked read-only for a while, and that mark must not stay on the copy
        // made from it.
        Assert.False(new FileInfo(MainFile + ".previous").IsReadOnly);

        // Trouble after a good write is news again.
        Block(true);
        store.Set("score", 11);
        store.FlushAndWait();
        Block(false);
        // The score 11 never reached the disk, and the failure after a good save brought a second
        // message.
        Assert.Equal((10, 2), (Open().Get("score", 0), unsaved.Count));
        Assert.Empty(reports);
    }

    [Fact]
    public void What_a_killed_write_left_behind_does_no_harm()
    {
        Save(1);
        // The text breaks off inside a string, as a write stopped halfway would leave it. Opening
        // must ignore it, and the next save must manage with the file already there.
        File.WriteAllText(MainFile + ".writing", "{\"score\": 99, \"long\": \"" + new string('x', 100));
        Assert.Equal(1, Open().Get("score", 0));
        Save(2);
        Assert.Equal(2, Open().Get("score", 0));
        Assert.Empty(reports);
    }

    /// <summary>
    /// Some cases are broken JSON, others are valid JSON that can't be a set of preferences: null,
    /// an array, an object as a value, a number too large, or half of a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"score\": 2")]
    [InlineData("\0\0\0\0")]
    [InlineData("null")]
    [InlineData("[2]")]
    [InlineData("{\"score\": {}}")]
    [InlineData("{\"score\": 1e999}")]
    [InlineData("{\"score\": \"\\ud800\"}")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_takes_its_place(string damage)
    {
        Save(1);
        Save(2);
        File.WriteAllText(MainFile, damage);

        // Waits until the restored values are on disk, since the files are read directly below.
        // The damaged main file had 2, so the 1 can only come from the copy.
        Open().FlushAndWait();

        Assert.Equal(damage, File.ReadAllText(MainFile + ".damaged"));
        Assert.Contains("\"score\": 1", File.ReadAllText(MainFile));
        Assert.IsType<InvalidDataException>(Assert.Single(reports));
    }

    /// <summary>
    /// The fallback 7 shows what is refused: 2.5 is not cut to an integer, 99999999999 is too large
    /// for an `int` though fine as a `float`, and `NaN` is no number for either.
    /// </summary>
    [Theory]
    [InlineData("\"5000\"", 5000, 5000f)]
    [InlineData("5000.0", 5000, 5000f)]
    [InlineData("5000", 5000, 5000f)]
    [InlineData("\"-12.000\"", -12, -12f)]
    [InlineData("\"2.5\"", 7, 2.5f)]
    [InlineData("2.5", 7, 2.5f)]
    [InlineData("\"99999999999\"", 7, 99999999999f)]
    [InlineData("\"lots\"", 7, 7f)]
    [InlineData("\"NaN\"", 7, 7f)]
    public void A_number_written_as_a_text_or_with_a_zero_fraction_reads_as_that_number(
        string stored, int asInteger, float asFloat)
    {
        File.WriteAllText(MainFile, $"{{\"BestScore\": {stored}}}");
        var store = Open();
        Assert.Equal((asInteger, asFloat), (store.Get("BestScore", 7), store.Get("BestScore", 7f)));
        Assert.Empty(reports);
    }

    /// <summary>
    /// The values are the copy, the main file, and the endings expected. One good file of the two,
    /// even an empty `{}`, is enough for nothing to be named.
    /// </summary>
    [Theory]
    [InlineData("{}", "{\"score\": 2")]
    [InlineData(null, "{\"score\": 2", ".damaged")]
    [InlineData("{\"score\": 2", null, ".previous.damaged")]
    [InlineData("{\"score\": 2", "{\"score\": 2", ".damaged", ".previous.damaged")]
    [InlineData("{\"score\": 2", "{\"score\": 1}")]
    public void What_was_set_aside_is_named_when_nothing_good_is_left(
        string? backup, string? main, params string[] setAside)
    {
        if (main is not null)
            File.WriteAllText(MainFile, main);
        if (backup is not null)
            File.WriteAllText(MainFile + ".previous", backup);

        var copies = Open().DamagedCopies;

        // The order counts too: the main file's damaged copy comes before that of the backup.
        Assert.Equal(setAside.Select(ending => MainFile + ending), copies);
        Assert.All(copies, copy => Assert.True(File.Exists(copy)));
    }

    // A refusal is met at once, says what is wrong, and leaves every file where it was, a damaged one too.
    [Theory]
    [InlineData("locked", "whole", "Permission denied.")]
    [InlineData("folder", "whole", "It is a folder.")]
    [InlineData("pipe", "whole", "It is a pipe or a device.")]
    [InlineData(null, "folder", "It is a folder.")]
    [InlineData("damaged", "folder", "It is a folder.")]
    [InlineData("damaged", "pipe", "It is a pipe or a device.")]
    [InlineData("damaged", "locked", "Permission denied.")]
    public void A_file_that_cannot_be_read_is_refused_by_name_and_left_as_it_was(
        string? main, string backup, string reason)
    {
        Place(MainFile, main);
        Place(BackupFile, backup);
        // Sorted, because the order of a directory listing is not guaranteed. A file set aside
        // would change the names and show up in the comparison below.
        var before = Directory.GetFileSystemEntries(folder).Order().ToArray();
        // With the main file missing or damaged the store turns to the backup, so that is the file
        // it must name.
        var refused = main is null or "damaged" ? BackupFile : MainFile;
        // A locked file is an ordinary whole one here; the refusal comes from `FlakyDisk.Read`,
        // not from the file's permissions.
        var locked = main == "locked" ? MainFile : backup == "locked" ? BackupFile : null;

        var refusal = Assert.Throws<UnreadablePreferencesException>(
            () => Open(new FlakyDisk { UnreadableFile = locked }));

        Assert.Equal(
            $"Cannot read the saved progress '{refused}': {reason}"
            + (main == "damaged" ? $" The newer {PreferenceStore.FileName} is damaged." : ""),
            refusal.Message);
        Assert.Equal(before, Directory.GetFileSystemEntries(folder).Order());
        Assert.True(main != "damaged" || File.ReadAllText(MainFile) == "{\"sco");
        Assert.Empty(reports);
    }

    // Where the file system gives no links, the old file is copied aside, and that copy is all that a save adds.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_long_text_costs_a_save_one_copy_of_the_file_and_no_memory_of_its_size(bool refusesLinks)
    {
        // 8 << 20 is 8,388,608 characters, and the last takes two bytes in UTF-8.
        const int Chars = 8 << 20;
        File.WriteAllText(MainFile, $"{{\"notes\": \"{new string('x', Chars - 1)}\u00e9\"}}");
        var disk = new FlakyDisk { RefusesLinks = refusesLinks };
        var store = Open(disk);
        for (var score = 1; score <= 3; score++)
        {
            var old = new FileInfo(MainFile).Length;
            store.Set("score", score);
            Assert.Null(store.FlushAndWait());
            // The new file is written once; where links are refused, the old one is written again
            // as the copy, at the length it had before this save.
            Assert.Equal(new FileInfo(MainFile).Length + (refusesLinks ? old : 0), disk.BytesWritten);
            // At most 1 MiB on the heap for a text of eight, so the store can't have built the
            // whole text in memory while filling the file.
            Assert.InRange(disk.BytesAllocated, 0, 1 << 20);
            (disk.BytesWritten, disk.BytesAllocated) = (0, 0);
        }
        Assert.Equal(new string('x', Chars - 1) + "é", Open().Get("notes", ""));
    }

    /// <summary>The main file or its backup is there, and each that is there is whole.</summary>
    private void AssertWholeFiles()
    {
        string[] files = [.. new[] { MainFile, MainFile + ".previous" }.Where(File.Exists)];
        Assert.NotEmpty(files);
        // Saved files end in a brace, which a cut one such as `{"sco` lacks.
        foreach (var file in files)
            Assert.True(File.ReadAllText(file).EndsWith('}'), $"{file} is cut short");
        Assert.Empty(reports);
    }

    private PreferenceStore Open(Disk? disk = null) =>
        new(folder, disk ?? Disk.Real, reports.Add, unsaved.Add, oldBackups.Add);

    /// <summary>The score in a file of saved values, or null where there is no whole file of them.</summary>
    private static int? Score(string file)
    {
        try
        {
            // A whole file that has no score is not caught here: `GetProperty` throws and the test
            // fails.
            using var values = System.Text.Json.JsonDocument.Parse(File.ReadAllBytes(file));
            return values.RootElement.GetProperty("score").GetInt32();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException
            or System.Text.Json.JsonException)
        {
            return null;
        }
    }

    /// <summary>Puts what a case names in a place: a whole file, a damaged one, a folder, a pipe, or nothing.</summary>
    private static void Place(string path, string? what)
    {
        switch (what)
        {
            case "whole" or "locked":
                File.WriteAllText(path, "{\"score\": 1}");
                break;
            case "damaged":
                File.WriteAllText(path, "{\"sco");
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "pipe":
                // Needs the `mkfifo` command. The wait makes sure the pipe exists before the store
                // looks for it.
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                Assert.True(File.Exists(path));
                break;
        }
    }

    private void Save(int score)
    {
        // A new store each time, so a second call finds the first one's file and turns it into the
        // last good copy.
        var store = Open();
        store.Set("score", score);
        store.FlushAndWait();
    }

    /// <summary>
    /// A disk that fills up in the middle of one of its steps, or of each while it is full, or once it has taken a
    /// number of bytes, copies as well; it may give files no second names.
    /// </summary>
    private sealed class FlakyDisk : Disk
    {
        /// <summary>
        /// Counts writes, renames and links, failed and refused ones too, but not reads.
        /// </summary>
        public int Steps { get; private set; }

        /// <summary>
        /// Counted from 1; the default of 0 is never reached, because `Step` counts before it
        /// compares.
        /// </summary>
        public int FailingStep { get; init; }

        public bool IsFull { get; set; }

        /// <summary>
        /// Counts down as bytes are taken and is not given back when files are replaced.
        /// </summary>
        public int FreeBytes { get; set; } = int.MaxValue;

        /// <summary>
        /// Called on the thread that does the step, before it is counted or can fail, so it can
        /// block the step or look at the files.
        /// </summary>
        public Action? BeforeStep { get; init; }

        /// <summary>
        /// Called after a rename or a link that succeeded, but not after a write.
        /// </summary>
        public Action? AfterStep { get; init; }

        public string? UnreadableFile { get; init; }

        /// <summary>Whether it gives files no second names, as FAT and some network and FUSE file systems do.</summary>
        public bool RefusesLinks { get; init; }

        public long BytesWritten { get; set; }

        /// <summary>What filling the files made on the heap, beside the buffer of the file itself.</summary>
        public long BytesAllocated { get; set; }

        public override void Write(string path, Action<Stream> fill)
        {
            // Comes before the real write, so a failing step leaves only the stub that `Step` puts
            // at the path.
            Step(halfWritten: path);
            base.Write(path, file =>
            {
                // Measured around `fill` alone and for this thread only, so other threads and the
                // opening of the file don't count.
                var before = GC.GetAllocatedBytesForCurrentThread();
                fill(new FillingStream(file, this, path));
                BytesAllocated += GC.GetAllocatedBytesForCurrentThread() - before;
            });
        }

        public override byte[] Read(string path) => path == UnreadableFile
            ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.")
            : base.Read(path);

        public override void Rename(string from, string to)
        {
            Step(halfWritten: null);
            base.Rename(from, to);
            AfterStep?.Invoke();
        }

        public override void Link(string from, string to)
        {
            Step(halfWritten: null);
            if (RefusesLinks)
                throw new IOException($"Operation not permitted : '{to}'");
            base.Link(from, to);
            AfterStep?.Invoke();
        }

        private void Step(string? halfWritten)
        {
            BeforeStep?.Invoke();
            // With `FailingStep` 4, calls 1 to 3 return here, the fourth throws and the fifth
            // returns again. A full disk fails only the steps that name a file to write.
            if (++Steps != FailingStep && !(IsFull && halfWritten is not null))
                return;
            // Leaves a cut file behind, as a disk that fills up midway would.
            if (halfWritten is not null)
                File.WriteAllText(halfWritten, "{\"sco");
            throw new IOException($"No space left on device : '{halfWritten}'");
        }

        /// <summary>Takes bytes while the disk has room, and then as many as fit before it fails.</summary>
        private sealed class FillingStream(Stream file, FlakyDisk disk, string path) : Stream
        {
            public override bool CanRead => false;

            public override bool CanSeek => false;

            public override bool CanWrite => true;

            public override long Length => file.Length;

            public override long Position { get => file.Position; set => throw new NotSupportedException(); }

            public override void Write(ReadOnlySpan<byte> buffer)
            {
                // With 30 bytes free and a buffer of 50, 30 reach the file and are counted, and
                // then the write fails.
                var taken = Math.Min(buffer.Length, disk.FreeBytes);
                file.Write(buffer[..taken]);
                disk.FreeBytes -= taken;
                disk.BytesWritten += taken;
                if (taken < buffer.Length)
                    throw new IOException($"No space left on device : '{path}'");
            }

            /// <summary>
            /// Goes through the span version, so that bytes are limited and counted whichever
            /// overload the store calls.
            /// </summary>
            public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

            public override void Flush() => file.Flush();

            public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

            public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

            public override void SetLength(long value) => throw new NotSupportedException();
        }
    }
}
