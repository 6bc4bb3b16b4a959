/*
 * Keeps its pairs in one list that is scanned from the front, so a lookup by key costs time in
 * step with the number of rows. Key lookups share Find, which leaves the comparison to the pair's
 * IsCheck. GetKey, GetDataWithIndex and RemoveAt ask HasRow first and tolerate a bad index, while
 * the indexer and GetParametr let the list throw.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Toranza.Game.Core;

/// <summary>A short table that keeps its order and allows a key twice; a lookup takes the first row that matches.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class KeyValueCollection<TKey, TValue> : IReadOnlyList<CustomKeyValuePair<TKey, TValue>>
{
    /// <summary>
    /// Opt-in serialisation writes this private field under its own name, so renaming it changes
    /// the JSON.
    /// </summary>
    [JsonProperty]
    private readonly List<CustomKeyValuePair<TKey, TValue>> items = [];

    public int Count => items.Count;

    public CustomKeyValuePair<TKey, TValue> this[int index]
    {
        get => items[index];
        set => items[index] = value;
    }

    public bool ContainsKey(TKey key) => Find(key) is not null;

    public bool ContainsValue(TKey key, TValue value) => items.Exists(pair => pair.IsFullCheck(key, value));

    /// <summary>The key's value. A missing key falls back to the first row, or to the last; an empty table throws.</summary>
    public TValue GetValue(TKey key, bool takeFirst = true) => (Find(key) ?? items.Pick(takeFirst ? 0 : Count)).Value;

    /// <inheritdoc cref="GetValue"/>
    public TValue GetData(TKey key, bool takeAsFirst = true) => GetValue(key, takeAsFirst);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        // Success depends on the row and not on its value: a row that holds null still gives true.
        var pair = Find(key);
        value = pair is null ? default : pair.Value;
        return pair is not null;
    }

    public TKey? GetKey(int index) => HasRow(index) ? items[index].Key : default;

    public TValue? GetDataWithIndex(int index) => HasRow(index) ? items[index].Value : default;

    public CustomKeyValuePair<TKey, TValue> GetParametr(int index) => items[index];

    public void Add(TKey key, TValue value) => items.Add(new(key, value));

    public void Add(CustomKeyValuePair<TKey, TValue> pair) => items.Add(pair);

    public void AddRange(IEnumerable<CustomKeyValuePair<TKey, TValue>> pairs) => items.AddRange(pairs);

    /// <summary>
    /// Writes into the first matching pair itself, so whoever holds that pair sees the new value.
    /// With rows A=1, A=2, changing A to 9 leaves A=9, A=2.
    /// </summary>
    public void ChangeValue(TKey key, TValue value) =>
        (Find(key) ?? throw new KeyNotFoundException($"The table has no row for '{key}'.")).SetData(value);

    /// <summary>
    /// Unlike ChangeValue, this takes out all rows of the key.
    /// </summary>
    public void Remove(TKey key) => items.RemoveAll(pair => pair.IsCheck(key));

    public void RemoveAt(int index)
    {
        if (HasRow(index))
            items.RemoveAt(index);
    }

    public void Clear() => items.Clear();

    /// <summary>
    /// Adding or removing rows during a loop makes the enumerator throw; ChangeValue does not,
    /// because the list itself stays as it was.
    /// </summary>
    public IEnumerator<CustomKeyValuePair<TKey, TValue>> GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private bool HasRow(int index) => index >= 0 && index < Count;

    private CustomKeyValuePair<TKey, TValue>? Find(TKey key) => items.Find(pair => pair.IsCheck(key));
}
