namespace Toranza.Game.Leagues;

/// <summary>The home screen's button for the prize table.</summary>
public sealed class PreviewShowPrize : View
{
    public void OnClick() => UiHandler.Instance.GoPopup<LeaguePrizePopup>().Init();

    protected override Node Build() => Ui.Button("LeaguePrizes", OnClick, Icons.Gift).Compact();
}
