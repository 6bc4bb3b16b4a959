/*
 * Runs the crafting screen for whichever tier was opened last. Init stores the rule, makes a
 * selection with one place per card and sizes the slot row to match. From then on Refresh and
 * ChangeCard alter the selection, and both end in ShowSelection, which redraws lines, hint and
 * button from it. The post rows are drawn apart from that, by UpdateItemPost. Init has to come
 * before ChangeCard, which needs a slot to write to.
 */
namespace Toranza.Game.Economy;

/// <summary>One tier of crafting: the slots for the cards to give, the tier's rules and the odds of what comes back.</summary>
public sealed partial class CraftingMenu : SpecialMenu
{
    /// <summary>
    /// Has no slots until Init replaces it, which spares its readers a null check.
    /// </summary>
    private CraftSelection selection = new(0);

    public CraftingMenu()
        : base(NameMenu.Crafting)
    {
        // Set here because a property initialiser cannot refer to the instance method
        // OnClick_Crafte.
        btnCraft = Ui.MainButton("CraftAction", OnClick_Crafte, Icons.Sparkle).Large();
    }

    public static CraftingMenu Instance => App.Scene.Single<CraftingMenu>();

    public ItemCrafting? ItemCrafting { get; private set; }

    /// <summary>The slot that is being changed.</summary>
    public int lastIndex { get; set; }

    public TextButton btnCraft { get; }

    /// <summary>
    /// Made once and used again for each tier; Init goes through the rows at every opening.
    /// </summary>
    public IReadOnlyList<ItemPostCrafting> ItemPostPlayer { get; } =
        [.. Enum.GetValues<PlayerPost>().Where(post => post != PlayerPost.None).Select(post => new ItemPostCrafting(post))];

    private static ProfileClass Profile => ProfileHandler.Instance.Profile;

    public void Init(PackType tier, ItemCrafting rule)
    {
        ItemCrafting = rule;
        // This length and the Resize below both come from rule.Count, since one index addresses
        // the slot and its card.
        selection = new CraftSelection(rule.Count);
        ShowTier(tier);
        parentcurrencyPost.IsShown = rule.CanUseCurrencyPost;
        parentCardCollection.Resize(rule.Count);
        foreach (var row in ItemPostPlayer)
            row.Init();
        // Comes after the rows' Init because GetItemPost picks the row by its current countInc.
        UpdateItemPost();
        Refresh();
        CheckFaildCrafte(tier);
    }

    /// <summary>Empties every slot.</summary>
    public override void Refresh()
    {
        if (!IsShown)
            return;

        // Clears the array directly, so the page is redrawn once at the end and not for each slot.
        Array.Clear(selection.SelectedPlayerClassCollection);
        foreach (var (index, slot) in parentCardCollection.Index())
            slot.Init(index);
        ShowSelection();
    }

    public override void DeActive()
    {
        if (IsShown)
            CantCrafte();
        // Refresh works only while the menu is shown, so it runs before the base class closes it.
        Refresh();
        base.DeActive();
    }

    public ItemParentCardCraft GetParentCard(int index) => parentCardCollection[index];

    /// <summary>Fills or empties the slot <see cref="lastIndex"/>.</summary>
    public void ChangeCard(PlayerClass? card = null)
    {
        // lastIndex must lie within the current slots, or the array throws.
        selection.SelectedPlayerClassCollection[lastIndex] = card;
        ShowSelection();
    }

    public bool CanCrafte() => ItemCrafting is { } rule && selection.CanCrafte(rule);

    /// <summary>How many cards have been chosen of each rarity that the rule asks for.</summary>
    public KeyValueCollection<PlayerRarity, int> GetRequireRarity()
    {
        // Keeps the rule's order and lists a rarity without chosen cards as 0. If the rule asks
        // for three Gold and one is laid, the row is Gold, 1.
        var chosen = new KeyValueCollection<PlayerRarity, int>();
        foreach (var needed in ItemCrafting?.GetRequiredRarity() ?? [])
            chosen.Add(needed.Key, selection.GetCountRarityCard(needed.Key));
        return chosen;
    }

    /// <summary>The post that steps were bought on, if any.</summary>
    public ItemPostCrafting? GetItemPost() => ItemPostPlayer.LastOrDefault(row => row.countInc != 0);

    public void UpdateItemPost()
    {
        foreach (var row in ItemPostPlayer)
            row.UpdateUI();
        RoleChanceCrafting.UpdateUI(GetItemPost());
    }

    /// <summary>
    /// Reaching the need exactly is enough: 5 of 5 turns the first number green, 4 of 5 stays
    /// plain.
    /// </summary>
    private static string Progress(float reached, int needed) => reached >= needed
        ? $"<color=green>{reached.ToAmount()}</color>/{needed.ToAmount()}"
        : $"{reached.ToAmount()}/{needed.ToAmount()}";

    private void ShowSelection()
    {
        if (ItemCrafting is not { } rule)
            return;

        ShowTypeChance(ItemAMT, PlayerType.AMT);
        ShowTypeChance(ItemRIK, PlayerType.SEM);
        ShowTypeChance(ItemPRO, PlayerType.PRO);
        itemCountPlayer.Init("CraftCount", Progress(selection.GetCountPlayer(), rule.Count));
        itemAverageRate.Init("CraftAverage", Progress(selection.GetAverageRate(), rule.AverageRate));
        // Legendry gets no line. The rarity lines only inform, as CanCrafte looks at count and
        // average alone.
        requiredRarities.Show(rule.GetRequiredRarity().Where(needed => needed.Key != PlayerRarity.Legendry), (row, needed) =>
        {
            row.txtTitle.Say("CraftRarity", needed.Key.ToString().GetLocalizedString());
            row.Init(Progress(selection.GetCountRarityCard(needed.Key), needed.Value));
        });
        // For a rule of 5 cards with average 70: four cards give "CraftHint", five averaging 68.4
        // give "CraftHintWeak", and five averaging 70 give "CraftHintFull".
        txtHint.Say(CanCrafte() ? "CraftHintFull" : selection.GetCountPlayer() < rule.Count ? "CraftHint" : "CraftHintWeak");
        btnCraft.ShowState(CanCrafte());
        // The picker gets the slots after each redraw, with null for the empty ones.
        UiHandler.GetPopup<WindowSelectCardPopup>().SetIgnore(selection.SelectedPlayerClassCollection);
    }

    private void ShowTypeChance(ItemValue row, PlayerType type)
    {
        // Percentages are cut to whole numbers, so two cards of one type and one of another give
        // 66 and 33. In a tie no type is green.
        var (percent, isLikeliest) = selection.GetChanceTypePlayer(type);
        row.Init(type.ToString(), isLikeliest ? $"<color=green>{percent}%" : $"{percent}%");
    }
}
