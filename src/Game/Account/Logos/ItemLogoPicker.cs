/*
 * Shows one catalogue logo with its price, its lock and its worn mark. The owner fills the cell
 * through Init and drives IsSelected, while a tap only raises OnLogoClicked and changes nothing
 * here. Ownership and wear are read from the profile at each use and not stored, so a redraw
 * follows the profile as it is then.
 */
namespace Toranza.Game.Account;

/// <summary>One cell of the logo shop.</summary>
public sealed class ItemLogoPicker : ActiveHandler
{
    private static readonly SKColor Affordable = new(41, 235, 244);
    private static readonly SKColor TooDear = new(244, 36, 27);
    private static readonly BoxStyle LockedVip = Surfaces.Well with { Color = new SKColor(52, 24, 65) };

    private readonly ClubLogo Logo = new(136);
    private readonly Box back = new Box(Surfaces.Well).Fill();
    private readonly Box BuyBorder = Border(Theme.Gold);
    private readonly Box SelectedBorder = Border(Theme.Accent);
    private readonly Image padlock = Ui.Icon(Icons.Lock, 30, Theme.Muted);
    private readonly Image wornMark = Ui.Icon(Icons.CheckCircle, 40, Theme.Good);
    private readonly Label txtPrice = Ui.Number();

    public event Action<int>? OnLogoClicked;

    public GameItemMetaClass gameItemMetaClass { get; private set; } = new();

    /// <summary>The logo's number.</summary>
    public int indexLogo { get; private set; }

    public bool IsUnLock => Profile.GameItem.HasGameItem(gameItemMetaClass);

    public bool IsWorn => indexLogo == Profile.Team.Logo;

    public bool IsVip => DataController.Instance.DSOUI.GetLogoData(indexLogo).IsVip;

    public bool IsSelected
    {
        get;
        set
        {
            field = value;
            Redraw();
        }
    }

    private static ProfileClass Profile => ProfileHandler.Instance.Profile;

    public void Init(GameItemMetaClass? entry)
    {
        // A missing or inactive entry hides the cell and leaves its former entry and number in
        // place, so look at IsShown before trusting indexLogo.
        SetActive(entry is { IsActive: true });
        if (entry is not { IsActive: true })
            return;

        (gameItemMetaClass, indexLogo) = (entry, int.Parse(entry.Item_id, CultureInfo.InvariantCulture));
        Logo.Show(indexLogo);
        txtPrice.IsShown = !IsUnLock;
        txtPrice.Text = entry.Cost.Price == 0 ? "LogoFree".GetLocalizedString() : entry.Cost.ToCurrency(fontSize: 100);
        txtPrice.Color = Profile.HasCost(entry.Cost) ? Affordable : TooDear;
        // Owned logos move to the front of the grid.
        if (IsUnLock)
            SiblingIndex = 0;

        // The setter redraws even when the value stays false, and this is what paints the back,
        // lock and borders for the new entry.
        IsSelected = false;
    }

    public void OnClick_SelectLogo() => OnLogoClicked?.Invoke(indexLogo);

    protected override Node Build() => Ui.Tappable(
        back.With(
            BuyBorder,
            SelectedBorder,
            Ui.Lines(Logo, txtPrice),
            padlock.At(Anchors.TopRight, -12, -12),
            wornMark.At(Anchors.TopLeft, 10, -10)),
        OnClick_SelectLogo).Fill();

    private static Box Border(SKColor color) => new Box(Surfaces.Rimmed(color) with { EdgeWidth = 5 }).Fill();

    private void Redraw()
    {
        // Ownership is asked first: an owned VIP logo looks like any other owned one.
        back.Style = IsUnLock ? Surfaces.Raised : IsVip ? LockedVip : Surfaces.Well;
        padlock.IsShown = !IsUnLock;
        wornMark.IsShown = IsWorn;
        // A worn logo keeps the accent border whether selected or not. A selected logo gets the
        // accent border if owned and the gold one if not, so the two never show together.
        SelectedBorder.IsShown = IsWorn || (IsSelected && IsUnLock);
        BuyBorder.IsShown = IsSelected && !SelectedBorder.IsShown;
    }
}
