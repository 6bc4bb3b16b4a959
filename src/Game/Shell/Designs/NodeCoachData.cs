/*
 * Pairs a coach's id with the portrait shown for it.
 */
namespace Toranza.Game.Shell;

public sealed record NodeCoachData(string Id, Picture Coach);
