/*
 * Shows an equal share of the prize, the amount divided by the number of posts: 100 over 4 posts
 * gives 25 each, and a count of 0 gives 0 instead of a division by zero.
 */
namespace Toranza.Game.Economy;

/// <summary>One post's share of a post-currency prize.</summary>
public sealed class ItemInfoCurrencyPost : View
{
    private readonly Image iconPost = Ui.Icon(size: 52);
    private readonly Label title = Ui.Strong().FillX();
    private readonly Label value = Ui.Number().Colored(Theme.Good);

    public void Init(CurrencyPost prize, PlayerPost post)
    {
        title.Say(post.ToString());
        value.Text = "+" + (prize.count == 0 ? 0 : prize.amount / prize.count).ToAmount();
        iconPost.SetSprite(post.ToString(), "UI");
    }

    protected override Node Build() => Ui.TableRow(iconPost, title, value);
}
