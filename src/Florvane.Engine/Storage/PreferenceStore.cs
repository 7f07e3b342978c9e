namespace Florvane.Engine;

/// <summary>Small values by key. This one lives in memory; a subclass makes it last.</summary>
public class PreferenceStore
{
    /// <summary>Each value is a string or a double.</summary>
    protected Dictionary<string, object> Values { get; } = [];

    public bool Has(string key) => Values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    public int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key) is double number ? (int)number : fallback;

    public void SetString(string key, string value) => Values[key] = value;

    public void SetInt(string key, int value) => Values[key] = (double)value;

    public void Delete(string key) => Values.Remove(key);

    public void DeleteAll() => Values.Clear();

    /// <summary>Writes everything to lasting storage; false when that failed.</summary>
    public virtual bool Save() => true;
}
