namespace Toranza.Game.Team;

/// <summary>A tab of the editor, in which two taps swap two players. The change is sent when the editor is left.</summary>
public abstract class CompositionTab : ContentTab
{
    /// <summary>The card that waits for a partner.</summary>
    public CardCharecters? Player1 { get; private set; }

    /// <summary>What still answers a tap while a card waits for a partner; a tap anywhere else cancels.</summary>
    public abstract IEnumerable<Node> OpenControls { get; }

    public bool NeedUpdateArrange { get; private set; }

    protected static TeamClass OwnTeam => ProfileHandler.Instance.Profile.Team;

    public void SelectPlayerForSubstitution(CardCharecters card)
    {
        if (card.PlayerClass is not { } player)
            return;

        if (Player1 is null)
        {
            Player1 = card;
            ShowChoice(player);
            FindParent<CompositionMenu>()?.deemButton.IsShown = true;
            return;
        }

        Exchange(Player1, card);
        NeedUpdateArrange = true;
        CancelSelectPlayer();
    }

    public virtual void CancelSelectPlayer() => EndChoice();

    /// <summary>Sends the line-up if this tab changed it, and tells whether it did.</summary>
    public bool IsUpdateArrange()
    {
        if (!NeedUpdateArrange)
            return false;

        CompositionMenu.SendArrange(() =>
        {
            NeedUpdateArrange = false;
            DeActive();
        });
        return true;
    }

    /// <summary>Shuts off everything but the cards that can swap with the player.</summary>
    protected abstract void ShowChoice(PlayerClass player);

    protected abstract void HideChoice();

    protected abstract void Exchange(CardCharecters first, CardCharecters second);

    protected override void OnHidden() => EndChoice();

    protected void EndChoice()
    {
        if (Player1 is null)
            return;

        Player1 = null;
        HideChoice();
        FindParent<CompositionMenu>()?.deemButton.IsShown = false;
        UiHandler.Instance.CancelerController.DeActive();
    }
}
