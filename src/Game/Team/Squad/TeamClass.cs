using System.Diagnostics.CodeAnalysis;

namespace Toranza.Game.Team;

/// <summary>A club's team: its cards, its line-up and its strategy.</summary>
public sealed partial class TeamClass
{
    public const int NoLogo = -1;
    private const string DefaultCoachName = "سرمربی";

    [JsonProperty(nameof(CoachName))]
    private string? coachName;

    /// <summary>The user id of the club's owner.</summary>
    public string Id { get; set; } = "";

    public string Name { get; set; } = "";
    public int Logo { get; set; }

    /// <summary>The key of the captain's card.</summary>
    public string Capitan { get; set; } = "";

    /// <summary>Every card of the club. After <see cref="SetArrange"/> a card's position here is its place.</summary>
    public List<PlayerClass> PlayerCollection { get; set; } = [];

    public TeamArrangeClass Arrange { get; set; } = new();
    public StrategyClass Strategy { get; set; } = new();

    /// <summary>The coach's name, or a stand-in until one has been chosen.</summary>
    [AllowNull]
    [JsonIgnore]
    public string CoachName
    {
        get => string.IsNullOrEmpty(coachName) ? DefaultCoachName : coachName;
        set => coachName = value;
    }

    [JsonIgnore]
    public bool IsNullCoachName => string.IsNullOrEmpty(coachName);

    public PlayerClass? GetPlayer(string? pk) => PlayerCollection.Find(card => card.Pk == pk);

    public int GetPlayerIndex(PlayerClass card) => PlayerCollection.FindIndex(owned => owned.Pk == card.Pk);

    public bool CheckHasPlayer(string? pk) => GetPlayer(pk) is not null;

    public bool HasPlayerInArrange(string pk) => Arrange.HasPlayerInArrange(pk);

    public bool HasPlayerInBench(string pk) => Arrange.HasPlayerInBench(pk);

    public bool HasPlayerInTeam(string pk) => Arrange.HasPlayerInTeam(pk);

    /// <summary>The cards that are neither on the court nor on the bench.</summary>
    public IEnumerable<PlayerClass> GetReserves() => PlayerCollection.Where(card => !HasPlayerInTeam(card.Pk));

    public void AddPlayer(PlayerClass card) => PlayerCollection.Add(card);

    /// <summary>Removes the cards it finds, and tells whether that was all of them.</summary>
    public bool RemovePlayerPk(IEnumerable<string> pks)
    {
        var foundAll = true;
        foreach (var pk in pks)
            foundAll &= GetPlayer(pk) is { } card && PlayerCollection.Remove(card);
        return foundAll;
    }

    public void SetPowerPlayers()
    {
        foreach (var card in PlayerCollection)
            card.SetPower();
    }

    public void ChangeSpirit(string pk, SpiritClass spirit) => GetPlayer(pk)?.Spirit = spirit;

    public void ChangeTeamSpirit(IEnumerable<ChangeSpirit> changes)
    {
        foreach (var change in changes)
            ChangeSpirit(change.pk, change.spirit);
    }

    public int GetMoraleAverage()
    {
        var cards = GetTeam();
        return cards.Count == 0 ? 0 : cards.Sum(card => card.Spirit.Get()) / cards.Count;
    }

    /// <summary>Copies everything but the strategy. A broken line-up is first rebuilt on the other team.</summary>
    public bool Clone(TeamClass other)
    {
        (Id, Name, Logo, CoachName, Capitan) = (other.Id, other.Name, other.Logo, other.CoachName, other.Capitan);
        foreach (var card in other.PlayerCollection)
        {
            var copy = new PlayerClass();
            copy.Clone(card);
            AddPlayer(copy);
        }

        if (!other.IsArrangeValid())
            other.MakeArrange();
        return Arrange.Clone(other.Arrange);
    }
}
