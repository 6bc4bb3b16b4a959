namespace Toranza.LocalServer.Clubs;

/// <summary>A club's own copy of a catalogue player.</summary>
public sealed class Card
{
    public const int LowestRate = 44;
    public const int HighestRate = 110;

    /// <summary>A decimal number, unique across all clubs.</summary>
    public required string Id { get; init; }

    public required string PlayerId { get; init; }

    public PlayerPost Post { get; init; }

    public PlayerType Type { get; init; }

    public int Rate { get; init; }

    public Morale Morale { get; set; } = new();

    public static Card Create(World world, CataloguePlayer player, int rate) => new()
    {
        Id = world.Store.NextId("card").ToString(CultureInfo.InvariantCulture),
        PlayerId = player.Id,
        Post = player.Post,
        Type = player.Type,
        Rate = Math.Clamp(rate, LowestRate, HighestRate),
    };

    /// <summary>A card of a random player; None leaves the class or the post to chance.</summary>
    public static Card Draw(World world, int rate, PlayerType type = PlayerType.None, PlayerPost post = PlayerPost.None) =>
        Create(world, world.Random.Pick(world.Data.Catalogue.PlayersOf(type, post)), rate);

    /// <summary>An entry of a "player_spirit" list.</summary>
    public MoraleChange MoraleChange() => new(Id, Morale);
}

public sealed record MoraleChange(string Pk, Morale Spirit);
