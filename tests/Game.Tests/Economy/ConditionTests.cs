/*
 * Covers when a Condition is met and what ConditionHandler does with the server's answer about
 * offers. The first test asks the rule directly against the profile's offers and purchases; the
 * second sends a count through the handler and looks at the offers held and the message box.
 */
namespace Toranza.Game.Tests;

public class ConditionTests : GameTest
{
    private const string Path = "/api/profile/conditionaloffer/";

    /// <summary>
    /// xUnit builds a new instance for each case, so every case starts from a freshly loaded club.
    /// </summary>
    public ConditionTests() => LoadClub();

    /// <summary>
    /// A purchase blocks only a rule that cannot repeat, and a live offer blocks even one that can.
    /// An offer with 0 seconds left has ended and blocks nothing.
    /// </summary>
    [Theory]
    [InlineData(2, false, false, null, false)]
    [InlineData(3, false, false, null, true)]
    [InlineData(3, false, true, null, false)]
    [InlineData(3, true, true, null, true)]
    [InlineData(3, true, false, 60, false)]
    [InlineData(3, true, false, 0, true)]
    public void A_rule_fires_at_its_count_unless_its_offer_is_live_or_was_bought_for_good(
        int count, bool canRepeat, bool wasBought, int? secondsLeft, bool fires)
    {
        Profile.Offer.SetOffer(secondsLeft is { } left ? [new() { Sku = "GoldCraft", EndUnix = Now + left }] : []);
        if (wasBought)
            Profile.Purchase.PurchaseCollection.Add(new PurchaseClass("1", "GoldCraft", 0, ""));

        var rule = new Condition(ConditionType.FailedCraftGold, ShopSku.GoldCraft, NeedCount: 3, canRepeat);

        Assert.Equal(fires, rule.CanGetCondition(count));
    }

    [Theory]
    [InlineData(true, 201, "[]", 0, false)]
    [InlineData(true, 400, """{"error":"Not-Found"}""", 1, true)]
    [InlineData(true, 500, "", 1, true)]
    [InlineData(false, 201, "[]", 1, false)]
    public void Only_a_successful_request_replaces_the_offers(bool isOn, int status, string body, int held, bool complains)
    {
        Meta.Condition.IsActive = isOn;
        Profile.Offer.SetOffer([new() { Sku = "Starter" }]);
        Http.Answer(Path, status, body);

        // With the condition switched off, the prepared empty list never reaches the profile, so
        // the Starter offer stays.
        ConditionHandler.Instance.Add(ConditionType.FailedCraftGold, count: 9);
        Game.Settle();

        Assert.Equal((held, complains), (Profile.Offer.GetCount(), UiHandler.Instance.MsgBox.IsShown));
    }
}
