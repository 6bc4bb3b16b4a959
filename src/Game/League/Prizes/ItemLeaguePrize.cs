namespace Toranza.Game.Leagues;

/// <summary>A cell with one prize: an amount, a cup or a pack.</summary>
/// <param name="size">The height of the picture.</param>
/// <param name="picture">The picture of a cell that never shows a pack.</param>
public sealed class ItemLeaguePrize(float size, Picture? picture = null) : ActiveHandler
{
    private readonly Image icon = new Image(picture).Tall(size);
    private readonly CardCount contents = new();
    private readonly InfoController InfoController = new();

    /// <summary>The pack's name beneath the picture, for the cells that have room for it.</summary>
    public Label? lse_Title { get; init; }

    public Label txtCount { get; } = Ui.Number();

    private static DSOUI Designs => DataController.Instance.DSOUI;

    public void Init(string countText)
    {
        SetActive(true);
        txtCount.Text = countText;
        contents.IsShown = InfoController.IsShown = false;
    }

    public void Init(int count) => Init(count.ToAmount());

    public void Init(int count, PackType packType, int league)
    {
        Init(count);
        SetIcon(packType, league);
        SetPack(packType.ToString(), league);
    }

    /// <summary>Shows a pack of the catalogue with the number of its contents.</summary>
    public void Init(string packName, int league)
    {
        if (MetaHandler.Instance.PackData.GetPack(packName, league) is { } pack)
            ShowContents(pack, league);
        else
            Init(count: 1, PackNames.TypeOf(packName), league);
        SetPack(packName, league);
    }

    public void Init(PackDataClass pack)
    {
        ShowContents(pack, pack.League.FirstOrDefault());
        InfoController.Init(pack);
    }

    /// <summary>Shows a cup, whose information button tells its season points.</summary>
    public void InitCup(Picture cup, int seasonPoints)
    {
        Init("");
        icon.Picture = cup;
        InfoController.Init(seasonPoints);
    }

    public void Refresh() => SetActive(false);

    protected override Node Build() => picture is not null
        ? Ui.Row(icon, txtCount).Gapped(10)
        : Ui.Lines(
            Ui.Stack(
                icon,
                txtCount.Outlined(Theme.Well, 4).At(Anchors.BottomRight, x: 8).Floating(),
                contents.Zoomed(0.75f).At(Anchors.BottomRight, x: 20).Floating(),
                InfoController.Zoomed(0.8f).At(Anchors.TopLeft, x: -26).Floating()),
            lse_Title?.Centered()).Gapped(Theme.TinyGap);

    private void SetIcon(PackType packType, int league) => icon.Picture = Designs.GetPackData(packType).BackPack.GetValue(league);

    private void ShowContents(PackDataClass pack, int league)
    {
        Init("");
        SetIcon(pack.Type, league);
        contents.IsShown = true;
        contents.Show(pack.ContentCollection.Count);
    }

    private void SetPack(string packName, int league)
    {
        if (MetaHandler.Instance.PackData.GetPack(packName, league) is not { } pack)
            return;

        InfoController.Init(pack);
        lse_Title?.Say(string.Concat(packName.Where(letter => letter is not ('1' or '2' or '3'))));
    }
}
