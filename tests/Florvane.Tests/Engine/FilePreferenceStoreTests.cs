/*
 * Checks that saved preferences survive interrupted writes, damaged files and refusing disks. Each
 * test saves through one store and then opens another on the same file, as a restart would, to see
 * what really reached the disk. Messages from the stores gather in one list, so a test can also
 * check how often the player is told. FailingDisk stops a save at a chosen step.
 */
namespace Florvane.Tests;

public sealed class FilePreferenceStoreTests : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly List<string> told = [];

    string MainFile => folder["preferences.json"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_save_cut_short_at_any_step_leaves_the_old_contents_or_the_new()
    {
        List<string> found = [];
        // Each round lets one more disk step through than the last, until a save completes. Five
        // results mean that a save takes four steps, and that the new contents count from the
        // second one on.
        for (bool finished = false; !finished;)
        {
            Saved("old", 1);
            // This exception passes out of Save and stands for a sudden end of the process, unlike
            // the refusals below, which Save reports.
            var store = Open(new FailingDisk(new OperationCanceledException()) { StepsLeft = found.Count });
            Set(store, "new", 2);
            finished = Record.Exception(() => store.Save()) is null;
            found.Add(Contents(Open()));
        }
        Assert.Equal(["old 1", "old 1", "new 2", "new 2", "new 2"], found);
        Assert.Empty(told);
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"name": "Kéo""")]
    [InlineData("\0\0\0\u00ff")]
    [InlineData("[1]")]
    [InlineData("""{"name": {"a": 1}}""")]
    [InlineData("""{"coins": 1e999}""")]
    public void A_damaged_file_is_kept_aside_and_the_last_good_copy_is_used(string damage)
    {
        Saved("Kéo \"日本\"", 7);
        // The second round shows that the good copy outlives a recovery and that the next damaged
        // file gets its own number.
        for (int round = 1; round <= 2; round++)
        {
            File.WriteAllText(MainFile, damage);
            var store = Open();
            Assert.Equal("Kéo \"日本\" 7", Contents(store));
            Assert.Equal(StoreRecovery.WentBack, store.Recovery);
            Assert.True(store.Save());
            Assert.Equal(damage, File.ReadAllText(folder[$"preferences.damaged-{round}.json"]));
            Assert.Equal(round, told.Count);
        }
    }

    [Fact]
    public void An_unreadable_value_does_not_displace_its_good_copy_before_it_is_noticed()
    {
        Saved("good", 1);
        File.WriteAllText(MainFile, """{"name": "garbled", "coins": 1}""");
        // The file is valid JSON, so nothing seems wrong yet, and this save must not replace the
        // good copy with the garbled name.
        Open().Save();

        var store = Open();
        // Only the reader of the value can tell that it is bad; setting it aside removes it and
        // keeps the file that held it.
        store.SetAside("name");
        Assert.Equal(("good", false), (store.LastGood("name"), store.Has("name")));
        Assert.Contains("garbled", File.ReadAllText(folder["preferences.damaged-1.json"]));
    }

    public static TheoryData<Exception> Refusals => [new IOException("The disk is full."), new UnauthorizedAccessException("The folder is read-only.")];

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_failed_write_is_reported_once_and_tried_again(Exception refusal)
    {
        var disk = new FailingDisk(refusal);
        var store = Set(Open(disk), "kept", 3);
        // The first Save returns false, so the second runs too, yet only one message may follow.
        Assert.False(store.Save() || store.Save());
        Assert.Contains(refusal.Message, Assert.Single(told));
        Assert.True(store.IsFailing);

        disk.StepsLeft = int.MaxValue;
        Assert.True(store.Save() && !store.IsFailing);
        Assert.Equal("kept 3", Contents(Open()));
    }

    [Fact]
    public void Writing_behind_is_never_more_than_one_save_late()
    {
        var store = new FilePreferenceStore(MainFile, told.Add) { WritesBehind = true };
        for (int coins = 1; coins <= 10; coins++)
        {
            Set(store, "busy", coins).Save();
            // Save may return before its write is done but waits for the one before. After saving
            // 5 the file holds 4 or 5; after the first save there may be no file yet.
            if (coins > 1) Assert.Matches($"\"coins\": ({coins - 1}|{coins})\\b", File.ReadAllText(MainFile));
        }
        // Without this the last write could still be under way when the file is read.
        store.Flush();
        Assert.Equal("busy 10", Contents(Open()));
    }

    FilePreferenceStore Open(Disk? disk = null) => new(MainFile, told.Add, disk);

    void Saved(string name, int coins) => Assert.True(Set(Open(), name, coins).Save());

    static PreferenceStore Set(PreferenceStore store, string name, int coins)
    {
        store.SetString("name", name);
        store.SetInt("coins", coins);
        return store;
    }

    static string Contents(PreferenceStore store) => $"{store.GetString("name")} {store.GetInt("coins")}";

    sealed class FailingDisk(Exception failure) : Disk
    {
        public int StepsLeft { get; set; }

        public override void Write(string path, ReadOnlySpan<byte> bytes)
        {
            // Leaves half the bytes in place when the step fails, like a write cut short.
            base.Write(path, bytes[..(bytes.Length / 2)]);
            TakeStep();
            base.Write(path, bytes);
        }

        public override void Rename(string from, string to)
        {
            TakeStep();
            base.Rename(from, to);
        }

        void TakeStep()
        {
            // The count goes on below zero, so once a step has failed all later ones fail until
            // StepsLeft is raised.
            if (StepsLeft-- <= 0) throw failure;
        }
    }
}
