namespace Toranza.Game.Account;

public sealed partial class ProfileHandler
{
    /// <summary>The credit has reached a level whose prize is not taken yet.</summary>
    public bool HasLevelUp() => Profile.TopLvl < MetaHandler.Instance.CreditClass.GetCurrentLvl().Lvl;

    public void UserLevelCheck() => SpecialHandler.Instance.ToNextFrame(() =>
    {
        if (!HasLevelUp())
            return;

        // WIRE(NextLevelPopup): UiHandler.Instance.GoPopupSafeMode<NextLevelPopup>(isForceToNext: true, addToCurrent: false, ignore: false).Init(Profile.TopLvl);
    });
}
