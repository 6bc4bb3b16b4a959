namespace Toranza.Game.Shell;

/// <summary>The list of position currencies that unfolds from the top bar. It lies above the blocker, which folds it again.</summary>
public sealed class PostCurrencyList : View
{
    private static readonly PlayerPost[] Posts = [PlayerPost.S, PlayerPost.OH, PlayerPost.MB, PlayerPost.OP, PlayerPost.L];

    public PostCurrencyList() => this.At(Anchors.TopRight).Spaced(top: 104, right: 560).Pivoted(Anchors.Top).Hidden();

    protected override Node Build() => Ui.Panel(
        Ui.Column([Ui.Strong("PostCurrencies"), .. Posts.Select(post => new ItemTopMenuCurrencyPost(post))]).Gapped(10).FillX()).Wide(420);

    private sealed class ItemTopMenuCurrencyPost(PlayerPost post) : View
    {
        private readonly Image icon = Ui.Icon(size: 52);
        private readonly ItemValue value = new() { txtTitle = Ui.Body() };

        protected override Node Build() => Ui.Well(Ui.Row(icon, value).FillX()).FillX();

        protected override void OnShown()
        {
            icon.SetSprite(post.ToString(), "UI");
            value.Init(new ParametrItemValue(post.ToString(), ProfileHandler.Instance.Profile.CurrencyPost.Get(post)), isTitleKey: true);
        }
    }
}
