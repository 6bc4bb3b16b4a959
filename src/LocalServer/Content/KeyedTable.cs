namespace Toranza.LocalServer.Content;

/// <summary>An ordered table as the game stores it: {"items": [{"Key": ..., "Value": ...}]}.</summary>
public sealed record KeyedTable<TKey, TValue>(IReadOnlyList<KeyValuePair<TKey, TValue>> Items) where TKey : notnull
{
    public TValue? Find(TKey key) => Items.FirstOrDefault(item => item.Key.Equals(key)).Value;
}
