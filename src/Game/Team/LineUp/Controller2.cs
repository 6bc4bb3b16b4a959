namespace Toranza.Game.Team;

/// <summary>The reserves of one post, in a list that keeps only the cards in view.</summary>
public sealed class Controller2()
    : RecyclingList<CardCharecterCellView>(Axis.Horizontal, new Vector2(cellWidth, float.PositiveInfinity), () => new())
{
    private const float cellWidth = 194;

    private List<PlayerCardCharecterData> data = [new()];

    public void Init(IEnumerable<PlayerClass> players, bool isChangeInComposition, bool isOther)
    {
        Log.Info(nameof(Controller2));
        Reload(players.Select(player => new PlayerCardCharecterData(player, isChangeInComposition, isOther)));
    }

    /// <summary>Turns every cell into a placeholder.</summary>
    public void ResetCards() => Reload(data.Select(entry => entry with { playerClass = null }));

    private void Reload(IEnumerable<PlayerCardCharecterData> entries)
    {
        data = [.. entries];
        Show(data, (cell, entry) => cell.SetData(entry));
        Position = 0;
    }
}
