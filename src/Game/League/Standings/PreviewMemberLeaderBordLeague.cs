/*
 * Compares the player's current rank with two saved ones. The rank under LeagueClass.LastRankKey
 * gives the climb or fall shown on the tile, and the one under KEY_LASTCHECKRANK decides whether
 * the alert badge appears. Init reads both and refreshes the tile, while OnClick opens the table
 * and saves the rank that later alerts are measured against.
 */
namespace Toranza.Game.Leagues;

/// <summary>The home screen's tile with the player's rank, and how far the last match moved it.</summary>
public sealed class PreviewMemberLeaderBordLeague : View
{
    public const string KEY_LASTCHECKRANK = "LastCheckLeadernordRank";

    private const int NeverPlayed = -1;

    private readonly Label txtRank = Ui.Display().Colored(Theme.Gold);
    private readonly Label txtClubs = Ui.Body().Colored(Theme.Muted);
    private readonly Label txtState = Ui.Strong();
    private readonly Image iconState = Ui.Icon(size: 32);
    private readonly Label noRank = Ui.Note("NoRankYet");

    public Badge goAlert { get; } = new Badge().Set(badge => badge.Text.Text = "!").Hidden();

    public void Init()
    {
        var league = LeagueClass.Current;
        if (league.isTutorial)
            league.CulcRankLocal();

        var rank = GetCurrentRank();
        var last = App.Services.Prefs.GetInt(LeagueClass.LastRankKey, NeverPlayed);
        // Needs a current rank and a saved one; it is true even when the two are equal, which
        // ShowChange reports as a kept rank.
        var hasMoved = rank != 0 && last != NeverPlayed;
        (txtRank.IsShown, txtClubs.IsShown, noRank.IsShown) = (rank != 0, rank != 0, rank == 0);
        txtRank.Text = rank.ToString(CultureInfo.InvariantCulture);
        txtClubs.Say("RankOfClubs", league.members.Count);
        txtState.IsShown = iconState.IsShown = hasMoved;
        // The current rank is also the fallback, so a player with no saved check gets no alert.
        // With 4 saved and a rank of 3, the badge shows.
        goAlert.IsShown = hasMoved && league.Started && rank != App.Services.Prefs.GetInt(KEY_LASTCHECKRANK, rank);
        if (hasMoved)
            ShowChange(last - rank);
    }

    public int GetCurrentRank() => LeagueClass.Current.GetRank();

    /// <summary>
    /// The rank is read inside the reloaded callback, not at the tap, so what gets saved is the
    /// rank at the time that callback runs.
    /// </summary>
    public void OnClick() => LeagueClass.Current.OpenFresh(
        open: () => UiHandler.Instance.ChangeMenu<LeaderBoardLeague>(),
        reloaded: () => App.Services.Prefs.SetInt(KEY_LASTCHECKRANK, GetCurrentRank()));

    protected override Node Build()
    {
        var place = Ui.Row(txtRank, txtClubs).Gapped(Theme.TinyGap);
        var content = Ui.Lines(place, Ui.Row(iconState, txtState).Gapped(10), noRank).Centered();
        return Ui.Tile(Ui.Heading("LeagueTable"), Icons.Ranking, Theme.Accent, content, OnClick).With(goAlert);
    }

    /// <summary>
    /// A smaller rank is better, so a positive climb is good: from 5 to 3 is 5 - 3 = 2 ranks
    /// climbed.
    /// </summary>
    private void ShowChange(int climb)
    {
        // The word says which way, so the number goes without a sign; a rank that stayed tells of no move at all.
        if (climb == 0)
            txtState.Say("RankKept");
        else
            txtState.Say(climb < 0 ? "RanksFallen" : "RanksClimbed", Math.Abs(climb));
        (iconState.Picture, iconState.Color) = climb switch
        {
            > 0 => (Icons.CaretUp, Theme.Good),
            < 0 => (Icons.CaretDown, Theme.Bad),
            _ => (Icons.MinusCircle, Theme.Muted),
        };
        txtState.Color = iconState.Color;
    }
}
