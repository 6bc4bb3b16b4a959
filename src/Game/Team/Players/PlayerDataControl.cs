namespace Toranza.Game.Team;

/// <summary>The catalogue of every player in the game.</summary>
public sealed class PlayerDataControl
{
    private const string NameTable = "PlayerName";

    public List<PlayerClass> PlayerCollection { get; set; } = [];

    public PlayerClass? GetPlayer(string? id) => PlayerCollection.Find(card => card.Id == id);

    public void SetTranslateName()
    {
        foreach (var card in PlayerCollection)
        {
            if (!App.Strings.Has(NameTable, card.Id))
            {
                card.Name = App.Strings.Get(NameTable, "Default");
                AnalyticsHandler.SendError(ErrorSeverity.Info, $"ID: {card.Id}, StringTable: ");
            }
            else if (App.Strings.Get(NameTable, card.Id) is { Length: > 0 } name)
            {
                card.Name = name;
            }
        }
    }

    /// <summary>Gives each card the template named after it, if there is one, and raises it by its rate.</summary>
    public void SetPower()
    {
        foreach (var card in PlayerCollection)
            card.SetPower(card.Id);
    }
}
