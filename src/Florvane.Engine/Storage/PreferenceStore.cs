namespace Florvane.Engine;

/// <summary>Small values by key. This one lives in memory; a subclass makes it last.</summary>
public class PreferenceStore
{
    /// <summary>Each value is a string or a double.</summary>
    protected Dictionary<string, object> Values { get; } = [];

    /// <summary>What opening the store had to make do with.</summary>
    public StoreRecovery Recovery { get; protected set; }

    /// <summary>Gives <see cref="Recovery"/> once, so that it is told once.</summary>
    public StoreRecovery TakeRecovery()
    {
        var recovery = Recovery;
        Recovery = StoreRecovery.None;
        return recovery;
    }

    /// <summary>True while saves do not reach lasting storage.</summary>
    public virtual bool IsFailing => false;

    public bool Has(string key) => Values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    public int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key) is double number ? (int)number : fallback;

    public void SetString(string key, string value) => Values[key] = value;

    public void SetInt(string key, int value) => Values[key] = (double)value;

    public void Delete(string key) => Values.Remove(key);

    public void DeleteAll() => Values.Clear();

    /// <summary>The text that a key held in the last good copy of the store, if there is one.</summary>
    public virtual string? LastGood(string key) => null;

    /// <summary>Takes a value that cannot be used out of the way, keeping it for a rescue by hand.</summary>
    public virtual void SetAside(string key)
    {
        if (!Values.Remove(key, out object? damaged)) return;
        string freeKey = Enumerable.InfiniteSequence(1, 1).Select(copy => $"{key}.damaged{copy}").First(name => !Has(name));
        Values[freeKey] = damaged;
    }

    /// <summary>Writes everything to lasting storage; false when that failed.</summary>
    public virtual bool Save() => true;
}
