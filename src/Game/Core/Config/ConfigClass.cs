using Newtonsoft.Json.Linq;

namespace Toranza.Game.Core;

/// <summary>The server's tuning data: named JSON values, fetched whole at start-up and read key by key.</summary>
public sealed class ConfigClass(VelmoBackend backend)
{
    private Dictionary<string, JToken> cachedKeyCollection = [];

    /// <summary>The body of the last configuration that was taken.</summary>
    public string AllConfigs { get; private set; } = "";

    /// <summary>Fills the cache. A configuration that cannot be used leaves it as it was and completes as a failure.</summary>
    public void GetInitialConfig(Action<HttpResponse<string>> result, bool withLoading) =>
        backend.Get<JObject>("/api/config/initial/", withLoading, reply => result(
            new(reply.StatusCode == StatusCode.HTTP_200_OK && !TryTake(reply.SerializedBody, reply.Body)
                ? StatusCode.HTTP_502_BadGateway
                : reply.StatusCode, reply.Body)));

    /// <summary>
    /// The value of a key, as <see cref="ConfigRules"/> checks it. An absent key gives an object its defaults, and fails for
    /// a list, number or text.
    /// </summary>
    /// <exception cref="JsonException">The value does not fit the type.</exception>
    /// <exception cref="InvalidDataException">The value, or one nested in it, breaks a rule of its model.</exception>
    public T GetKey<T>(string key) => ConfigRules.Checked(GetKeyUnchecked<T>(key));

    /// <summary>
    /// <see cref="GetKey{T}"/> without the rules, for a reader that checks each part with <see cref="ConfigRules"/> itself
    /// and passes over the parts that break them.
    /// </summary>
    public T GetKeyUnchecked<T>(string key) => Json.Read<T>(cachedKeyCollection.GetValueOrDefault(key)?.ToJson() ?? "{}");

    /// <summary>The value of a key as JSON text; empty when the key is absent.</summary>
    public string GetKeyString(string key) => cachedKeyCollection.GetValueOrDefault(key)?.ToJson() ?? "";

    /// <summary>Like <see cref="GetKeyString"/>, but an absent key is fetched, so that the next caller finds it.</summary>
    public string GetKeyAsync(string key)
    {
        if (IsCached(key))
            return GetKeyString(key);

        var immediateAnswer = "";
        Fetch(key, withLoading: false, reply => immediateAnswer = reply.IsOk ? reply.Body : "");
        return immediateAnswer;
    }

    public void GetKeyAsync<T>(string key, Action<HttpResponse<T>> result)
    {
        if (IsCached(key))
            result(CachedAnswer<T>(key));
        else
            GetKeyFromServer(key, result);
    }

    public void GetKeyFromServer<T>(string key, Action<HttpResponse<T>> result) =>
        Fetch(key, withLoading: true, reply =>
            result(reply.IsOk ? CachedAnswer<T>(key) : new(reply.StatusCode, default, reply.Body)));

    /// <summary>Moves this account into the server's group of test devices.</summary>
    public void SetActiveTest(Action callback) => backend.Patch<string>("/api/profile/activetest/", reply =>
    {
        if (reply.IsOk)
            Trace("Active Test Changed To Test Device");
        callback();
    });

    public void LogList()
    {
        foreach (var (key, value) in cachedKeyCollection)
            Log.Info($"{key}   {value.ToJson()}");
    }

    // An empty body is read as no tree at all, and is no more usable than an empty object.
    private bool TryTake(JObject? groups, string body)
    {
        try
        {
            var keys = (groups ?? throw new JsonException("The configuration is empty.")).PropertyValues().OfType<JObject>()
                .SelectMany(group => group.Properties())
                .ToDictionary(member => member.Name, member => member.Value);
            cachedKeyCollection = keys.Count > 0 ? keys : throw new JsonException("The configuration holds no key.");
        }
        catch (Exception error) when (error is JsonException or ArgumentException or InvalidCastException)
        {
            // Nothing, an empty object, or one key in two groups. The caller offers to fetch it again.
            UnreadableAnswer.Report(error);
            return false;
        }

        AllConfigs = body;
        if (backend.DEBUG)
            LogList();
        return true;
    }

    private bool IsCached(string key)
    {
        var isCached = cachedKeyCollection.ContainsKey(key);
        Trace(isCached ? "Load From Cache  " + key : "Try Get From Server  " + key);
        return isCached;
    }

    private void Fetch(string key, bool withLoading, Action<HttpResponse<JObject>> result) =>
        backend.Get<JObject>("/api/config/key/", new GetKeyRequest(key), withLoading, reply =>
        {
            if (reply.IsOk && reply.SerializedBody[key] is { } value)
                cachedKeyCollection.TryAdd(key, value);
            result(reply);
        });

    private HttpResponse<T> CachedAnswer<T>(string key)
    {
        var text = GetKeyString(key);
        return text.Length > 0 ? new(StatusCode.HTTP_200_OK, GetKey<T>(key), text) : new(StatusCode.HTTP_200_OK, text);
    }

    private void Trace(string text)
    {
        if (backend.DEBUG)
            Log.Info(text);
    }

    private sealed record GetKeyRequest(string key);
}
