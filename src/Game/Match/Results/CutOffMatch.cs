namespace Toranza.Game.Match;

/// <summary>
/// A match that the server has settled and whose result the player has not yet seen through. The server charges and pays
/// it when it decides it, so a window closed before the results would otherwise leave new coins without a word.
/// </summary>
public sealed class CutOffMatch
{
    private static readonly Unseen<CutOffMatch> Kept = new("UnseenMatch");

    public MatchEndResponse reply { get; set; } = new();

    public TeamClass opponent { get; set; } = new();

    /// <summary>The kind of match, which a fresh start does not know and whose reward is titled by it.</summary>
    public TypeGamePlay kind { get; set; }

    /// <summary>Keeps the match until its results have been shown. The report is left out: it is not played again.</summary>
    public static void Keep(MatchEndResponse reply, ProfileClass opponent, TypeGamePlay kind)
    {
        // The tutorial leads through its own match and returns to it at the next start.
        if (!ProfileHandler.Instance.Profile.IsEndTutorial)
            return;

        var kept = Json.Read<MatchEndResponse>(Json.Write(reply));
        kept.match.report = [];

        // The points are told as what the boards gained, and at the next start the boards have gained them already.
        new MatchOutcome(kept).ListCoachPoints(ProfileHandler.Instance.Profile.LeaderBoard);
        Kept.Keep(new CutOffMatch { reply = kept, opponent = opponent.Team, kind = kind });
    }

    public static void Seen() => Kept.Forget();

    /// <summary>Opens the result of a match cut off last time, with what it paid, as its end would have.</summary>
    public static void ShowIfAny(UiHandler navigator)
    {
        if (Kept.Take() is not { } cut)
            return;

        var (outcome, opponent) = (new MatchOutcome(cut.reply), new ProfileClass { Team = cut.opponent });
        navigator.GoPopupSafeMode<EndMatchPopup>()
            .Init(opponent, cut.reply.match, outcome.IsWin, cut.reply.earn, outcome.IsLeague, cut.kind, isCutOff: true);
    }
}
