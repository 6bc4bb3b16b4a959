namespace Toranza.Game.Economy;

/// <summary>Spends one post's currency, step by step, on the chance that the crafted card plays that post.</summary>
public sealed class ItemPostCrafting : View
{
    private const int Certain = 100;

    private readonly Image logo = Ui.Icon(size: 68);
    private readonly Label title = Ui.Small().Centered().Colored(Theme.Text);
    private readonly Label value = Ui.Number();
    private readonly Box back = new(Surfaces.Well);

    public ItemPostCrafting(PlayerPost post)
    {
        PlayerPost = post;
        PlusButton = Ui.GoodButton(null, OnClick_Inc, Icons.Plus).Compact().Set(button => button.Caption.IsShown = false);
        btn_del = Ui.Tappable(new Box(Surfaces.Round(Theme.Bad), Ui.Icon(Icons.Trash, 30)).Fill(), OnClick_Del).Sized(96, 44);
    }

    public PlayerPost PlayerPost { get; }

    public NodePostData? NodePostData { get; private set; }

    public TextButton PlusButton { get; }

    public ButtonAnim btn_del { get; }

    /// <summary>The steps bought.</summary>
    public int countInc { get; private set; }

    /// <summary>What the steps cost. Nothing is spent before the server has accepted the craft.</summary>
    public int GetValue => countInc * NeedCurrancy;

    /// <summary>The percentage points that the steps buy.</summary>
    public decimal Chance => GetValue * FactorCurrancy;

    /// <summary>Whether one more step may be bought: on one post only, and only the first may pass certainty.</summary>
    public bool CanChange
    {
        get
        {
            var next = GetValue + NeedCurrancy;
            var holder = CraftingMenu.Instance.GetItemPost();
            return GetCurrencyValue >= next && (holder is null || (holder == this && next * FactorCurrancy <= Certain));
        }
    }

    private static int NeedCurrancy => MetaHandler.Instance.CraftingClass.NeedCurrancy;

    private static decimal FactorCurrancy => MetaHandler.Instance.CraftingClass.FactorCurrency;

    private int GetCurrencyValue => ProfileHandler.Instance.Profile.CurrencyPost.Get(PlayerPost);

    public void Init()
    {
        NodePostData = DataController.Instance.DSOUI.GetLogoPost(PlayerPost);
        IsShown = NodePostData is not null;
        (logo.Picture, title.Text, countInc) = (NodePostData?.Logo, NodePostData?.Name, 0);
    }

    public void OnClick_Inc()
    {
        if (CanChange)
            SetSteps(countInc + 1);
    }

    public void OnClick_Del() => SetSteps(0);

    public void UpdateUI()
    {
        value.Text = $"{NeedCurrancy}/{GetCurrencyValue - GetValue}";
        btn_del.IsShown = countInc != 0;
        title.IsShown = countInc == 0;
        back.Style = countInc == 0 ? Surfaces.Well : Surfaces.Highlighted;
        PlusButton.ShowState(CanChange);
    }

    public ParametrItemValue GetParametr() => new(NodePostData?.Name ?? "", FormattableString.Invariant($"{Chance}%"));

    protected override Node Build() => back
        .With(Ui.Lines(logo, Ui.Stack(title.FillX(), btn_del).FillX().Tall(48), value.FillX(), PlusButton.FillX())
            .Gapped(4).Centered().Fill())
        .Padded(12, 8).Fill();

    private void SetSteps(int steps)
    {
        countInc = steps;
        CraftingMenu.Instance.UpdateItemPost();
    }
}
