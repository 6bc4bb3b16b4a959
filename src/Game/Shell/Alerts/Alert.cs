/*
 * Gives each badge rule its own bit, so one badge can combine several rules and test each with
 * HasFlag.
 */
namespace Toranza.Game.Shell;

/// <summary>What a badge looks out for.</summary>
[Flags]
public enum Alert
{
    None = 0,
    CountLowSpirit = 1,
    CanCrafte = 2,
    HasNot3TopPleyarInTeam = 4,
    HasNotTopPlayerInTeam = 8,
    HasOffer = 16,
    FullEnergy = 32,
    HasEnergy = 64,
    CountCompleteQuestDaily = 128,
    CountCompleteQuestWeekly = 256,
    CountCompleteQuestSeason = 512,
}
