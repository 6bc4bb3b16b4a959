namespace Toranza.Game.Leagues;

/// <summary>Holds a place in the popup sequence for one frame, and then hands it to the season's rules.</summary>
public sealed class StartSeasonPopup : BasePopup
{
    private const string LastStartKey = "LastStartSeason";

    public StartSeasonPopup() => IsAnim = false;

    public override void Active()
    {
        base.Active();
        var rules = uiHandler.GoPopup<InfoHandler>(isForceToNext: false);
        rules.Init(TypeInfo.RuleSeason);
        rules.SetEndAction(uiHandler.ResetPopup);
        SpecialHandler.Instance.ToNextFrame(OnClick_Close);
    }

    public override void Refresh(bool onBack)
    {
        if (onBack && IsShown)
            DeActive(isBack: true);
    }

    public void OnClick_Close()
    {
        if (IsShownInTree)
            App.Services.Prefs.SetInt(LastStartKey, MetaHandler.Instance.Season.id);

        DeActive(isBack: false);
    }

    protected override Node Build() => new();
}
