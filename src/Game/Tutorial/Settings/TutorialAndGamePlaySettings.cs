namespace Toranza.Game.Tutorials;

public sealed class TutorialAndGamePlaySettings
{
    /// <summary>Whether the tutorial builds a league on the device instead of joining one on the server.</summary>
    public bool HasFakeLeague { get; set; }

    /// <summary>Whether a match can be skipped.</summary>
    public bool HasSkip { get; set; } = true;
}
