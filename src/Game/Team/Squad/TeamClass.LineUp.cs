namespace Toranza.Game.Team;

public sealed partial class TeamClass
{
    private const int CourtSize = TeamArrangeClass.CourtSize;

    private static IReadOnlyList<PlayerPost> PlacePosts => TeamArrangeClass.PlacePosts;

    /// <summary>How many places the roster can fill.</summary>
    private int PlaceCount => Math.Min(PlacePosts.Count, PlayerCollection.Count);

    /// <summary>Puts the roster in place order.</summary>
    public void SetArrange()
    {
        foreach (var (place, pk) in Arrange.InGamePKs.Concat(Arrange.Bench).Index())
        {
            var position = PlayerCollection.FindIndex(card => card.Pk == pk);
            if (position >= 0 && place < PlayerCollection.Count)
                SwapPlayerInList(position, place);
        }

        OnCulcPower();
    }

    /// <summary>Builds a line-up when the court is not full, since no rating can be told without one.</summary>
    public void OnCulcPower()
    {
        if (!Arrange.IsValid())
            MakeArrange();
    }

    /// <summary>Gives every place the best card left for it. False when a court place has to stay empty.</summary>
    public bool MakeArrange()
    {
        Arrange = new TeamArrangeClass();
        for (var place = 0; place < CourtSize; place++)
            Arrange[place] = GetBestPostPlayerArrange(PlacePosts[place])?.Pk ?? "";
        if (!Arrange.IsValid())
            return false;

        SetArrange();

        // A bench entry's position is its place, so the bench ends at the first place that cannot be filled.
        for (var place = CourtSize; place < PlaceCount && GetBestPostPlayerArrange(PlacePosts[place]) is { } card; place++)
            Arrange.Bench.Add(card.Pk);

        SetArrange();
        return true;
    }

    /// <summary>
    /// Empties the court places that hold the wrong card, finds a captain, and tells whether the court is full.
    /// </summary>
    public bool IsArrangeValid()
    {
        Arrange.RemoveDuplicatePlayers();
        for (var place = 0; place < CourtSize; place++)
        {
            if (GetPlayer(Arrange[place])?.Post != PlacePosts[place])
                Arrange[place] = "";
        }

        if (!CheckHasPlayer(Capitan))
            SetCapitan();
        return Arrange.IsValid();
    }

    public void SetCapitan() => Capitan = PlayerCollection.MaxBy(card => (card.OverallRating, card.Rarity))?.Pk ?? "";

    /// <summary>The best reserve of a post.</summary>
    public PlayerClass? GetBestPostPlayerArrange(PlayerPost post) =>
        GetReserves().Where(card => card.Post == post).MaxBy(card => card.Rank());

    /// <summary>The card in the first bench place of a post.</summary>
    public PlayerClass? GetPlayerPostBenche(PlayerPost post) => Cards(Arrange.GetPlayerAsBench(post).Take(1)).FirstOrDefault();

    /// <summary>The starters of a post, then its substitutes. The starting libero is listed under no post.</summary>
    public List<PlayerClass> GetAsTeam(PlayerPost post, bool isIgnoreArrange = false)
    {
        OnCulcPower();
        string[] starters = isIgnoreArrange ? [] : post switch
        {
            PlayerPost.None => [Arrange.L],
            PlayerPost.S => [Arrange.S],
            PlayerPost.OH => [Arrange.OH1, Arrange.OH2],
            PlayerPost.MB => [Arrange.MB, Arrange.Out],
            PlayerPost.OP => [Arrange.OP],
            _ => [],
        };
        return [.. Cards(starters), .. Cards(Arrange.Bench).Where(card => card.Post == post)];
    }

    /// <summary>The card in a court place.</summary>
    public PlayerClass? GetAsTeam(int place) => place is >= 0 and < CourtSize ? GetPlayer(Arrange[place]) : null;

    /// <summary>The cards on the court and on the bench, post by post.</summary>
    public List<PlayerClass> GetTeam() => [.. Enum.GetValues<PlayerPost>().SelectMany(post => GetAsTeam(post))];

    private IEnumerable<PlayerClass> Cards(IEnumerable<string> pks) => pks.Select(GetPlayer).OfType<PlayerClass>();

    private void SwapPlayerInList(int first, int second) =>
        (PlayerCollection[first], PlayerCollection[second]) = (PlayerCollection[second], PlayerCollection[first]);
}
