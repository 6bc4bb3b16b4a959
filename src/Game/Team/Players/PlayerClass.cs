using System.Diagnostics.CodeAnalysis;

namespace Toranza.Game.Team;

/// <summary>A player card: an entry of the catalogue, or a copy of one that a club owns under its own <see cref="Pk"/>.</summary>
public sealed class PlayerClass : IComparable<PlayerClass>
{
    public const int MinRate = 44;
    public const int MaxRate = 110;

    private SpiritClass? spirit;

    public string Name { get; set; } = "";

    /// <summary>The key the server gave the owned card; empty in the catalogue.</summary>
    public string Pk { get; set; } = "";

    public string Nationality { get; set; } = "";

    /// <summary>The catalogue id: the key of the player's name and portrait.</summary>
    public string Id { get; set; } = "";

    /// <summary>The key of the card's power template.</summary>
    public string RateType { get; set; } = "";

    public int Age { get; set; } = 1;
    public int Height { get; set => field = Math.Clamp(value, 160, 230); } = 190;
    public int Weight { get; set => field = Math.Clamp(value, 50, 150); } = 80;
    public int Number { get; set => field = Math.Clamp(value, 1, 99); } = 1;
    public int Rate { get; set => field = Math.Clamp(value, MinRate, MaxRate); }
    public PlayerPost Post { get; set; } = PlayerPost.S;
    public PlayerType Type { get; set; }
    public PlayerHand Hand { get; set; }
    public PlayerPowerClass Power { get; set; } = new();

    /// <summary>The card's morale. A card without one answers with a full morale that it does not keep.</summary>
    [AllowNull]
    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public SpiritClass Spirit
    {
        get => spirit ?? new SpiritClass();
        set => spirit = value;
    }

    [JsonIgnore]
    public PlayerRarity Rarity => CulcRarity();

    [JsonIgnore]
    public float OverallRating => CulcPower();

    /// <summary>The owned card the server describes, with its powers; null when the catalogue does not know the player.</summary>
    public static PlayerClass? Create(PlayerResponse response)
    {
        var card = new PlayerClass();
        if (!card.Clone(response, MetaHandler.Instance.PlayerDataControl))
            return null;

        card.SetPower();
        return card;
    }

    public PlayerRarity CulcRarity() => DataController.Instance.DSOUI.GetOvr(Rate).PlayerRarity;

    public float CulcPower() => Power.rate;

    public void ApplayRatePower() => Power.Up(Rate - MinRate);

    /// <summary>Takes the template of <see cref="RateType"/> and raises it by the card's rate.</summary>
    public void SetPower() => SetPower(RateType);

    public void SetPower(string templateId)
    {
        if (MetaHandler.Instance.GetplayerPowerData(templateId) is { } template)
            Power.Clone(template.power);
        ApplayRatePower();
    }

    /// <summary>Becomes a copy of another card. The two share one morale record.</summary>
    public bool Clone(PlayerClass? other)
    {
        if (other is null)
        {
            AnalyticsHandler.SendError(ErrorSeverity.Info, "Error Handler: Con't Clone PlayerClass");
            return false;
        }

        (Pk, Id, Name, Nationality) = (other.Pk, other.Id, other.Name, other.Nationality);
        (Age, Height, Weight, Hand) = (other.Age, other.Height, other.Weight, other.Hand);
        (Rate, RateType, Type) = (other.Rate, other.RateType, other.Type);
        (Number, Post, Spirit) = (other.Number, other.Post, other.Spirit);
        return Power.Clone(other.Power);
    }

    /// <summary>
    /// Becomes the catalogue's player with the values of an owned card. <see cref="SetPower()"/> is still to come.
    /// </summary>
    public bool Clone(PlayerResponse response, PlayerDataControl catalogue)
    {
        if (!Clone(catalogue.GetPlayer(response.player_id)))
            return false;

        Pk = response.id;
        Number = response.number;
        Type = response.player_type;
        Rate = response.rate;
        Spirit = response.spirit;
        return true;
    }

    public int CompareTo(PlayerClass? other) => other is null ? 1 : Rate.CompareTo(other.Rate);

    /// <summary>The higher the rank, the earlier the card in every list.</summary>
    public (float Power, PlayerRarity Rarity, int Pk) Rank() => (OverallRating, Rarity, NumericPk() ?? 0);

    public bool CanSell() => !IsPlaced() && !HasTask();

    /// <summary>
    /// Whether a season reset may take the card. Unlike a sale, it is held back only by a task that still runs.
    /// </summary>
    public bool CanRemove() => !IsPlaced() && !(HasTask() && IsRecovering(ProfileHandler.Instance.Profile.Team.GetPlayer(Pk)));

    public List<ParametrItemValue> GetOrginal(bool isFull) => Power.GetOrginal(Post, isFull);

    public List<ParametrItemValue> GetSubsidiary(bool isFull) => Power.GetSubsidiary(Post, isFull);

    /// <summary>The key as the number that requests carry; null for a card that nobody owns.</summary>
    public int? NumericPk() => int.TryParse(Pk, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>Whether the card waits for a morale gain that is not due yet.</summary>
    public static bool IsRecovering(PlayerClass? card) => card?.Spirit.unix > UnixTimeHandler.Instance.Now_unix;

    private bool IsPlaced() => ProfileHandler.Instance.Profile.Team.HasPlayerInTeam(Pk);

    private bool HasTask() => ProfileHandler.Instance.Profile.Coache.CoachCollection.Any(coach => coach.HasPkTask(Pk));
}
