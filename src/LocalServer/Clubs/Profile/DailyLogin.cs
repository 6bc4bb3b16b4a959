namespace Toranza.LocalServer.Clubs;

/// <summary>A club's place on the ladder of daily prizes.</summary>
[Document("daily-login")]
public sealed class DailyLogin
{
    public long Last { get; set; }

    public int Step { get; set; }

    public int TakeStep { get; set; }
}
