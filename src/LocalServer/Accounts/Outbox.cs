namespace Toranza.LocalServer.Accounts;

/// <summary>Where mail would go: a text file with one line per verification code, the code last.</summary>
internal sealed class Outbox(string file)
{
    public void Send(DateTimeOffset time, string address, string purpose, string code)
    {
        using var writer = new StreamWriter(DataFolder.OpenPrivate(file, FileMode.Append));
        writer.WriteLine($"{time:u}  {address}  {purpose}: {code}");
    }
}
