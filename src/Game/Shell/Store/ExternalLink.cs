namespace Toranza.Game.Shell;

/// <summary>Leaves the game for a web page or a mail program.</summary>
public static class ExternalLink
{
    /// <summary>Tells the player when the address is not set, or when nothing on this machine opens it.</summary>
    public static void Open(string address)
    {
        if (address.Length == 0)
            UiHandler.Instance.MsgBox.Show("TitleLinkNotSet", "LinkNotSet");
        else if (!App.Services.Opener.Open(address))
            UiHandler.Instance.MsgBox.Show("TitleLinkNotOpened", "LinkNotOpened");
    }
}
