/*
 * Holds the paths and steps shared by the league's tests. Join needs the home screen, and the
 * steps that play or decide fixtures need a joined league.
 */
using Toranza.LocalServer.Clubs;

namespace Toranza.Journeys;

/// <summary>The steps that the journeys through the league share.</summary>
public abstract class LeagueJourney : Journey
{
    protected const string JoinPath = "/api/league/join/";
    protected const string PlayPath = "/api/league/simulate/";

    protected static readonly TimeSpan SeasonLength = TimeSpan.FromDays(28);

    protected static League Home => Navigator.GetMenu<League>();

    /// <summary>
    /// Loading can replace the current league, so it is read anew at each use.
    /// </summary>
    protected static LeagueClass Held => LeagueClass.Current;

    protected void StartInLeague()
    {
        StartAtHome();
        Join();
    }

    protected void Join()
    {
        Game.Tap(Home.PreviewLeague.buttonJoin);
        Game.WaitFor<PrevewLeagueNextPlayer>();
    }

    /// <summary>The rivals are drawn to match the club, so this comes after the join.</summary>
    protected void MakeUnbeatable() => OnServer(call =>
    {
        // ToList takes a copy, because the loop replaces the cards it runs over.
        foreach (var (index, card) in call.Club.Cards.ToList().Index())
            call.Club.Cards[index] = new Card
            {
                Id = card.Id,
                PlayerId = card.PlayerId,
                Post = card.Post,
                Type = card.Type,
                Rate = Card.HighestRate,
            };
    });

    protected void PlayNextFixture()
    {
        Game.Tap(Home.PrevewLeagueNextPlayer.btn_PlayMatch);
        // The box appears only when the team's progress is low, so it is answered only if shown.
        if (Navigator.MsgBox.IsShown)
            Answer("TitleLowTeamProgress", "GoToGame");
        PlayMatchThrough();
    }

    /// <summary>Has fixtures decided without watching them.</summary>
    protected void DecideFixtures(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Needs a playable fixture left at each turn. Settling lets the result arrive before
            // the next one is looked up.
            Held.Simulate(Held.GetNextMatch(canPlay: true)!.id, null);
            Game.Settle();
        }

        Navigator.RefreshLastMenu();
        Game.Settle();
    }

    protected void Pick(Node screen, int option)
    {
        var list = screen.Find<Picker>()!;
        Game.Tap(list);
        // The options can be tapped only once the first tap has opened the list.
        Game.Tap(list.OpenOptions[option]);
        Game.Settle();
    }
}
