namespace Toranza.Game.Economy;

// The offer of cards for a player who looks at the tier that his league aims for.
public sealed partial class CraftingMenu
{
    private Condition? GetCondition()
    {
        var type = ItemCrafting?.PackType switch
        {
            PackType.Gold => ConditionType.FailedCraftSilver,
            PackType.Ultra => ConditionType.FailedCraftGold,
            PackType.Elite => ConditionType.FailedCraftUltra,
            _ => ConditionType.None,
        };
        var applies = MetaHandler.Instance.Condition.IsActive && Profile.LeagueClass.type == (int)type;
        return applies ? ConditionHandler.Instance.GetCondition(type) : null;
    }

    /// <summary>Tells the tier's conditional offer how many cards of the rarity below the player could give.</summary>
    private void CheckFaildCrafte(PackType tier)
    {
        var (team, below) = (Profile.Team, (tier - 1).ToString().ToEnum(PlayerRarity.None));
        var spare = team.PlayerCollection.Count(card => card.Rarity == below && !team.HasPlayerInArrange(card.Pk));
        GetCondition()?.CheckGetCondition(spare);
    }

    /// <summary>Shows that offer to a player who leaves, once per installation.</summary>
    private void CantCrafte()
    {
        if (GetCondition()?.Offer is not { } offer)
            return;

        var shownKey = $"ShowPopupOffer{offer.Sku}";
        if (App.Services.Prefs.GetInt(shownKey) == 0)
        {
            App.Services.Prefs.SetInt(shownKey, 1);
            UiHandler.ShopOffer(offer);
        }
    }
}
