/*
 * Owns the DSOUI tables and registers two picture sources: PictureAddresses, and one that treats
 * the id as a card's.
 */
namespace Toranza.Game.Shell;

public sealed class DataController : Node
{
    public static DataController Instance => App.Scene.Single<DataController>();

    public DSOUI DSOUI { get; } = new();

    protected override void OnCreated()
    {
        App.Pictures.AddSource(PictureAddresses.Find);
        App.Pictures.AddSource(id =>
            MetaHandler.Instance.PlayerDataControl.GetPlayer(id) is { } card ? Portraits.Of(card) : null);
    }
}
