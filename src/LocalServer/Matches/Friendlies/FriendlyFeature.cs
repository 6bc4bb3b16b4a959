namespace Toranza.LocalServer.Matches;

/// <summary>Finds opponents, and plays the matches outside the league: friendlies for energy, world games once a day.</summary>
internal sealed class FriendlyFeature : Feature
{
    private const int EnergyPerFriendly = 1;

    private enum MatchType { None, League, Friendly, WorldGame }

    public override void Map(Routes routes)
    {
        routes.Get<FindRequest>("/api/match/find/", Find);
        routes.Patch<EndRequest>("/api/match/end/", Play);
    }

    // The club found last is the one that a friendly may be played against: the game asks for no other while it holds one,
    // and plays none other. Asked for by its id, a club is found again only while that offer stands, so that no club is
    // chosen to be played; any other id is passed over, and a club is drawn as without one.
    private static object Find(Call call, FindRequest request)
    {
        var offer = call.State<FriendlyOffer>();
        var id = offer.OpponentId is { } offered && offered == request.OppPk
            ? offered
            : Rivals.Of(call.World).Near(call.Random, call.Club, Strengths.Of(call.Data).Within(request.MmrPoint))[0].Id;
        var profile = ProfileReply.For(call.World, Opponent(call, id)).Root;
        offer.OpponentId = id;

        // The game adds both lists to the roster, so the cards must be in only one.
        profile.Remove("players", out var players);
        return new { profile, players };
    }

    private static object Play(Call call, EndRequest request)
    {
        Refusal.Unless(request.MatchType is MatchType.Friendly or MatchType.WorldGame, Errors.BadRequest);
        var opponent = Opponent(call, request.OppPk);
        var challenge = request.MatchType == MatchType.WorldGame ? WorldGameList.OpenChallenge(call, opponent.Id) : null;
        if (challenge is null)
        {
            var offer = call.State<FriendlyOffer>();
            Refusal.Unless(offer.OpponentId == opponent.Id, Errors.NotFound);
            offer.OpponentId = null;
            call.Ledger.Charge(CurrencyType.Energy, EnergyPerFriendly);
        }

        var match = ClubMatch.Play(call.World, call.Club, opponent);
        challenge?.Won = match.IsHomeWin;
        ClubMatch.Reward(call, match, inLeague: false, challenge?.Factor ?? 1);
        var reply = new MatchReply(call.Club.Id, opponent.Id, call.Now.ToString(CultureInfo.InvariantCulture)).With(match);
        return ClubMatch.EndReply(call, reply, inLeague: false);
    }

    private static Club Opponent(Call call, string id)
    {
        Refusal.Unless(id != call.Club.Id, Errors.NotFound);
        return call.World.Club(id);
    }

    private sealed record FindRequest(string? OppPk = null, int MmrPoint = 0);

    private sealed record EndRequest(string OppPk, MatchType MatchType);

    /// <summary>The strengths that a search may ask for.</summary>
    private sealed record Strengths([property: JsonPropertyName("minMMR")] int Least, [property: JsonPropertyName("maxMMR")] int Most)
    {
        public static Strengths Of(GameData data) => data.Config<Strengths>("matchDificualities");

        public int Within(int asked) => Math.Clamp(asked, Least, Math.Max(Least, Most));
    }
}

/// <summary>The club that a club's last search found, until a friendly against it is played.</summary>
[Document("friendly-offer")]
internal sealed class FriendlyOffer
{
    public string? OpponentId { get; set; }
}
