/*
 * Ranks coaches: LevelsBelow starts sem after 4 levels, pro after 8.
 */
namespace Toranza.Game.Team;

public enum CoachType
{
    None = 0,
    amt = 1,
    sem = 2,
    pro = 4,
}
