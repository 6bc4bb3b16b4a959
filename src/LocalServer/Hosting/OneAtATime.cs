namespace Toranza.LocalServer.Hosting;

/// <summary>Runs work under a name only once the work that came first under the same name is over.</summary>
internal sealed class OneAtATime
{
    // Only names whose work is running, so it holds no more than the requests in flight.
    private readonly Dictionary<string, Task> running = [];

    public async Task<T> RunAsync<T>(string name, Func<Task<T>> work)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        while (true)
        {
            Task first;
            lock (running)
            {
                if (running.TryAdd(name, done.Task))
                    break;

                first = running[name];
            }

            await first.ConfigureAwait(false);
        }

        try
        {
            return await work().ConfigureAwait(false);
        }
        finally
        {
            lock (running)
                running.Remove(name);

            done.SetResult();
        }
    }
}
