/*
 * Shows how many cards the squad holds beyond CountDic and opens the exchange on a tap; SetTitle
 * has to run again after the squad changes.
 */
namespace Toranza.Game.Team;

/// <summary>The tile that counts the cards beyond a full team.</summary>
public sealed class PreviewExchangePlayer : View
{
    private const int CountDic = 13;

    private readonly Label txtLvl = Ui.Strong().Centered();

    /// <summary>
    /// A squad of 20 gives 20 - 13 = 7, and one of 13 gives 0.
    /// </summary>
    public void SetTitle() =>
        txtLvl.Say("CountPlayerCanCraftArguments", ProfileHandler.Instance.Profile.Team.PlayerCollection.Count - CountDic);

    public void OnClick() => UiHandler.Instance.ChangeMenu(NameMenu.PlayerExchange);

    protected override Node Build() => Ui.Tile(
        Ui.Heading("HubExchange"),
        Icons.ArrowsClockwise,
        Theme.Violet,
        Ui.Lines(Ui.Icon(Currencies.Cards, 170), txtLvl.FillX().Tall(80)).Centered(),
        OnClick);
}
