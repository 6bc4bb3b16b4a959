namespace Toranza.Game.Match;

/// <summary>Asks for an opponent, by user id or by strength, or for a match against one.</summary>
public sealed record MatchRequest(string opp_pk, int mmr_point = 0, TypeGamePlay match_type = TypeGamePlay.None);
