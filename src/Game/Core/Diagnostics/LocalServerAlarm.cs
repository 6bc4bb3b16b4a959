namespace Toranza.Game.Core;

/// <summary>Reminds whoever is debugging that the answers do not come from the remote server.</summary>
public sealed class LocalServerAlarm : Label
{
    public LocalServerAlarm(Server server)
        : base(TextStyle.Default with { Size = 50, Color = SKColors.Red }, "*** Local Server Alarm ***")
    {
        IsShown = server == Server.Local;
        this.At(Anchors.TopLeft, x: 100, y: -50);
    }
}
