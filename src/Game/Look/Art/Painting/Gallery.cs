using System.Collections.Concurrent;

namespace Toranza.Game.Look;

/// <summary>Hands out one picture per key, because the engine keeps a picture's pixels with that picture.</summary>
internal sealed class Gallery<TKey>(Func<TKey, Picture> paint) where TKey : notnull
{
    private readonly ConcurrentDictionary<TKey, Picture> pictures = new();

    public Picture this[TKey key] => pictures.GetOrAdd(key, paint);
}
