/*
 * Checks that the designs follow the loaded configuration and agree with the shipped data. Each
 * test goes through LoadConfig, which merges the shipped files, lets the test change or read the
 * keys and then applies them; only after that are Designs and Meta compared.
 */
using Newtonsoft.Json.Linq;

namespace Toranza.Game.Tests.Look;

public sealed class ConfiguredLookTests : GameTest
{
    private static DSOUI Designs => DataController.Instance.DSOUI;

    [Fact]
    public void The_configuration_moves_the_bands_it_names_and_picks_the_pack_looks()
    {
        Assert.True(LoadConfig(keys =>
        {
            keys["Player"] = JObject.Parse("""{ "rarity": [{ "min": 70, "max": 80, "type": "Gold" }] }""");
            keys["ShopVisual"] = JObject.Parse("""{ "visual_packs": ["GachaUltra"] }""");
        }));

        // The upper bound is exclusive: 80 already belongs to the next band.
        Assert.Equal(PlayerRarity.Gold, Designs.GetOvr(75).PlayerRarity);
        Assert.Equal(PlayerRarity.Ultra, Designs.GetOvr(80).PlayerRarity);
        // Only the pack that visual_packs names gets the showy face. Same compares references, so
        // PackArt has to return one and the same picture for a type each time.
        Assert.Same(PackArt.Showy(PackType.GachaUltra), Designs.GetPackData(PackType.GachaUltra).BackPack.GetData(1));
        Assert.Same(PackArt.Of(PackType.GachaGold), Designs.GetPackData(PackType.GachaGold).BackPack.GetData(1));
    }

    [Fact]
    public void The_screens_promise_the_ratings_and_the_crests_that_the_server_gives()
    {
        var crafted = Json.Read<Dictionary<PackType, int[]>>(ContentFolder.Shipped.ReadText("data/server/crafts.json"));
        JToken? extras = null;
        // The callback is used to get hold of the merged keys, which LoadConfig does not return;
        // nothing is changed.
        Assert.True(LoadConfig(keys => extras = keys.SelectToken("shopData..IranPack.earn.game_item_data")));

        // The rating promised for a crafted pack is the lowest that the server's list holds for
        // it.
        Assert.All(Meta.CraftingClass.itemCraftingClasseCollection, rule =>
            Assert.Equal(crafted[rule.PackType].Min(), Designs.GetPackData(rule.PackType).RatePreviewCrafting));
        Assert.Equal(extras!.Select(item => (int)item["itemId"]!), ItemSpecialOffer.VipLogos);
    }

    [Fact]
    public void Every_shipped_player_coach_and_logo_has_its_own_picture()
    {
        const int HouseCrests = 101;
        Assert.True(LoadConfig());
        var logos = Meta.GameItemDataControl.Data.GetData(GameItemType.Logo).Select(logo => logo.Item_id);

        // Compares names because an unknown id also gets a picture from GetPlayer, the same one as
        // player 1, so a missing portrait would not show up as null.
        Assert.All(Meta.PlayerDataControl.PlayerCollection, card => Assert.Equal(card.Id, App.Pictures.Load(card.Id)?.Name));
        Assert.Same(Designs.GetPlayer("1"), Designs.GetPlayer("nobody"));
        Assert.All(Meta.CoachDataClass.data, coach => Assert.Equal(coach.id, Designs.GetCoach(coach.id).Id));
        // The shop sells every crest but the one of a club that has chosen none and the computer clubs' own.
        var (sold, houses) = (Designs.Data.Where(logo => logo.Id < HouseCrests), Designs.Data.Where(logo => logo.Id >= HouseCrests));
        Assert.Equal(logos.Append("-1").Order(), sold.Select(logo => logo.Logo.Name).Order());
        var computerClubs = JObject.Parse(ContentFolder.Shipped.ReadText("data/server/clubs.json"))["clubs"]!.Count();
        // House crests must be numbered from 101 without gaps and in order, one for each computer
        // club.
        Assert.Equal(Enumerable.Range(HouseCrests, computerClubs), houses.Select(logo => logo.Id));
        Assert.DoesNotContain(houses, logo => logo.IsFree || logo.IsVip);
    }
}
