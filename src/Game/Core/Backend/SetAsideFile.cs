namespace Toranza.Game.Core;

/// <summary>A file that the last start set aside, and what the player is told of it.</summary>
/// <param name="Fault">Why it was set aside.</param>
/// <param name="File">Where it went, shown so that the player can find it; for a saved game that was missing, where it belongs.</param>
/// <param name="WithJournal">A saved game's <c>-wal</c> went with it, which must come back with it.</param>
/// <param name="WasEmpty">The saved game was empty, with nothing in it to mend.</param>
public sealed record SetAsideFile(SavedGameFault Fault, string File, bool WithJournal = false, bool WasEmpty = false)
{
    /// <summary>The key of the notice's title: with no saved game to move, only the login went aside.</summary>
    public string Title => Fault == SavedGameFault.Missing ? "TitleLoginSetAside" : "TitleSetAside";

    /// <summary>The key of the notice's text, which says what is true of this file and how it comes back.</summary>
    public string Description => WasEmpty ? "DescriptionSetAsideEmpty" : $"DescriptionSetAside{Fault}{(WithJournal ? "WithJournal" : "")}";
}
