/*
 * Wraps a map so that it can be read but not changed through the wrapper. Reads go straight to the
 * wrapped map and nothing is copied, so a change made to that map elsewhere shows here at once. As
 * the type implements IDictionary, it fits wherever one is asked for, but a forbidden write
 * compiles and fails only when it runs.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Florvane.Game;

/// <summary>A view of a map that refuses every change.</summary>
public sealed class ReadOnlyDictionary<TKey, TValue>(IDictionary<TKey, TValue> map) : IDictionary<TKey, TValue>
{
    public ICollection<TKey> Keys => map.Keys;
    public ICollection<TValue> Values => map.Values;
    public int Count => map.Count;
    public bool IsReadOnly => true;

    /// <summary>
    /// Makes a new exception at each use, so that no two throws share a stack trace.
    /// </summary>
    static NotSupportedException Refusal => new("This dictionary is read-only");

    public TValue this[TKey key]
    {
        // A missing key is left to the wrapped map; a Dictionary throws KeyNotFoundException.
        get => map[key];
        set => throw Refusal;
    }

    public bool ContainsKey(TKey key) => map.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => map.TryGetValue(key, out value);

    public bool Contains(KeyValuePair<TKey, TValue> item) => map.Contains(item);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => map.CopyTo(array, arrayIndex);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => map.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Add(TKey key, TValue value) => throw Refusal;

    public void Add(KeyValuePair<TKey, TValue> item) => throw Refusal;

    /// <summary>
    /// Throws even when the key is absent, where a Dictionary would return false.
    /// </summary>
    public bool Remove(TKey key) => throw Refusal;

    public bool Remove(KeyValuePair<TKey, TValue> item) => throw Refusal;

    public void Clear() => throw Refusal;
}
