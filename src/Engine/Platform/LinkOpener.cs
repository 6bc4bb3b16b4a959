namespace Toranza.Engine;

/// <summary>Lets only web and mail addresses reach the desktop, which would as readily run a program for any other.</summary>
/// <param name="launch">Opens one escaped absolute address and tells whether that worked.</param>
public sealed class LinkOpener(Func<string, bool> launch) : IOpener
{
    public bool Open(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address)
            && address.Scheme is "http" or "https" or "mailto"
            && launch(address.AbsoluteUri))
        {
            return true;
        }

        Log.Warning($"Could not open \"{url}\".");
        return false;
    }
}
