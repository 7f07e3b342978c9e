namespace Florvane.Engine;

/// <summary>
/// Preferences in a file that is never torn: each save is written beside it, flushed, and renamed over it. A second file is the last
/// good copy, which takes over when the first is found damaged.
/// </summary>
public sealed class FilePreferenceStore : PreferenceStore
{
    readonly string path, lastGoodPath;
    readonly Action<string> tell;
    readonly Disk disk;
    readonly Dictionary<string, object> opened, lastGood;
    Dictionary<string, object>? written;
    Task<bool> writing = Task.FromResult(true);
    volatile bool isFailing;

    /// <param name="tell">Gives the player one line about a damaged file or a failed save. It may be called on any thread.</param>
    public FilePreferenceStore(string path, Action<string> tell, Disk? disk = null)
    {
        this.path = path;
        this.tell = tell;
        this.disk = disk ?? new();
        lastGoodPath = Path.ChangeExtension(path, "last-good.json");
        var current = PreferenceJson.Read(path);
        var copy = PreferenceJson.Read(lastGoodPath);
        if (copy is null && File.Exists(lastGoodPath)) MoveAside(lastGoodPath);

        bool isDamaged = current is null && File.Exists(path), isMissing = current is null && copy is not null;
        if (isDamaged || isMissing) Recovery = copy is null ? StoreRecovery.StartedAfresh : StoreRecovery.WentBack;
        string outcome = copy is null ? "there is no good copy, so the game starts afresh" : "going on from the last good copy";
        if (isDamaged) tell($"{path} is damaged and was kept as {MoveAside(path)}; {outcome}.");
        else if (isMissing) tell($"{path} is missing; {outcome}.");

        (opened, lastGood) = (current ?? copy ?? [], copy ?? []);
        foreach (var (key, value) in opened) Values[key] = value;
    }

    /// <summary>
    /// Spares the frame the wait for the disk. A save then waits only for the one before it, whose outcome it returns, so the file is
    /// never more than one save behind. <see cref="Flush"/> before the process ends.
    /// </summary>
    public bool WritesBehind { get; init; }

    public override bool IsFailing => isFailing;

    /// <summary>A text that the file holds, read without opening the store, which would mend the file.</summary>
    public static string? Peek(string path, string key) => PreferenceJson.Read(path)?.GetValueOrDefault(key) as string;

    public override string? LastGood(string key) => lastGood.GetValueOrDefault(key) as string;

    public override void SetAside(string key)
    {
        try
        {
            disk.Write(FreeDamagedPath(), PreferenceJson.Write(Values));
            Delete(key);
        }
        catch (Exception exception) when (Disk.Refused(exception))
        {
            base.SetAside(key);
        }
    }

    public override bool Save()
    {
        if (!WritesBehind) return Flush();
        bool previous = writing.Result;
        Dictionary<string, object> snapshot = new(Values);
        writing = Task.Run(() => Write(snapshot));
        return previous;
    }

    /// <summary>Saves, and waits until it is on the disk.</summary>
    public bool Flush()
    {
        writing.Wait();
        return Write(Values);
    }

    bool Write(Dictionary<string, object> values)
    {
        if (written is not null && written.SequenceEqual(values)) return true;
        try
        {
            written = null;
            Replace(path, values);
            Replace(lastGoodPath, values.ToDictionary(entry => entry.Key, entry => Trusted(entry.Key, entry.Value)));
            written = new(values);
            isFailing = false;
        }
        catch (Exception exception) when (Disk.Refused(exception))
        {
            if (!isFailing) tell($"The game could not be saved, and will try again at the next save: {exception.Message}");
            isFailing = true;
        }
        return !isFailing;
    }

    // A value that came from the file and was not set since may yet prove unreadable, so it does not displace the good one.
    object Trusted(string key, object value) =>
        ReferenceEquals(value, opened.GetValueOrDefault(key)) ? lastGood.GetValueOrDefault(key, value) : value;

    void Replace(string target, Dictionary<string, object> values)
    {
        string draft = Path.ChangeExtension(path, "tmp");
        disk.Write(draft, PreferenceJson.Write(values));
        disk.Rename(draft, target);
    }

    string MoveAside(string damaged)
    {
        string aside = FreeDamagedPath();
        disk.Rename(damaged, aside);
        return Path.GetFileName(aside);
    }

    string FreeDamagedPath() =>
        Enumerable.InfiniteSequence(1, 1).Select(number => Path.ChangeExtension(path, $"damaged-{number}.json"))
            .First(name => !Path.Exists(name));
}
