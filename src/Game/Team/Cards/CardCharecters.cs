namespace Toranza.Game.Team;

/// <summary>A player's card, 208 by 288 units; <c>Zoomed</c> gives it any other size.</summary>
public sealed partial class CardCharecters : ActiveHandler
{
    private const float GrowDelay = 0.25f;
    private const float GrowSeconds = 0.5f;

    /// <summary>The key of the placed player that the line-up button replaced with this one.</summary>
    private string? pk;

    public PlayerClass? PlayerClass { get; private set; }

    /// <summary>Whether the card belongs to another club, or to none yet.</summary>
    public bool isOther { get; private set; }

    public bool canClick { get; private set; }

    /// <summary>Takes the place of the usual tap.</summary>
    public Action? action { get; set; }

    /// <summary>Draws the player afresh each time the card comes into view, which also makes it tappable.</summary>
    public bool IsFirstInit { get; init; }

    /// <summary>Lets the numbers grow in each time the card comes into view.</summary>
    public bool IsAnimShowDetail { get; init; }

    /// <summary>Shows a tappable card; without <paramref name="isOther"/> it stays whose it was.</summary>
    public void Init(PlayerClass player, bool? isOther = null, bool setActive = true) =>
        Init(player, isOther ?? this.isOther, canClick: true, setActive);

    public void Init(PlayerClass player, bool isOther, bool canClick, bool setActive)
    {
        (PlayerClass, this.isOther, this.canClick) = (player, isOther, canClick);

        // A card that ignores taps lets them through to the tile or button it lies on.
        Button.TakesPointer = canClick;
        if (setActive)
            SetActive(true);

        SetColor(player);
        SetPlayer(player);
        SetParametr(player);
        SetMorale(null);
        ShowSwap(null);
    }

    /// <summary>Shows a name and a portrait that did not come from the catalogue.</summary>
    public void ShowIdentity(string name, Picture? portrait) => (txtName.Text, Player.Picture) = (name, portrait);

    public void ResetPlayer() => PlayerClass = null;

    public void DeActive() => SetActive(false);

    public void SetMorale(SpiritClass? spirit)
    {
        if (isOther)
            morale.IsShown = false;
        else
            ShowMorale(spirit);
    }

    public void ShowMorale(SpiritClass? spirit = null)
    {
        spirit ??= PlayerClass?.Spirit;
        morale.IsShown = spirit is not null;
        if (spirit is not null)
            morale.Picture = Designs.GetMorale((Morale)spirit.Get()).SmallIcon;
    }

    /// <summary>Covers the card, and keeps taps from it, while its player can't be given up.</summary>
    public void SetTrapy() => trapy.IsShown = PlayerClass?.CanRemove() == false;

    public void Tmp_SetAlert(bool isActive) => alertRed.IsShown = isActive;

    public void OnClick()
    {
        if (!canClick)
            return;

        if (action is not null)
            action();
        else if (!CompleteSubstitution())
            ShowInfo(isOther);
    }

    /// <param name="isOther">Another club's card can't be sold.</param>
    public void ShowInfo(bool isOther)
    {
        if (PlayerClass is { } player)
            UiHandler.Instance.GoPopup<DetailCard>(addToCurrent: true).Init(player, isOther);
    }

    /// <summary>Puts the player in the place of a weaker one of his post; a second tap undoes that.</summary>
    public void OnClick_SetToArrange()
    {
        if (PlayerClass is { } player)
            ShowSwap(ProfileHandler.Instance.Profile.Team.ChangePlayerToTeam(player.Pk, pk));
    }

    protected override void OnShown()
    {
        if (IsFirstInit && PlayerClass is { } player)
            Init(player);
        if (IsAnimShowDetail)
            AnimationShowDetaile();
    }

    private static DSOUI Designs => DataController.Instance.DSOUI;

    /// <summary>Hands the card to a line-up tab that waits for its second pick, if there is one.</summary>
    private bool CompleteSubstitution()
    {
        var tab = UiHandler.Instance.GetLastMenu<CompositionMenu>()?.ChoosingTab;
        tab?.SelectPlayerForSubstitution(this);
        return tab is not null;
    }

    private void SetColor(PlayerClass player)
    {
        var look = Designs.GetCardData(player.Type, player.Rarity);
        txtName.Color = look.NameColor;
        itemRBValue.ChangeColor(look.PostColor);
        foreach (var row in itemPowerCollection)
            row.ChangeColor(look.ValueColor);
        foreach (var rule in skillRules)
            rule.Color = look.ValueColor.Faded(0.3f);
        backPlayer.Picture = look.GetBack(player.Rate);
    }

    private void SetPlayer(PlayerClass player)
    {
        flag.Picture = Designs.GetFlag(player.Nationality);
        ShowIdentity(player.Name, Portraits.Of(player));
    }

    private void SetParametr(PlayerClass player)
    {
        var skills = player.GetOrginal(isFull: false);
        foreach (var (index, row) in itemPowerCollection.Index())
        {
            if (index < skills.Count)
                row.Init(skills[index], isTitleKey: true);
            else
                row.DeActive();
        }

        FitSkills(itemPowerCollection[..Math.Min(skills.Count, SkillCount)]);
        foreach (var (index, rule) in skillRules.Index())
            rule.IsShown = index + 1 < skills.Count;
        itemRBValue.Init(new ParametrItemValue(player.Post.ToString(), player.Rate), isTitleKey: false);
    }

    /// <summary>
    /// Gives each cell the room its title or value needs and shares what the row has left after the rules evenly among
    /// them, so that a long word takes more of the row than a short one and every title keeps the one size of them all.
    /// </summary>
    private static void FitSkills(ItemValue[] cells)
    {
        var unbounded = new Vector2(float.PositiveInfinity);
        var needs = cells.Select(cell => Math.Max(cell.txtTitle.Measure(unbounded).X, cell.txtValue.Measure(unbounded).X)).ToArray();
        var share = Math.Max(0, SkillRowWidth - needs.Sum() - ((cells.Length - 1) * RuleWidth)) / Math.Max(1, cells.Length);
        foreach (var (cell, need) in cells.Zip(needs))
            cell.Width = Length.Fill(need + share);
    }

    private void ShowSwap(string? replacedPk)
    {
        pk = replacedPk;
        if (btn is null || PlayerClass is not { } player)
            return;

        var rivals = ProfileHandler.Instance.Profile.Team.GetAsTeam(player.Post);
        btn.IsShown = pk is not null || rivals.Exists(rival => rival.OverallRating < player.OverallRating);
        btn.Face.Style = pk is null ? Surfaces.GoodButton : Surfaces.BadButton;
        btn.Caption.Say(pk is null ? "CardJoinTeam" : "CardLeaveTeam");
    }

    private void AnimationShowDetaile()
    {
        foreach (var row in itemPowerCollection.Prepend(itemRBValue))
        {
            row.StopAnimations();
            row.Scale = Vector2.Zero;
            row.ScaleTo(1, GrowSeconds, Ease.OutBack).Delay(GrowDelay);
        }
    }
}
