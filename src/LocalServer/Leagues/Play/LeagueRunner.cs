using Toranza.LocalServer.Matches;

namespace Toranza.LocalServer.Leagues;

/// <summary>Takes the caller's league from its draw to its final table.</summary>
public sealed class LeagueRunner(Call call, League league)
{
    private const int LengthInSeconds = 3 * GameCalendar.SecondsPerDay;

    // The game's clock may lag a little, and it must see an early finish as past.
    private const int ClockSlackSeconds = 60;

    // Opponents are spread evenly over this much power either side of a centre, which rises with the tier.
    private const double PowerSpread = 5;
    private const double LowestTierPowerLead = -2;
    private const double PowerLeadPerTier = 2;

    private const int TiredAfterWin = 2;
    private const int TiredAfterDefeat = 4;

    public static League Start(Call call, int tier)
    {
        var club = call.Club;
        var seats = TierRules.Of(call.Data, tier).Capacity - 1;
        var lead = LowestTierPowerLead + (tier - TierRules.LowestTier) * PowerLeadPerTier;
        var centre = call.Data.Catalogue.LineUpPower(club) + lead;
        var powers = Enumerable.Range(0, seats)
            .Select(seat => centre + double.Lerp(-PowerSpread, PowerSpread, seat / (seats - 1.0)));
        List<string> clubIds = [club.Id, .. Rivals.Of(call.World).Near(call.Random, club, powers).Select(rival => rival.Id)];
        var league = new League
        {
            Id = call.Store.NextId("league"),
            Tier = tier,
            Start = call.Now,
            End = call.Now + LengthInSeconds,
            ClubIds = clubIds,
            Fixtures = Schedule.Draw(clubIds, call.Now, call.Now + LengthInSeconds),
        };
        club.LeagueId = league.Id;
        club.Tier = tier;

        // Fixture ids begin again at 1, so an old analysis would pass for one of the new fixtures.
        club.Analysis = null;
        return call.Store.Put(club.Id, league);
    }

    public void CatchUp()
    {
        PlayOthers(fixture => fixture.Date <= call.Now);
        if (call.Now > league.End)
            Finish();
    }

    /// <summary>Plays the player's home fixture, the rest of its week and one week of the return half.</summary>
    public MatchReply PlayAtHome(Fixture fixture)
    {
        var match = Play(fixture);
        Tire(match);
        var reply = Archive(fixture, match);
        ClubMatch.Reward(call, match, inLeague: true);

        var returnWeek = fixture.Week + Schedule.WeeksPerHalf(league.ClubIds.Count);
        PlayOthers(other => other.Week == fixture.Week || other.Week == returnWeek);
        if (league.Fixtures.TrueForAll(other => other.IsPlayed))
        {
            league.End = call.Now - ClockSlackSeconds;
            Finish();
        }

        return reply;
    }

    private void PlayOthers(Predicate<Fixture> isDue)
    {
        var waiting = league.Fixtures.FindAll(fixture => !fixture.IsPlayed && fixture.Home != league.PlayerId);
        foreach (var fixture in waiting.FindAll(isDue))
            Archive(fixture, Play(fixture));
    }

    private PlayedMatch Play(Fixture fixture)
    {
        var match = ClubMatch.Play(call.World, call.World.Club(fixture.Home), call.World.Club(fixture.Away));
        fixture.HomeScore = new Score(
            match.HomeSets, match.AwaySets, match.Sets.Sum(set => set.Home), match.Sets.Sum(set => set.Away));
        if (fixture.ScoreOf(league.PlayerId) is { } score)
        {
            fixture.PlayerCourt = call.Club.LineUp.Court();
            if (score.IsWin)
                call.Count(QuestCondition.TakeLeagueScore, score.TablePoints);
        }

        return match;
    }

    private MatchReply Archive(Fixture fixture, PlayedMatch match)
    {
        var reply = FixtureArchive.Announce(fixture).With(match);
        FixtureArchive.Save(call, reply);
        return reply;
    }

    // Only a match that the player watches costs morale: the game hears of the change in no other way.
    private void Tire(PlayedMatch match)
    {
        var players = match.Statistics.HomeTeam.ToArray();
        call.Random.Shuffle(players);
        var tired = match.IsHomeWin ? TiredAfterWin : TiredAfterDefeat;
        foreach (var (index, player) in players.Index())
        {
            var card = call.Club.Card(player.Pk);
            card.Morale = card.Morale.Changed(index < tired ? -1 : 0, call.Now);
            player.Spirit = card.Morale;
        }
    }

    private void Finish()
    {
        var rank = Standings.Rank(league).IndexOf(league.PlayerId) + 1;
        league.NextTier = TierRules.Of(call.Data, league.Tier).TierAfter(rank);
        LeagueRecords.Add(call, league.Id, league.Tier, rank);
    }
}
