namespace Toranza;

static partial class DrawnText
{
    /// <summary>
    /// The most chat lines that one club posts in a minute: more than a player types, and little work for the server. A
    /// line past them waits its turn on the server, which the chat tells the player.
    /// </summary>
    public const int LinesPerMinute = 10;
}
