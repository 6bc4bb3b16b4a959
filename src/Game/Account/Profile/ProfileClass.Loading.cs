/*
 * Fills a ProfileClass from a server reply along three paths: an opponent found for a friendly
 * match, the player's own profile, and another club that was looked up. Each starts with TakeClub,
 * which replaces the parts they have in common. The last two go on to TakeCareer, which has to
 * come second because it completes the coaches that TakeClub has just built. RepairArrange needs a
 * filled team, so it runs after these steps: from LoadOther on request, and from ProfileHandler
 * after LoadOwn.
 */
namespace Toranza.Game.Account;

public sealed partial class ProfileClass
{
    /// <summary>
    /// Stands in for the credit of the reply, which TakeClub does not read.
    /// </summary>
    private const float FoundOpponentCredit = 600;

    /// <summary>An opponent from the friendly-match finder: a squad to play against, without its career.</summary>
    public ProfileClass(GetProfileResponse reply)
        : this()
    {
        TakeClub(reply);
        Credit = FoundOpponentCredit;
        WorldGame = new WorldGameProfile(reply.profile.world_game);
        Purchase = new PurchaseProfile(reply.purchases);
    }

    /// <summary>Replaces everything with the player's own profile.</summary>
    internal void LoadOwn(GetProfileResponse reply)
    {
        // TakeClub must precede TakeCareer, which sets the active coach on the Coache made here.
        TakeClub(reply);
        TakeCareer(reply);
        IsEndTutorial = reply.profile.is_end_tutorial;
        WorldGame = new WorldGameProfile(reply.profile.world_game);
        Purchase = new PurchaseProfile(reply.purchases);
        RemotePrize = new RemotePrizeProfile(reply.profile.remote_prize);
        CurrencyPost = reply.profile.currency_post;
        QuestsData = reply.questsdata;

        // Offers are sorted out by the version that created the account, so the statistics must be in first.
        Offer.SetOffer(reply.profile.offer);
    }

    /// <summary>Applies the line-up, or builds one when it is not valid. True when a new one was built.</summary>
    internal bool RepairArrange()
    {
        // A valid line-up is only applied and gives false. ProfileHandler sends the line-up on
        // only after true, so a valid one costs no request.
        if (!Team.IsArrangeValid())
            return Team.MakeArrange();

        Team.SetArrange();
        return false;
    }

    /// <summary>
    /// Builds a separate profile and leaves the player's own untouched. Parts that neither Take
    /// method fills, such as Purchase and WorldGame, keep their empty defaults.
    /// </summary>
    private static ProfileClass LoadOther(GetProfileResponse reply, bool isFixTeam)
    {
        var other = new ProfileClass { TemporaryData = reply.temporary_data };
        other.TakeClub(reply);
        other.TakeCareer(reply);
        // The result is dropped: another club's line-up is mended in this copy and not sent from
        // here.
        if (isFixTeam)
            other.RepairArrange();
        return other;
    }

    /// <summary>
    /// The team's Id is the id of the reply itself, which is what a report about the club is filed
    /// under. Cards that BuildCard turns down come back as null and are dropped by OfType, so the
    /// list holds no nulls but can be shorter than the one sent.
    /// </summary>
    private static TeamClass BuildTeam(GetProfileResponse reply) => new()
    {
        Id = reply.id,
        Name = reply.team.name,
        Logo = reply.team.logo_id,
        CoachName = reply.team.coach,
        Capitan = reply.team.capitan,
        PlayerCollection = [.. reply.players.Select(card => BuildCard(card, reply.id)).OfType<PlayerClass>()],
        Arrange = new TeamArrangeClass(reply.team.arrange),
        Strategy = reply.team.strategy.Convert(),
    };

    /// <summary>Null, and reported, for a card whose player or power template this version does not know.</summary>
    private static PlayerClass? BuildCard(PlayerResponse sent, string userId)
    {
        var card = PlayerClass.Create(sent);
        // A null card leaves before its RateType is read, and without the report below, which is
        // for a card that exists but has no power data.
        if (card is null || MetaHandler.Instance.GetplayerPowerData(card.RateType) is not null)
            return card;

        AnalyticsHandler.SendError(
            ErrorSeverity.Info, $"TeamClass-PlayerCollection! UserID:{userId}, PK:{sent.pk}, ID:{sent.player_id}");
        return null;
    }

    /// <summary>
    /// Leaves Credit alone, since its source differs by path: a fixed 600 for a found opponent, the
    /// server's figure in TakeCareer.
    /// </summary>
    private void TakeClub(GetProfileResponse reply)
    {
        Coin = reply.profile.coin;
        Gem = reply.profile.gem;
        League = reply.profile.league;
        ActiveTest = reply.profile.active_test;
        EnergyFill = reply.profile.energy_fill;
        UserMetaData = new UserMetaData(reply.meta_data);
        LeaderBoard = new LeaderBoardProfile(reply.leaderboard);
        GameItem = new GameItemProfile(reply.inventory);
        WinPackProfile = new WinPackProfile(reply.profile.win_pack);
        Coache = new CoachProfile(reply.coaches);
        Team = BuildTeam(reply);
    }

    private void TakeCareer(GetProfileResponse reply)
    {
        Credit = reply.profile.credit;
        topLvl = reply.profile.top_lvl;
        // Carries only the id, the same number that TakeClub puts in League.
        LeagueClass = new LeagueClass { id = reply.profile.league };
        LeagueRecord = new LeagueRecordHandler { collections = reply.profile.league_record };
        BestSeason = reply.best_season;
        LastSeason = reply.last_season;
        Achievement = new AchievmentProfile(reply.achievements);
        Analyst = new AnalystProfile(reply.profile.analyst);
        DailyLogin.Clone(reply.profile.daily_login);
        // Acts on the Coache from TakeClub. In the reverse order the choice would go to an object
        // that is then thrown away.
        Coache.SetActiveCoach(reply.profile.active_coach);
    }
}
