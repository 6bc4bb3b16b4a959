namespace Toranza.Game.Economy;

/// <summary>One currency of a reward: its icon, count and name. It is hidden until it is filled.</summary>
public sealed class ItemCurrencyReward : ActiveHandler
{
    public const float TileWidth = 176;
    private const float TileHeight = 204;

    private readonly Image imgIcon = Ui.Icon(size: 96);
    private readonly Label txtCount = new Label(Typography.MediumNumber).Centered().FillX().Tall(50);
    private readonly Label locTitle = Ui.Caption().Centered().FillX();
    private readonly CurrencyType currency;
    private ItemResponse? line;
    private EarnShopClass? contents;

    /// <param name="currency">What a bare count is a count of.</param>
    public ItemCurrencyReward(CurrencyType currency = CurrencyType.None) => (this.currency, IsShown) = (currency, false);

    public int Count { get; private set; }

    /// <summary>Adds a granted line to what the cell already counts.</summary>
    public void Init(ItemResponse granted)
    {
        line = granted;
        if (granted.game_item_data is { type: GameItemType.Logo } logo)
        {
            DrawLogo(logo.item_id);
            return;
        }

        Count += granted.type == CurrencyType.Credit ? granted.amount.CreditShower() : (int)granted.amount;
        Draw();
    }

    public void Init(int count)
    {
        Count = count;
        Draw();
    }

    public void Init(EarnShopClass earn, bool isReset)
    {
        contents = earn;
        Count = (isReset ? 0 : Count) + earn.CulcType() switch
        {
            ShopItemType.Energy => earn.Energy,
            ShopItemType.Gem => earn.Gem,
            ShopItemType.Coin => earn.Coin,
            _ => 0,
        };
        Draw();
    }

    /// <summary>Shows the post currency of a content, whatever else that holds.</summary>
    public void InitPost(EarnShopClass earn)
    {
        (contents, Count) = (earn, earn.CurrencyPost.amount);
        Draw(nameof(ShopItemType.Post));
    }

    public void InitPost(ItemResponse granted)
    {
        (line, Count) = (granted, (int)granted.amount);
        Draw(granted.extra_string);
    }

    /// <summary>Empties and hides the cell; with <paramref name="isDefultUI"/> it then waits for <see cref="Show"/>.</summary>
    public void Refresh(bool isDefultUI)
    {
        (line, Count, IsShown) = (null, 0, false);
        if (isDefultUI)
            Scale = Vector2.Zero;
    }

    public void Show()
    {
        this.StopAnimations();
        (Scale, Alpha) = (Vector2.One, 0);
        this.FadeTo(1, 0.25f).Delay(0.1f);
    }

    protected override Node Build() => new Box(
        Surfaces.Panel,
        Ui.Icon(Lights.Glow, 160, Theme.Accent.Faded(0.3f)).At(Anchors.Top, y: 16).Floating(),
        Ui.Lines(imgIcon, txtCount, locTitle).Centered().Fill().Padded(10, 0)).Sized(TileWidth, TileHeight);

    private void Draw(string? key = null)
    {
        key ??= contents?.Type.ToString()
            ?? (line?.type == CurrencyType.Post ? line.extra_string : line?.type.ToString())
            ?? currency.ToString();
        IsShown = contents is not null ? contents.GetCount() != 0 : line?.amount != 0;
        txtCount.IsShown = true;
        imgIcon.SetSprite(key, "UI");
        txtCount.Text = Count < 0 ? $"<color=red>{Count.ToAmount()}" : Count.ToTimes();

        // A post's name alone would read as a player: these are the points of that post.
        var isPostPoints = contents is null && line is { type: CurrencyType.Post } && key == line.extra_string;
        if (isPostPoints && Count > 0)
            locTitle.Say("PostPointsOf", key.GetLocalizedString());
        else
            locTitle.Say(key);
    }

    private void DrawLogo(string id)
    {
        var look = DataController.Instance.DSOUI.GetLogoData(int.TryParse(id, CultureInfo.InvariantCulture, out var n) ? n : 0);
        (IsShown, txtCount.IsShown, txtCount.Text, imgIcon.Picture) = (true, false, "", look.Logo);
        locTitle.Say(look.IsVip ? "LogoVip" : "LogoCommon");
    }
}
