namespace Toranza.Engine;

/// <summary>
/// Small values by key, kept in memory. A key holds one type: reading it as another gives the fallback.
/// </summary>
public class Preferences
{
    protected Dictionary<string, object> Values { get; } = [];

    public IReadOnlyCollection<string> Keys => Values.Keys;

    public bool HasKey(string key) => Values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key)
    {
        if (Values.Remove(key))
            OnChanged();
    }

    public void DeleteAll()
    {
        Values.Clear();
        OnChanged();
    }

    /// <summary>Runs after every change, so a stored form needs no separate saving step.</summary>
    protected virtual void OnChanged()
    {
    }

    private T Get<T>(string key, T fallback) => Values.GetValueOrDefault(key) is T value ? value : fallback;

    private void Set(string key, object value)
    {
        if (value.Equals(Values.GetValueOrDefault(key)))
            return;

        Values[key] = value;
        OnChanged();
    }
}
