namespace Tilewright.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tilewright-").FullName;
    private readonly List<Exception> reports = [], unsaved = [];

    private string MainFile => Path.Combine(folder, PreferenceStore.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_come_back_with_their_types_after_a_restart()
    {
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
        Assert.Equal((7, 7), (store.Get("text", 7), store.Get("whole float", 7)));
        Assert.False(store.Has("gone"));
    }

    [Fact]
    public void A_flush_with_nothing_new_leaves_the_disk_alone()
    {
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
        var disk = new FlakyDisk { BeforeStep = gate.Wait };
        var store = Open(disk);
        for (var score = 1; score <= 100; score++)
        {
            store.Set("score", score);
            store.Flush();
        }
        gate.Set();
        store.FlushAndWait();

        Assert.Equal(100, Open().Get("score", 0));
        Assert.InRange(disk.Steps, 2, 5);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_failure_at_any_step_of_a_write_keeps_the_old_file_and_the_next_flush_makes_it_good(int step)
    {
        Save(1);
        var store = Open(new FlakyDisk { FailingStep = step });
        store.Set("score", 2);
        store.FlushAndWait();
        Assert.IsType<IOException>(Assert.Single(unsaved));
        Assert.Equal((1, 2), (Open().Get("score", 0), store.Get("score", 0)));

        store.FlushAndWait();
        Assert.Equal(2, Open().Get("score", 0));
        Assert.Single(unsaved);
        Assert.Empty(reports);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_store_that_cannot_write_says_so_once_keeps_trying_and_leaves_the_old_file_whole(bool isReadOnly)
    {
        var disk = new FlakyDisk();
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
        var message = Assert.Single(unsaved).Message;
        Assert.True(message.Contains($"'{MainFile}'") && !message.Contains(".writing"), message);

        // The cause goes away: the next flush lands, though nothing changed since the last.
        Block(false);
        store.FlushAndWait();
        Assert.Equal(10, Open().Get("score", 0));
        Assert.False(new FileInfo(MainFile + ".previous").IsReadOnly);

        // Trouble after a good write is news again.
        Block(true);
        store.Set("score", 11);
        store.FlushAndWait();
        Block(false);
        Assert.Equal((10, 2), (Open().Get("score", 0), unsaved.Count));
        Assert.Empty(reports);
    }

    [Fact]
    public void What_a_killed_write_left_behind_does_no_harm()
    {
        Save(1);
        File.WriteAllText(MainFile + ".writing", "{\"score\": 99, \"long\": \"" + new string('x', 100));
        Assert.Equal(1, Open().Get("score", 0));
        Save(2);
        Assert.Equal(2, Open().Get("score", 0));
        Assert.Empty(reports);
    }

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

        Open().FlushAndWait();

        Assert.Equal(damage, File.ReadAllText(MainFile + ".damaged"));
        Assert.Contains("\"score\": 1", File.ReadAllText(MainFile));
        Assert.IsType<InvalidDataException>(Assert.Single(reports));
    }

    private PreferenceStore Open(Disk? disk = null) => new(folder, disk ?? Disk.Real, reports.Add, unsaved.Add);

    private void Save(int score)
    {
        var store = Open();
        store.Set("score", score);
        store.FlushAndWait();
    }

    /// <summary>A disk that fills up in the middle of one of its steps, or of each while it is full.</summary>
    private sealed class FlakyDisk : Disk
    {
        public int Steps { get; private set; }

        public int FailingStep { get; init; }

        public bool IsFull { get; set; }

        public Action? BeforeStep { get; init; }

        public override void Write(string path, ReadOnlySpan<byte> bytes)
        {
            Step(halfWritten: path);
            base.Write(path, bytes);
        }

        public override void Copy(string from, string to)
        {
            Step(halfWritten: to);
            base.Copy(from, to);
        }

        public override void Rename(string from, string to)
        {
            Step(halfWritten: null);
            base.Rename(from, to);
        }

        private void Step(string? halfWritten)
        {
            BeforeStep?.Invoke();
            if (++Steps != FailingStep && !(IsFull && halfWritten is not null))
                return;
            if (halfWritten is not null)
                File.WriteAllText(halfWritten, "{\"sco");
            throw new IOException($"No space left on device : '{halfWritten}'");
        }
    }
}
