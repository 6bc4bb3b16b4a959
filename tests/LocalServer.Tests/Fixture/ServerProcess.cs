using System.Collections.Concurrent;
using System.Diagnostics;

namespace Toranza.LocalServer.Tests;

/// <summary>The stand-alone server in a process of its own, on the real clock.</summary>
public sealed class ServerProcess : IAsyncDisposable
{
    private readonly Process process;
    private readonly ConcurrentQueue<string> errors;

    private ServerProcess(Process process, string address, ConcurrentQueue<string> errors) =>
        (this.process, Address, this.errors) = (process, address, errors);

    public string Address { get; }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    /// <summary>How much of the machine's memory the process holds now.</summary>
    public long MemoryBytes
    {
        get
        {
            process.Refresh();
            return process.WorkingSet64;
        }
    }

    /// <summary>What the server has written to its error output.</summary>
    public string Errors => string.Join('\n', errors);

    /// <param name="openFiles">How many files the process may open at first and at most, on Linux.</param>
    public static async Task<ServerProcess> StartAsync(string dataFolder, (int Soft, int Hard)? openFiles = null)
    {
        string[] arguments = [typeof(GameServer).Assembly.Location, "--urls", "http://127.0.0.1:0", "--data", dataFolder];
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = openFiles is { } files
            ? new ProcessStartInfo("prlimit", [$"--nofile={files.Soft}:{files.Hard}", "--", dotnet, .. arguments])
            : new ProcessStartInfo(dotnet, arguments);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        var process = Process.Start(start)!;
        var errors = new ConcurrentQueue<string>();
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                errors.Enqueue(text);
        };
        process.BeginErrorReadLine();
        try
        {
            var greeting = await process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(1))
                ?? throw new IOException($"The server did not start: {string.Join('\n', errors)}");
            return new ServerProcess(process, greeting.Split(' ', ',').First(word => word.StartsWith("http://")), errors);
        }
        catch
        {
            process.Kill();
            process.Dispose();
            throw;
        }
    }

    /// <summary>Ends the process without a chance to finish anything.</summary>
    public Task KillAsync()
    {
        if (!process.HasExited)
            process.Kill();

        return process.WaitForExitAsync();
    }

    public async ValueTask DisposeAsync()
    {
        await KillAsync();
        process.Dispose();
    }
}
