/*
 * Fills the popup from a copy of the player and runs the sale. Init sets the card, ratings, facts,
 * skills and sale button; it also stores the copy and IsOther, from which the tabs, Refresh and
 * the sale work later. A sale first sends any unsent line-up, then posts the player's key, and
 * only a created reply changes the roster, closes the popup and books the earnings.
 */
namespace Toranza.Game.Team;

/// <summary>Everything about one card, and the sale of a card that the club can spare.</summary>
public sealed partial class DetailCard : BasePopup
{
    private const float HiddenCardX = 420;
    private const float SellGrowSeconds = 0.5f;

    /// <summary>
    /// Error codes of a bad request after which the popup stays open without a message.
    /// </summary>
    private static readonly string[] SilentRefusals = ["not_win", "not_prize", "taken"];

    private bool IsOther;

    public DetailCard()
    {
        ClosesBackwards = true;
        SellButton = Ui.GoodButton(null, OnClick_SellPlayer).FillX();
        skillTabs = Ui.Tabs(Ui.Tab("CardMainSkills").OnTap(OnOrginal), Ui.Tab("CardOtherSkills").OnTap(OnSubsidiary));
    }

    public TextButton SellButton { get; }

    public PlayerClass PlayerClass { get; private set; } = new();

    private static TeamClass OwnTeam => ProfileHandler.Instance.Profile.Team;

    public void Init(PlayerClass player, bool isOther)
    {
        IsOther = isOther;
        // Refresh passes the current copy back in, so a new object is filled from it instead of
        // the copy being cloned onto itself.
        PlayerClass = new PlayerClass();
        PlayerClass.Clone(player);
        // The card ignores taps here; otherwise a tap could open this same popup again through
        // ShowInfo.
        CardCharecter.Init(PlayerClass, isOther, canClick: false, setActive: true);
        ovrRate.Init(player.Rate, TmpOvrType.OvrCard);
        ovrPower.Init(player.Power.rate, TmpOvrType.PowerCard);
        ShowPersonalData(player);
        // Pressing the default tab fills the skill rows through its handler, which reads
        // PlayerClass, so the copy has to be made first.
        skillTabs.DefultButton?.OnClick();
        ShowSale(player);
    }

    public override void Refresh(bool onBack) => Init(PlayerClass, IsOther);

    public void OnOrginal() => ShowSkills(PlayerClass.GetOrginal(isFull: true));

    public void OnSubsidiary() => ShowSkills(PlayerClass.GetSubsidiary(isFull: true));

    public void OnClick_SellPlayer()
    {
        // The server would refuse a card that it still knows as part of the line-up.
        var pk = PlayerClass.Pk;
        // The key is read before the line-up goes out, so the sale keeps to the tapped card even
        // if Init shows another player meanwhile.
        if (uiHandler.GetMenu<CompositionMenu>().HasUnsentChanges)
            CompositionMenu.SendArrange(() => Sell(pk));
        else
            Sell(pk);
    }

    protected override void Animation(bool isShow, Action<bool>? onState)
    {
        base.Animation(isShow, onState);
        // Ends a slide still under way, so that showing and hiding don't both move the card.
        CardCharecter.StopAnimations();
        // Moved puts the card at 420 at once, where it waits half of showDuration before sliding
        // to 0.
        if (isShow)
            CardCharecter.Moved(HiddenCardX, 0).MoveXTo(0, showDuration, Ease.OutCubic).Delay(showDuration / 2).InRealTime();
        else
            CardCharecter.MoveXTo(HiddenCardX, hideDuration, Ease.Linear).InRealTime();
    }

    private void ShowPersonalData(PlayerClass player)
    {
        itemName.Init("CardName", player.Name);
        itemPost.Init("CardPost", player.Post.ToString(), isValueKey: true);
        itemNationality.Init("CardNationality", player.Nationality, isValueKey: true);
        itemAge.Init(new ParametrItemValue("CardAge", player.Age), isTitleKey: true);
        itemHeight.Init(new ParametrItemValue("CardHeight", player.Height), isTitleKey: true);
        itemWeight.Init(new ParametrItemValue("CardWeight", player.Weight), isTitleKey: true);
        itemHand.Init("CardHand", player.Hand.ToString());
        // A player without a type gets an empty value instead of the word None.
        itemRatePlayer.Init("CardClass", player.Type == PlayerType.None ? "" : player.Type.ToString(), isValueKey: true);
        itemaRarityPlayer.Init("PlayerRarity", player.Rarity.ToString(), isValueKey: true);

        // The colour follows the overall rate, not the rarity, although it also tints the rarity's
        // text.
        var colour = DataController.Instance.DSOUI.GetOvr(player.Rate).ColorRarity;
        itemaRarityPlayer.txtValue.Color = colour;
        glow.Color = colour.Faded(0.45f);
    }

    private void ShowSkills(List<ParametrItemValue> skills) => skillRows.Show(skills, (row, skill) => row.Init(skill));

    private void ShowSale(PlayerClass player)
    {
        // A view may show an opponent's card without saying so, which is why the roster has the last word.
        var isOwn = !IsOther && OwnTeam.GetPlayer(player.Pk)?.Id == player.Id;
        // The price stays null for another club's card, one that can't be sold or one without a
        // price, and null hides the button.
        var price = isOwn && player.CanSell() ? MetaHandler.Instance.SellPlayerPriceClass.GetPrice(player) : null;
        SellButton.IsShown = price is not null;
        if (price is null)
            return;

        SellButton.Caption.Say("SellPlayerArgomans", price.GetCount().ToAmount(), price.Type.GetCurrency());
        SellButton.ScaleTo(1, SellGrowSeconds).From(0).InRealTime();
    }

    private void Sell(string pk) => VelmoBackend.Instance.Post<SellResponse>("/api/player/sell/", new SellRequest(pk), reply =>
    {
        if (reply.IsCreated)
        {
            // The player leaves the roster before the menu refreshes, so that the menu redraws
            // without him.
            OwnTeam.RemovePlayerPk([pk]);
            uiHandler.RefreshLastMenu();
            SettleAndDeActive();
            ProfileHandler.Instance.ApplyItem(reply.SerializedBody.earn, isShowReward: true, isShowPopup: true);
        }
        else if (!reply.IsBadRequest)
            RequestFailure.ShowNetwork(reply);
        else if (!SilentRefusals.Contains(reply.ErrorCode))
            uiHandler.MsgBox.Show("TitleProblem", "DescriptionProblem");
    });
}

public sealed record SellRequest(string pk);

public sealed record SellResponse([property: JsonRequired] List<ItemResponse>? earn);
