namespace Toranza.Game.Team;

/// <summary>Whom a popup names.</summary>
public enum NameOf
{
    Team,
    Coach,
}

/// <summary>Asks for the name of the team or of its coach, and sends it.</summary>
public abstract class NamePopup : BasePopup
{
    private const int minNameCharecter = DrawnText.ShortestName;
    private const int maxNameCharecter = DrawnText.LongestName;

    private readonly Label countInputField = Ui.Caption();
    private bool canClick;

    protected NamePopup(NameOf subject)
    {
        Subject = subject;
        ConfirmButton = Ui.MainButton("Confirm", OnClick);
        inputName.MaxLength = maxNameCharecter;
        inputName.Changed += _ => OnUpdateInput();
        inputName.Submitted += _ => OnClick();
    }

    public TextInput inputName { get; } = Ui.Input();

    public TextButton ConfirmButton { get; }

    protected static ProfileClass Profile => ProfileHandler.Instance.Profile;

    protected NameOf Subject { get; }

    /// <summary>The name as it is checked and kept: without the blanks and invisible marks at its ends.</summary>
    private string Name => DrawnText.Trim(inputName.Text);

    /// <summary>Whether a wrong length shows. A player who has only begun to type is not scolded.</summary>
    protected bool isFirstClick { get; set; }

    /// <summary>Whether closing the network box sends the name again, for a popup that has no other way out.</summary>
    protected virtual bool RepeatsUntilAnswered => false;

    /// <summary>The logo that goes with a team name.</summary>
    protected virtual int ChosenLogo => Profile.Team.Logo;

    public abstract void Init();

    /// <summary>Leaves what was typed alone: a refresh may come with any reply while the player types.</summary>
    public override void Refresh(bool onBack) => OnUpdateInput();

    public override void Active()
    {
        base.Active();
        inputName.Focus();
    }

    public void OnUpdateInput()
    {
        countInputField.Say("MinimumCharecterArgumans", DrawnText.Length(Name), maxNameCharecter);
        canClick = DrawnText.NameFault(Name) == DrawnText.Fault.None;
        if (isFirstClick)
            ConfirmButton.ShowState(canClick);
        countInputField.Color = canClick || !isFirstClick ? Theme.Muted : Theme.Bad;
    }

    public void OnClick()
    {
        // The Enter key still reaches a popup that waits for its answer or is on its way out.
        if (uiHandler.Loading.IsRun || backPopup.IgnoresPointer)
            return;

        isFirstClick = true;
        ReportStep("0:OnClick Name Team");
        if (canClick)
        {
            Send();
            return;
        }

        Explain(Name);
        OnUpdateInput();
    }

    protected virtual void ReportStep(string title)
    {
    }

    protected virtual void ReportProblem(string text, bool isError)
    {
    }

    /// <summary>The input between its caption and the length rule.</summary>
    protected Column NameField(Label caption) => Ui.Lines(
        caption.FillX(),
        inputName,
        Ui.Row(Ui.Small("TeamNameRule").FillX(), countInputField).FillX()).Gapped(Theme.TinyGap).FillX();

    private void Explain(string name)
    {
        var fault = DrawnText.NameFault(name);
        if (fault == DrawnText.Fault.Blank)
        {
            ReportProblem($"InputName {Subject}Name Is Null.", isError: Subject == NameOf.Coach);
            uiHandler.MsgBox.Show("TitleInputNameNull", "inputNameNull");
            return;
        }

        ReportProblem($"Cannot click,{Subject}Name input requirements not met. Length: {DrawnText.Length(name)}", isError: true);
        if (fault == DrawnText.Fault.Short)
            uiHandler.MsgBox.Show("TitleInputNameLowAsMin", "inputNameLowAsMin");
        else if (fault == DrawnText.Fault.Long)
            uiHandler.MsgBox.Show("TitleInputNameLowAsMax", "inputNameLowAsMax");
        else if (fault == DrawnText.Fault.Unfit)
            MsgHandler.Instance.ShowError(MsgHandler.Name_Not_Valid);
    }

    private void Send()
    {
        var team = Profile.Team;
        var request = Subject == NameOf.Team
            ? new TeamChangeRequest(Name, ChosenLogo, team.IsNullCoachName ? null : team.CoachName)
            : new TeamChangeRequest(null, TeamClass.NoLogo, Name);
        ReportStep("0:Request");
        VelmoBackend.Instance.Patch<string>("/api/team/change/", request, reply =>
        {
            ReportStep("0:Response");
            if (reply.IsOk)
                Apply(request);
            else
                ShowFailure(reply);
        });
    }

    private void Apply(TeamChangeRequest change)
    {
        ReportStep("0:Response OK");
        canClick = false;
        Profile.Team.ChangeTeamDetail(change);
        if (Subject == NameOf.Team)
        {
            var logo = Profile.Team.Logo.ToString(CultureInfo.InvariantCulture);
            Profile.GameItem.InventoryCollection.Add(new GameItemUserClass(GameItemType.Logo, logo));
            uiHandler.MenuController.OnClickBack();
            uiHandler.MenuController.PreviewProfile.Init();
        }
        else
        {
            uiHandler.MenuController.Init(isDefault: false);
        }

        ReportStep("0:SetName");
        SettleAndDeActive();
    }

    private void ShowFailure(HttpResponse reply)
    {
        if (RepeatsUntilAnswered && !reply.IsBadRequest)
        {
            RequestFailure.Insist(reply, OnClick);
            return;
        }

        if (Subject == NameOf.Coach && reply.ErrorCode is { } code)
            ReportProblem(code, isError: true);
        RequestFailure.Show(reply);
    }
}
