namespace Toranza.Game.Economy;

/// <summary>The play tab's tile of the ladder of wins. It sparkles while a pack waits to be claimed.</summary>
public sealed class PreviewWinPack : View
{
    private static readonly ParticleStyle Sparks = new(Lights.Spark, Theme.Gold, Theme.Text) { Rate = 5, Size = 34, Speed = 30 };

    private readonly ChangeStateUi ChangeStateUi =
        new ChangeStateUi(new Box(Surfaces.Panel).Fill()).Styles(Surfaces.Tinted(Theme.Good), Surfaces.Tinted(Theme.Accent));

    private readonly ProgresController progressWin = new(barHeight: 40);
    private readonly Label txtState = Ui.Strong().FillX();
    private readonly Image packArt = new Image(PackArt.Of(PackType.Bronze)).Tall(150).Turned(-6);
    private readonly Particles sparks = new Particles(Sparks).Sized(130).Floating().Hidden();

    public void Init(WinPackItemClass? rung)
    {
        if (rung is null)
            return;

        var wins = ProfileHandler.Instance.Profile.WinPackProfile.CountWin;
        var canTake = WinPack.CanTakePrize();
        progressWin.Init(rung.Win, wins, FormattableString.Invariant($"{wins}/{rung.Win}"));
        ChangeStateUi.Init(canTake);
        sparks.IsShown = canTake;
        // A pack that waits to be claimed is the one shown, and otherwise the pack of the rung that is counted towards.
        if ((canTake ? WinPack.WaitingRung() ?? rung : rung).Packs.FirstOrDefault() is { } pack)
            packArt.Picture = DataController.Instance.DSOUI.GetPackData(pack.Type).BackPack.GetValue(pack.League.FirstOrDefault());
        txtState.Say(canTake ? "WinPackReady" : wins < rung.Win ? "WinPackToGo" : "WinPackAllTaken", rung.Win - wins);
    }

    public static void OnClick() => UiHandler.Instance.ChangeMenu(NameMenu.WinPack);

    protected override Node Build()
    {
        var pack = Ui.Stack(packArt, sparks);
        var content = Ui.Column(
            Ui.Header(Ui.Heading("WinPackTitle"), Icons.Trophy, Theme.Gold),
            Ui.Row(pack, Ui.Column(txtState, progressWin).FillX()).Gapped(24).Fill());
        var face = Ui.Stack(ChangeStateUi, content.Gapped(8).Fill().Padded(Theme.Gap, 22));
        return Ui.Tappable(face.Fill(), OnClick).FillX().Tall(270);
    }
}
