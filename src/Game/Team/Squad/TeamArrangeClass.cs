namespace Toranza.Game.Team;

/// <summary>A line-up: the keys of the cards in the seven court places and on the bench. An empty place holds "".</summary>
public sealed class TeamArrangeClass
{
    public const int CourtSize = 7;

    /// <summary>
    /// The post of each of the thirteen places: the court in the order of <see cref="PlaceNames"/>, then the bench.
    /// </summary>
    public static readonly IReadOnlyList<PlayerPost> PlacePosts =
    [
        PlayerPost.S, PlayerPost.OH, PlayerPost.MB, PlayerPost.OP, PlayerPost.OH, PlayerPost.L, PlayerPost.MB,
        PlayerPost.MB, PlayerPost.OP, PlayerPost.OH, PlayerPost.OH, PlayerPost.S, PlayerPost.L,
    ];

    public static readonly IReadOnlyList<string> PlaceNames =
        [nameof(S), nameof(OH1), nameof(MB), nameof(OP), nameof(OH2), nameof(L), nameof(Out)];

    public string S = "";
    public string OH1 = "";
    public string MB = "";
    public string OP = "";
    public string OH2 = "";
    public string L = "";

    /// <summary>The second middle blocker, who waits off the court while the libero plays.</summary>
    public string Out = "";

    public List<string> Bench = [];

    public TeamArrangeClass()
    {
    }

    public TeamArrangeClass(ArrangeResponse response)
    {
        (S, OH1, MB, OP) = (response.S, response.OH1, response.MB, response.OP);
        (OH2, L, Out, Bench) = (response.OH2, response.L, response.Out, response.Bench);
    }

    /// <summary>The keys in the court places, in place order.</summary>
    [JsonIgnore]
    public IReadOnlyList<string> InGamePKs => [S, OH1, MB, OP, OH2, L, Out];

    [JsonIgnore]
    public HashSet<string> BenchSet => [.. Bench];

    /// <summary>A court place by its number.</summary>
    public ref string this[int place] => ref GetPost(PlaceNames[place]);

    /// <summary>A court place by its name; an unknown name gives the setter's.</summary>
    public ref string GetPost(string place)
    {
        switch (place)
        {
            case nameof(OH1): return ref OH1;
            case nameof(MB): return ref MB;
            case nameof(OP): return ref OP;
            case nameof(OH2): return ref OH2;
            case nameof(L): return ref L;
            case nameof(Out): return ref Out;
            default: return ref S;
        }
    }

    public bool IsValid() => !InGamePKs.Any(string.IsNullOrEmpty);

    public void RemoveDuplicatePlayers()
    {
        var seen = new HashSet<string>();
        for (var place = 0; place < CourtSize; place++)
        {
            if (!seen.Add(this[place]))
                this[place] = "";
        }
    }

    /// <summary>Copies the court places and shares the bench list.</summary>
    public bool Clone(TeamArrangeClass other)
    {
        for (var place = 0; place < CourtSize; place++)
            this[place] = other[place];
        Bench = other.Bench;
        return true;
    }

    public bool HasPlayerInArrange(string pk) => InGamePKs.Contains(pk);

    public bool HasPlayerInBench(string pk) => Bench.Contains(pk);

    public bool HasPlayerInTeam(string pk) => HasPlayerInArrange(pk) || HasPlayerInBench(pk);

    public bool IsPlayerInArrangeAndBench(PlayerClass card) => HasPlayerInTeam(card.Pk);

    public StatePlayerInTeam GetStatePlayerInTeam(string pk) =>
        HasPlayerInArrange(pk) ? StatePlayerInTeam.InGame
        : HasPlayerInBench(pk) ? StatePlayerInTeam.OutGame
        : StatePlayerInTeam.None;

    /// <summary>The keys in the bench places that belong to a post.</summary>
    public List<string> GetPlayerAsBench(PlayerPost post) =>
        [.. Bench.Zip(PlacePosts.Skip(CourtSize)).Where(seat => seat.Second == post).Select(seat => seat.First)];

    /// <summary>Compares the court places only.</summary>
    public bool IsEqual(ArrangeResponse response) => InGamePKs.SequenceEqual(new TeamArrangeClass(response).InGamePKs);

    public ArrangeResponse ToResponse() =>
        new() { S = S, OH1 = OH1, MB = MB, OP = OP, OH2 = OH2, L = L, Out = Out, Bench = Bench };
}
