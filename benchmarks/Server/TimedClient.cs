using System.Diagnostics;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text.Json.Nodes;

namespace Toranza.Benchmarks;

/// <summary>Sends requests over HTTP as the game does and notes, by path, how long each took until its last byte had arrived.</summary>
internal sealed class TimedClient(string address) : IDisposable
{
    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(address) };

    public SortedDictionary<string, List<double>> Milliseconds { get; } = [];

    public void SignIn(string token) => http.DefaultRequestHeaders.Authorization = new AuthenticationHeaderValue("Bearer", token);

    public async Task<JsonNode> Send(HttpMethod method, string path, object? body = null)
    {
        using var request = new HttpRequestMessage(method, $"/api/{path}/") { Content = JsonContent.Create(body) };

        // As the game does, so that keeping the answer for a repeat is timed too.
        if (method != HttpMethod.Get)
            request.Headers.Add("Idempotency-Key", $"\"{Guid.NewGuid()}\"");

        var start = Stopwatch.GetTimestamp();
        using var response = await http.SendAsync(request);
        var elapsed = Stopwatch.GetElapsedTime(start);

        Milliseconds.TryAdd(path, []);
        Milliseconds[path].Add(elapsed.TotalMilliseconds);
        return JsonNode.Parse(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync())!;
    }

    public void Dispose() => http.Dispose();
}
