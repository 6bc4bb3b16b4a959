using Toranza.Engine;

namespace Toranza.Driver;

public sealed class RecordingOpener : IOpener
{
    public List<string> Opened { get; } = [];

    /// <summary>Turn off to play a desktop with no browser or mail program.</summary>
    public bool CanOpen { get; set; } = true;

    public bool Open(string url)
    {
        Opened.Add(url);
        return CanOpen;
    }
}
