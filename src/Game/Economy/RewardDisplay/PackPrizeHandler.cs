namespace Toranza.Game.Economy;

/// <summary>The pack of a prize bundle, with the number of its cards and its odds.</summary>
public sealed class PackPrizeHandler : View
{
    private readonly Image preview = new Image().Tall(200);
    private readonly CardCount countCard = new();
    private readonly InfoController info = new();

    public void Init(string packName)
    {
        var type = packName.TrimEnd([.. "0123456789"]).ToEnum(PackType.None);
        preview.Picture = DataController.Instance.DSOUI.GetPackData(type).BackPack.GetData(0);

        var definition = MetaHandler.Instance.PackData.GetPack(packName);
        countCard.IsShown = info.IsShown = definition is not null;
        if (definition is not null)
        {
            countCard.Show(definition.GetPlayerCount());
            info.Init(definition);
        }
    }

    // The count faces the information button across the top, where it covers no word of the pack.
    protected override Node Build() => Ui.Stack(preview, countCard.At(Anchors.TopRight), info.At(Anchors.TopLeft)).Fill();
}
