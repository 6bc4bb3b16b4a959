namespace Toranza.Game.Team;

/// <summary>What a cell of reserves shows; without a player it is a placeholder.</summary>
public sealed record PlayerCardCharecterData(
    PlayerClass? playerClass = null, bool isChangeInComposition = false, bool isOther = false);

/// <summary>A cell of a list of reserves.</summary>
public sealed class CardCharecterCellView : View
{
    public const string KEY_SUB = "Substitute";

    public ItemCardCompositionController Slot { get; } = new();

    public void SetData(PlayerCardCharecterData data)
    {
        if (data.playerClass is null)
        {
            ResetCard();
            return;
        }

        Slot.Init(data.playerClass, data.isChangeInComposition, data.isOther);
        Slot.SetDetail(KEY_SUB, StatePlayerInTeam.None);
    }

    public void ResetCard()
    {
        Slot.ShowPlaceholder();
        Slot.Scale = Vector2.One;
    }

    protected override Node Build() => Ui.Stack(Slot);

    // The next player of a reused cell grows in.
    protected override void OnHidden()
    {
        Slot.StopAnimations();
        Slot.Scale = Vector2.Zero;
    }
}
