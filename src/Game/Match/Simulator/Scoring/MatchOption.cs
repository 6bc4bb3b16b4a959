namespace Toranza.Game.Match;

/// <param name="SetNumber">The set wins that win the match.</param>
/// <param name="SetMaxPoint">The points that close a normal set.</param>
/// <param name="LastSetMaxPoint">The points that close the deciding set.</param>
public sealed record MatchOption(int SetNumber, int SetMaxPoint, int LastSetMaxPoint);
