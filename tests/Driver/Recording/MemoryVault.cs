/*
 * Keeps the entries in a dictionary that a test can fill or inspect directly; reading an absent
 * key gives null.
 */
using Toranza.Engine;

namespace Toranza.Driver;

public sealed class MemoryVault : IVault
{
    public Dictionary<string, string> Entries { get; } = [];

    public string? Read(string key) => Entries.GetValueOrDefault(key);

    public void Write(string key, string text) => Entries[key] = text;

    public void Delete(string key) => Entries.Remove(key);
}
