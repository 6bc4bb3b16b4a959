/*
 * Holds a mutable key and value, compared through the default equality of their types, so null
 * keys and values can be compared too.
 */
namespace Toranza.Game.Core;

/// <summary>One row of an ordered table. Rows are shared: changing one changes its table.</summary>
public sealed class CustomKeyValuePair<TKey, TValue>(TKey key, TValue value)
{
    /// <summary>
    /// Leaves key and value at their defaults, which is null for reference types, until the setters
    /// fill them.
    /// </summary>
    public CustomKeyValuePair()
        : this(default!, default!)
    {
    }

    public TKey Key { get; set; } = key;
    public TValue Value { get; set; } = value;

    public TKey GetKey() => Key;

    public TValue GetData() => Value;

    public void SetData(TValue value) => Value = value;

    public bool IsCheck(TKey key) => EqualityComparer<TKey>.Default.Equals(Key, key);

    public bool IsFullCheck(TKey key, TValue value) => IsCheck(key) && EqualityComparer<TValue>.Default.Equals(Value, value);

    public void Deconstruct(out TKey key, out TValue value) => (key, value) = (Key, Value);
}
