namespace Toranza.Game.Economy;

/// <summary>
/// The gate that every grant passes on its way to <see cref="ShowReward"/>. It shows itself only when a pack is pending.
/// </summary>
public sealed partial class OpenPackPopup : BasePopup
{
    private const float GlowDegreesPerSecond = -45;

    /// <summary>A pack whose cards are the club's already, until it has been opened.</summary>
    private static readonly Unseen<UnopenedPack> Unopened = new("UnopenedPack");

    /// <summary>The lines that have not been handed over yet.</summary>
    private List<ItemResponse>? itemResponseCollection;
    private ItemExtradataResponse? SpecialCard;
    private bool showSpecial;
    private bool isShowDetaile;

    public OpenPackPopup()
    {
        (CanSkip, CanBack) = (false, false);
        PackButton = new Button { AnswersHover = false }.OnTap(SkipCard);
        SkipButton = Ui.Button("Skip", OnClickSkip, Icons.FastForward);
    }

    /// <summary>The pending pack, which the next grant comes out of.</summary>
    public PackType packType { get; set; }

    /// <summary>The league tier whose art and name the pack wears.</summary>
    public int League { get; set; }

    public Button PackButton { get; }

    public TextButton SkipButton { get; }

    /// <summary>The first professional card with the highest rate.</summary>
    public static ItemExtradataResponse? FindSpecialCard(IEnumerable<ItemResponse> lines) => lines
        .Select(line => line.extra_data)
        .Where(card => card?.player_type.ToEnum(PlayerType.None) == PlayerType.PRO)
        .MaxBy(card => card!.rate);

    public bool CanShow() => packType != PackType.None;

    /// <summary>Brings back a pack that the last visit ended before opening, for the player to open, and tells whether one was.</summary>
    public static bool ShowIfAny(UiHandler navigator)
    {
        if (Unopened.Take() is not { } pack)
            return false;

        navigator.GoPopupSafeMode<OpenPackPopup>().Init(pack.Type, pack.League, pack.Lines);
        return true;
    }

    /// <summary>Asks the reward that follows to mark the cards that would strengthen the line-up.</summary>
    public void SetShowDetaile(bool isShown) => isShowDetaile = isShown;

    public void Init(ItemResponse line) => Init([line]);

    public void Init(List<ItemResponse> lines) => Init(packType, League, lines);

    public void Init(PackType type, int league, List<ItemResponse> lines)
    {
        (packType, League, itemResponseCollection) = (type, league, lines);
        // The tutorial's pack too: its steps come back to it at the next start.
        if (type != PackType.None)
            Unopened.Keep(new UnopenedPack(type, league, lines));

        if (!IsShown)
            return;

        if (type == PackType.None)
        {
            SettleAndDeActive();
            return;
        }

        (SpecialCard, showSpecial) = (FindSpecialCard(lines), false);
        var counted = type == PackType.PackPost ? CurrencyType.Post : CurrencyType.Card;
        txtCountCard.Show(lines.Count(line => line.type == counted), type == PackType.PackPost);
        ShowPack();
    }

    /// <summary>Opens the pack: first the reveal of its special card, if it has one, and then everything in it.</summary>
    public void SkipCard()
    {
        if (IsRunAnim || showSpecial)
            return;

        if (SpecialCard is null)
        {
            DeActive(isBack: false);
            return;
        }

        showSpecial = true;
        HidePack();
        var reveal = uiHandler.GoPopup<OpenNewCard>(addToCurrent: true);
        reveal.SetEndAction(() => DeActive(isBack: false));
        reveal.Init(SpecialCard.pk);
    }

    public void OnClickSkip() => DeActive(isBack: false);

    public override void Active()
    {
        base.Active();
        if (itemResponseCollection is { } lines)
            Init(lines);
        else
            SpecialHandler.Instance.ToNextFrame(CloseIfSpent);
    }

    public override void Refresh(bool onBack)
    {
    }

    public override void DeActive(bool isBack)
    {
        // The base would ignore this close, and the next one would hand the lines over again.
        if (IsRunAnim)
            return;

        HandOver();
        base.DeActive(isBack);
    }

    public override void OnDeActive(bool isBack, bool isToNext)
    {
        Forget();
        base.OnDeActive(isBack, isToNext);
    }

    protected override void OnClosing()
    {
        Forget();
        HidePack();
    }

    // The reward covers the screen at once, and the next grant must find this popup at rest.
    protected override void AnimationHide(Action? onHidden)
    {
        EndAnimation();
        onHidden?.Invoke();
    }

    private void HandOver()
    {
        if (itemResponseCollection is not { } lines)
        {
            uiHandler.Refresher();
            return;
        }

        Unopened.Forget();
        var reward = uiHandler.GoPopup<ShowReward>(isForceToNext: false, addToCurrent: true);
        reward.ShowDetaile(isShowDetaile);
        reward.Init(lines);
    }

    // An opening is given its lines as it opens. A place in the sequence that still has none a frame later was left by a
    // grant that came while a pack waited and went out with it: it would stand there with nothing to open and no way out.
    private void CloseIfSpent()
    {
        if (IsShown && itemResponseCollection is null)
            SettleAndDeActive();
    }

    private void Forget() => (packType, League, itemResponseCollection, isShowDetaile) = (PackType.None, 0, null, false);

    /// <summary>What an opening needs to be shown again.</summary>
    private sealed record UnopenedPack(PackType Type, int League, List<ItemResponse> Lines);
}
