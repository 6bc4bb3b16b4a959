using Toranza.Engine;

namespace Toranza.Driver;

/// <summary>Records every request and answers by path. A request that nothing answers gets status 0.</summary>
public sealed class ScriptedHttp : IHttp
{
    private readonly Dictionary<string, Func<HttpCall, HttpResult>> standing = [];
    private readonly List<(string Path, Task<HttpResult> Result)> once = [];
    private readonly HashSet<Task> held = [];

    public List<HttpCall> Calls { get; } = [];

    /// <summary>Takes the requests that have no scripted answer.</summary>
    public IHttp? Fallback { get; set; }

    public IReadOnlyList<HttpCall> CallsTo(string path) => Calls.FindAll(call => PathOf(call) == path);

    /// <summary>Answers every request to the path from now on.</summary>
    public ScriptedHttp Answer(string path, int status, string body = "") => Answer(path, _ => new HttpResult(status, body));

    public ScriptedHttp Answer(string path, Func<HttpCall, HttpResult> answer)
    {
        standing[path] = answer;
        return this;
    }

    /// <summary>Answers one request, ahead of the standing answer. Several are used in the order given.</summary>
    public ScriptedHttp AnswerOnce(string path, int status, string body = "")
    {
        Hold(path).SetResult(new HttpResult(status, body));
        return this;
    }

    /// <summary>Keeps one request in flight until the test sets its result.</summary>
    public TaskCompletionSource<HttpResult> Hold(string path)
    {
        var answer = CreateHeldAnswer();
        once.Add((path, answer.Task));
        return answer;
    }

    /// <summary>An answer that only the test can give, so that frames go on without it.</summary>
    public TaskCompletionSource<HttpResult> CreateHeldAnswer()
    {
        var answer = new TaskCompletionSource<HttpResult>();
        held.Add(answer.Task);
        return answer;
    }

    /// <summary>True for the task of a request that only the test can finish.</summary>
    public bool IsHeld(Task task) => held.Contains(task);

    public Task<HttpResult> SendAsync(HttpCall call, CancellationToken cancellation = default)
    {
        Calls.Add(call);
        var path = PathOf(call);
        if (once.FindIndex(entry => entry.Path == path) is >= 0 and var index)
        {
            var result = once[index].Result;
            once.RemoveAt(index);
            return result;
        }

        return standing.TryGetValue(path, out var answer)
            ? Task.FromResult(answer(call))
            : Fallback?.SendAsync(call, cancellation) ?? Task.FromResult(HttpResult.NoAnswer);
    }

    private static string PathOf(HttpCall call) =>
        Uri.TryCreate(call.Url, UriKind.Absolute, out var address) ? address.AbsolutePath : call.Url;
}
