/*
 * Remembers a subject to explain and, on a tap, hands it to the scene's single
 * InfoDetailComtroller. Each Init stores its subject and reveals the button, which the constructor
 * hides; OnClick then fills the panel and opens it beside the button.
 */
namespace Toranza.Game.Economy;

/// <summary>The small "i" on a pack, a prize or a crafting tier. It is hidden until it is told what to explain.</summary>
public sealed class InfoController : ActiveHandler
{
    private PackDataClass? pack;
    private EarnShopClass? content;
    private ItemCrafting? rule;
    private ProfileClass? profile;
    private int count;

    public InfoController() => IsShown = false;

    private static InfoDetailComtroller InfoDetail => App.Scene.Single<InfoDetailComtroller>();

    public void Init(int seasonPoints) => (count, IsShown) = (seasonPoints, true);

    public void Init(PackDataClass definition, EarnShopClass? shopContent = null) =>
        (pack, content, IsShown) = (definition, shopContent, true);

    public void Init(ItemCrafting craftingRule) => (rule, IsShown) = (craftingRule, true);

    public void Init(ProfileClass owner) => (profile, IsShown) = (owner, true);

    public void OnClick()
    {
        if (InfoDetail.IsShown)
        {
            BlockerHandler.Instance.DeActive();
            return;
        }

        // The Init overloads do not clear one another's fields, so this order decides when several
        // are set. The season points come last because a plain count has no unset state to test.
        if (rule is not null)
            InfoDetail.Init(rule);
        else if (pack is not null)
            InfoDetail.Init(pack, content);
        else if (profile is not null)
            InfoDetail.Init(profile.LeagueRecord);
        else
            InfoDetail.Init(count);
        // Comes after the filling, since ShowAt measures the panel with its new content.
        InfoDetail.ShowAt(this);
    }

    protected override Node Build() =>
        Ui.Tappable(new Box(Surfaces.Round(Theme.Well), Ui.Icon(Icons.Info, 46, Theme.Text)).Fill(), OnClick).Sized(52);
}
