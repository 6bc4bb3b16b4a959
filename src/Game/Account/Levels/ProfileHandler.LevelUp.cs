namespace Toranza.Game.Account;

public sealed partial class ProfileHandler
{
    /// <summary>The credit has reached a level whose prize is not taken yet.</summary>
    public bool HasLevelUp() => Profile.TopLvl < MetaHandler.Instance.CreditClass.GetCurrentLvl().Lvl;

    public void UserLevelCheck() => SpecialHandler.Instance.ToNextFrame(() =>
    {
        // A reply with two credit lines checks twice, and the second popup would have no prize to give.
        var navigator = UiHandler.Instance;
        if (HasLevelUp() && !navigator.IsInSequence(navigator.GetPopup<NextLevelPopup>()))
            navigator.GoPopupSafeMode<NextLevelPopup>().Init(Profile.TopLvl);
    });
}
