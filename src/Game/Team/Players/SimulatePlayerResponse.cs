/*
 * Copies a card into the form the match simulation takes. Clone fills the keys, ratings, morale
 * and skills into records of its own, so a later UpPower scales this copy and leaves the card's
 * skills as they were.
 */
namespace Toranza.Game.Team;

/// <summary>A card as it is handed to the server's stand-alone match simulation.</summary>
public sealed class SimulatePlayerResponse
{
    public int pk { get; set; }
    public string id { get; set; } = "";
    public string player_id { get; set; } = "";
    public int rate { get; set; }
    public SimulatePlayerPowerClass power { get; set; } = new();
    public SimulateSpiritClass? spirit { get; set; }
    public PlayerType player_type { get; set; }
    public PlayerPost post { get; set; }
    public string? rate_type { get; set; }

    public SimulatePlayerResponse Clone(PlayerClass card, int index)
    {
        // Borrows the key rules of PlayerResponse, so a card with an empty Pk takes index as both
        // pk and id.
        var owned = new PlayerResponse().Clone(card, index);
        (pk, id, player_id) = (owned.pk, owned.id, owned.player_id);
        (rate, rate_type, player_type, post) = (card.Rate, card.RateType, card.Type, card.Post);
        // Takes the stored morale and not Get(), so the gain still travels separately in unix and
        // add.
        spirit = new SimulateSpiritClass(card.Spirit.now, card.Spirit.unix, card.Spirit.add);
        power.Clone(card.Power);
        return this;
    }

    public void UpPower(float factor) => power.UpPower(factor);
}

/// <summary>Attributes without the upper bound, so that a side can be made unbeatable.</summary>
public sealed class SimulatePlayerPowerClass : SkillSet
{
    public void Clone(PlayerPowerClass source)
    {
        foreach (var skill in source.Present())
            this[skill] = source[skill];
    }

    public void UpPower(float factor)
    {
        // Nothing is clamped here: 100 with a factor of 1.5 becomes 150, and a missing skill stays
        // 0.
        foreach (var skill in Skills)
            this[skill] = Truncation.ToInt(this[skill] * factor);
    }
}

public sealed record SimulateSpiritClass(int now, int unix, int add);
