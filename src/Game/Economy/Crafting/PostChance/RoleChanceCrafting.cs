/*
 * Shows three chips: the cost of a step, the post that holds steps, and the percentage left for
 * all posts. UpdateUI is handed the current holder, or null, and compares it with lastSelect to
 * choose whether the middle chip grows, shrinks or just flashes its new value.
 */
namespace Toranza.Game.Economy;

/// <summary>The chance that was bought for one post, and what is left for all of them.</summary>
public sealed class RoleChanceCrafting : View
{
    private const float ChipHeight = 56;
    private const float DurationShowPost = 0.4f;
    private const float DurationHidePost = 0.2f;
    private const Ease easeShowPost = Ease.OutBack;
    private const Ease easeHidePost = Ease.OutCubic;
    private const float FlashSeconds = 0.2f;
    private const float FlashScale = 1.25f;

    private readonly Image logo = Ui.Icon(size: 38);
    private ItemPostCrafting? lastSelect;

    /// <summary>
    /// Clipping keeps the contents inside the chip while its height runs between 0 and full.
    /// </summary>
    public RoleChanceCrafting() => SelectPost = Chip(logo).Clipped().Hidden();

    public ItemValue AddPost { get; } = Chip();

    public ItemValue SelectPost { get; }

    public ItemValue AllPost { get; } = Chip();

    /// <param name="row">The post that holds steps, if any.</param>
    public void UpdateUI(ItemPostCrafting? row)
    {
        AddPost.Init(new ParametrItemValue("CraftPostStep", MetaHandler.Instance.CraftingClass.NeedCurrancy), isTitleKey: true);
        // The chip shrinks only if the last call had a holder, so repeated calls with null do not
        // replay it. lastSelect is set after this, because ChangePost still needs the earlier
        // holder.
        if (row is not null)
            ChangePost(row);
        else if (lastSelect is not null)
            AnimationShowSelectedPost(isShow: false);
        lastSelect = row;

        // The cast drops the fraction, so a chance of 12.5 leaves 88. A first step may pass 100,
        // which makes the rest negative and hides the chip, as 0 does.
        var rest = 100 - (int)(row?.Chance ?? 0);
        AllPost.Init("CraftAllPosts", $"{rest}%");
        AllPost.IsShown = rest > 0;
    }

    protected override Node Build() => Ui.Row(AddPost, SelectPost, AllPost).Gapped(10);

    private static ItemValue Chip(Image? icon = null) =>
        new ItemValue((title, value) => Ui.Pill(icon, title, value).Padded(18, 0).Tall(ChipHeight)) { txtTitle = Ui.Small() };

    private void ChangePost(ItemPostCrafting row)
    {
        var isNew = row != lastSelect;
        if (isNew)
            AnimationShowSelectedPost(isShow: true);

        logo.Picture = row.NodePostData?.Logo;
        SelectPost.Init(row.GetParametr(), isTitleKey: false);
        // For a new post the flash waits 0.2 seconds, half of the time the chip takes to grow.
        Flash(delay: isNew ? DurationShowPost / 2 : 0);
    }

    private void Flash(float delay)
    {
        // Quick taps on the plus button would otherwise leave an earlier flash running under the
        // new one.
        SelectPost.txtValue.StopAnimations();
        SelectPost.FlashColor(Theme.Good, FlashSeconds, Ease.OutQuad, delay);
        SelectPost.FlashScale(FlashScale, FlashSeconds, Ease.OutQuad, delay, () =>
        {
            SelectPost.FlashScale(1, FlashSeconds / 2, Ease.OutQuad);
            SelectPost.FlashColor(Theme.Text, FlashSeconds / 2, Ease.OutQuad);
        });
    }

    private void AnimationShowSelectedPost(bool isShow)
    {
        // A shrink still under way must not work against the growth that follows, or the other way
        // round.
        SelectPost.StopAnimations();
        if (isShow)
            SelectPost.HeightTo(ChipHeight, DurationShowPost, easeShowPost).From(0);
        else
            SelectPost.HeightTo(0, DurationHidePost, easeHidePost).OnComplete(SelectPost.DeActive);
    }
}
