namespace Toranza.Game.Match;

/// <summary>The formations of a side.</summary>
public enum State
{
    Serve,
    RSVServe,
    Defence,
    Attack,
    StartGame,
}
