/*
 * Lists the help topics, whose member names are also part of their text keys.
 */
namespace Toranza.Game.Shell;

/// <summary>The help topics.</summary>
public enum TypeInfo
{
    None,
    Morale,
    Card,
    CoachSpirit,
    TeamArrang,
    Analyze,
    FriendlyMatch,
    RuleLeague,
    Sterategy,
    Exchange,
    CreditTeam,
    RuleSeason,
    WorldGame,
    EndSeason,
}
