namespace Toranza.Game.Shell;

/// <summary>The position currencies, unfolding from the top bar. The list lies above the blocker, which folds it.</summary>
public sealed class PostCurrencyList : View
{
    private static readonly PlayerPost[] Posts = [PlayerPost.S, PlayerPost.OH, PlayerPost.MB, PlayerPost.OP, PlayerPost.L];

    public PostCurrencyList() => this.At(Anchors.Top).Spaced(top: 104).Pivoted(Anchors.Top).Hidden();

    /// <summary>Hangs the list beneath a node of the top bar, whose items move with the bar's state.</summary>
    public void HangBelow(Node opener) => Offset = new Vector2(opener.WorldRect.Center.X, 0);

    protected override Node Build() => Ui.Panel(
        Ui.Column([Ui.Strong("PostCurrencies"), .. Posts.Select(post => new ItemTopMenuCurrencyPost(post))])
            .Gapped(10).FillX()).Wide(420);

    private sealed class ItemTopMenuCurrencyPost(PlayerPost post) : View
    {
        private readonly Image icon = Ui.Icon(size: 52);
        private readonly ItemValue value = new() { txtTitle = Ui.Body() };

        protected override Node Build() => Ui.Well(Ui.Row(icon, value).FillX()).FillX();

        protected override void OnShown()
        {
            icon.SetSprite(post.ToString(), "UI");
            var amount = ProfileHandler.Instance.Profile.CurrencyPost.Get(post);
            value.Init(new ParametrItemValue(post.ToString(), amount), isTitleKey: true);
        }
    }
}
