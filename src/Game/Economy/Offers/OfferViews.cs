namespace Toranza.Game.Economy;

/// <summary>The small things that the cells, icons and popups of offers do alike.</summary>
internal static class OfferViews
{
    public static Label PlusSign() => Ui.Display().Set(sign => sign.Text = "+").OnBanner();

    /// <summary>Keeps a text readable on a banner, which may be as pale as the text.</summary>
    public static Label OnBanner(this Label text) => text.Outlined(Theme.Well, 4);

    public static Box DiscountTag(Label text) => Ui.Tag(text, Theme.Bad).Set(_ => text.Color = Theme.Text);

    public static void ShowPack(this Image image, PackDataClass pack, int league) =>
        image.Picture = DataController.Instance.DSOUI.GetPackData(pack.Type).BackPack.GetData(league);

    public static void ShowPack(this Image image, PackDataClass pack) =>
        image.ShowPack(pack, ProfileHandler.Instance.Profile.LeagueClass.id);

    /// <summary>Shows the card that an offer features, and hides the view when it has none.</summary>
    public static void ShowFeatured(this CardCharecters card, OfferClass? offer)
    {
        if (offer is { items.Count: > 0 })
            card.Init(new PlayerClass().PlayerClone(offer), isOther: true, canClick: true, setActive: true);
        else
            card.DeActive();
    }

    /// <summary>Counts down to the end of a sale and then redraws the screen. No end, or a past one, hides the clock.</summary>
    public static void CountDownTo(this ClockController clock, int endUnix)
    {
        clock.SetActive(endUnix >= UnixTimeHandler.Instance.Now_unix);
        if (!clock.IsShown)
            return;

        clock.SetEndMethod(_ => UiHandler.Instance.Refresher());
        clock.Init(endUnix, showDetail: false);
    }
}
