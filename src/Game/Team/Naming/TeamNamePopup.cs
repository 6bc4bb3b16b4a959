/*
 * Lets the player name the club and, until the tutorial has ended, pick one of a few free logos.
 * Init reads the profile to decide whether the logo strip is shown, and the first opening during
 * the tutorial fills it through SelectTeam. That first choice and each tap on a tile go through
 * SelectLogo, which keeps indexLogo, the crest preview and the tile marks in step.
 */
namespace Toranza.Game.Team;

/// <summary>Founds the club: its name, and one of the free logos.</summary>
public sealed class TeamNamePopup : FirstNamePopup
{
    private const int maxCount = 8;

    private readonly ClubLogo chosen = new(300);
    private readonly Column LogoTeam;
    private int indexLogo;

    public TeamNamePopup()
        : base(NameOf.Team)
    {
        hideDuration = 0.4f;
        selectTeamCollection = new(Ui.Row().Centered().FillX(), () => new ItemSelectorLogo(SelectLogo));
        LogoTeam = Ui.Lines(Ui.Caption("TeamLogoChoice").FillX(), selectTeamCollection.Parent).Gapped(10).FillX();
    }

    public Rows<ItemSelectorLogo> selectTeamCollection { get; }

    /// <summary>
    /// Once the tutorial is over Init no longer fills the strip, so indexLogo may still be 0 and
    /// the base value has to answer.
    /// </summary>
    protected override int ChosenLogo => Profile.IsEndTutorial ? base.ChosenLogo : indexLogo;

    public override void Init()
    {
        OnUpdateInput();
        isEndTutorial = Profile.IsEndTutorial;
        LogoTeam.IsShown = !isEndTutorial;
        // A later Init during the tutorial finds tiles already there, so the offered logos and the
        // current pick survive a reopening.
        if (isEndTutorial)
            chosen.Show(Profile.Team.Logo);
        else if (selectTeamCollection.Count == 0)
            SelectTeam();
        ReportStep("0:Init");
    }

    public void SelectLogo(int logoId)
    {
        indexLogo = logoId;
        chosen.Show(logoId);
        foreach (var tile in selectTeamCollection)
            tile.CheckSelect(logoId);
    }

    public override void OnDeActive(bool isBack, bool isToNext)
    {
        // Reads the profile on leaving and not the flag Init kept, so a tutorial that ended
        // meanwhile counts as ended.
        if (Profile.IsEndTutorial)
            uiHandler.ResetPopup();
        else
            uiHandler.MoveOnIfLeftAt(this);
    }

    protected override Node Build()
    {
        imgBack.Add(new Image(Backdrops.Celebration(Tone.Royal)).Covering().Fill());
        ConfirmButton.Caption.Say("TeamNameConfirm");
        var crest = Ui.Stack(Ui.Icon(Lights.Glow, 420, Theme.Accent.Faded(0.5f)).Floating(), chosen).Sized(380, 310);
        return Ui.Dialog(
            "TeamNameTitle",
            Ui.Row(crest, NameField(Ui.Caption("TeamNameInput"))).Gapped(Theme.Gap).FillX(),
            LogoTeam,
            ConfirmButton.Large().Wide(520)).WithoutClose().Wide(PanelWidth);
    }

    private void SelectTeam()
    {
        // Logo ids come from the picture names, so the name of each free logo must be a plain
        // integer; int.Parse throws on anything else.
        var free = DataController.Instance.DSOUI.Data.Where(look => look.IsFree)
            .Select(look => int.Parse(look.Logo.Name, CultureInfo.InvariantCulture))
            .ToArray();
        App.Services.Random.Shuffle(free);
        // Take follows the shuffle and Order follows Take: of 20 free logos, 8 random ones appear
        // in ascending order. Sorting earlier would offer the same lowest ids each time.
        selectTeamCollection.Show(free.Take(maxCount).Order(), (tile, logo) => tile.SetLogo(logo));
        SelectLogo(selectTeamCollection[0].Logo);
    }
}
