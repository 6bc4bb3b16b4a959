namespace Toranza.Desktop;

/// <summary>Keeps the log on disk for as long as it lives, and repeats it on the terminal when asked to.</summary>
internal sealed class LogFile : IDisposable
{
    private const int MaxBytes = 2 * 1024 * 1024;

    private readonly RollingFile file;
    private readonly TimeProvider time;
    private readonly bool echo;

    public LogFile(string path, TimeProvider time, bool echo)
    {
        file = new RollingFile(path, MaxBytes);
        this.time = time;
        this.echo = echo;
        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

    private void Write(LogLine line)
    {
        var text = FormattableString.Invariant($"{time.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} [{line.Kind}] {line.Text}");
        if (line.Stack.Length > 0)
            text += "\n" + line.Stack.TrimEnd();

        if (!file.TryAppend(text) || echo)
            Console.Error.WriteLine(text);
    }
}
