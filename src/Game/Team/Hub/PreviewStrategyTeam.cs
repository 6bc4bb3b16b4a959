/*
 * Draws a fixed heading, icon and note that open the strategy menu on a tap; it keeps no state and
 * so needs no filling.
 */
namespace Toranza.Game.Team;

/// <summary>The tile that opens the strategy.</summary>
public sealed class PreviewStrategyTeam : View
{
    public void OnClick() => UiHandler.Instance.ChangeMenu<StrategyMenu>();

    protected override Node Build() => Ui.Tile(
        Ui.Heading("HubStrategy"),
        Icons.Strategy,
        Theme.Good,
        Ui.Lines(
            Ui.Icon(Emblems.Tile(Icons.Strategy, Tone.Emerald), 170),
            Ui.Strong("HubStrategyNote").Centered().FillX().Tall(80)).Centered(),
        OnClick);
}
