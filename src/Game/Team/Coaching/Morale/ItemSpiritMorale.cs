/*
 * Shows one player's card above a line with his morale, in one of two modes that Init picks by
 * whether it gets a change. Without a change the row takes taps, and OnClick hands the card's
 * player to onChosen; with one it ignores the pointer and adds the symbol for the step from old to
 * new morale. Init sets each property that depends on the mode both ways, so a row can be filled
 * again for the other mode.
 */
namespace Toranza.Game.Team;

/// <summary>A player with his morale: to be chosen, or with the change that a match brought.</summary>
public sealed class ItemSpiritMorale(Action<PlayerClass> onChosen) : ActiveHandler
{
    public const float RowHeight = 400;

    private readonly Image iconSpirit = Ui.Icon(size: 50);
    private readonly Label txtMorale = Ui.Strong();

    public CardCharecters TmpCardCharecter { get; } = new();

    public Image symbolChange { get; } = Ui.Icon(size: 44);

    public bool CanClick { get; private set; }

    /// <param name="player">Whom to show.</param>
    /// <param name="change">The new morale; without one the row can be chosen.</param>
    public void Init(PlayerClass player, SpiritClass? change)
    {
        var designs = DataController.Instance.DSOUI;
        TmpCardCharecter.Init(player, isOther: false, canClick: false, setActive: true);
        TmpCardCharecter.SetMorale(change);
        CanClick = change is null;
        IgnoresPointer = !CanClick;
        iconSpirit.IsShown = symbolChange.IsShown = change is not null;

        // The value after the match wins over the player's own, so the text, colour and icon all
        // show the morale that the change led to.
        var look = designs.GetMorale((Morale)(change?.now ?? player.Spirit.Get()));
        txtMorale.Say($"Morale_{look.Morale}");
        (txtMorale.Color, iconSpirit.Picture) = (look.Color, look.SmallIcon);
        symbolChange.Picture = change is null ? null : designs.GetStateMorale(change.pre, change.now);
    }

    public void OnClick()
    {
        if (CanClick && TmpCardCharecter.PlayerClass is { } player)
            onChosen(player);
    }

    protected override Node Build() => Ui.Tappable(
        new Box(Surfaces.Well, Ui.Column(TmpCardCharecter, Ui.Row(iconSpirit, txtMorale, symbolChange).Gapped(10).Tall(54)))
            .FillX().Tall(RowHeight),
        OnClick);
}
