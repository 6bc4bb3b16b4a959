namespace Toranza.Game.Leagues;

/// <summary>What a prize was won for. The names are parts of the keys of the reward popups' texts.</summary>
public enum SourcePrizeType
{
    None,
    GamePlay,
    League,
    LeaderBord,
    Season,
}
