namespace Toranza.Game.Match;

/// <param name="setNumber">The set wins that win the match.</param>
/// <param name="setMaxPoint">The points that close a normal set.</param>
/// <param name="lastSetMaxPoint">The points that close the deciding set.</param>
public sealed record MatchOption(int setNumber, int setMaxPoint, int lastSetMaxPoint);
