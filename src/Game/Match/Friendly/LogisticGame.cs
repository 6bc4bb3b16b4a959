namespace Toranza.Game.Match;

/// <summary>The friendly-match panel: one opponent, its best cards, and the energy that playing it takes.</summary>
public sealed partial class LogisticGame : View
{
    private const int BestCards = 6;

    /// <summary>Whether a match has been started from here in this run.</summary>
    private bool isPlay;

    /// <summary>The opponent on offer; none while one is being searched for.</summary>
    public ProfileClass? Opponent => loading.IsShown ? null : profileClass;

    private static ProfileClass Profile => ProfileHandler.Instance.Profile;

    public void Init()
    {
        matchDificualityClass.Load();
        Find();
        ShowEnergy();
        particleEnergy.Play();
    }

    public void Refresh()
    {
        currentTeam.Refresh();
        ShowEnergy();
        particleEnergy.Play();
    }

    /// <summary>The energy held, its bar and the time to the next point.</summary>
    public void ShowEnergy()
    {
        var energy = Profile.EnergyFill;
        progresEnergy.InitNode(energy.max, energy.count);
        txtCountEnergy.Text = FormattableString.Invariant($"<color=#1ECEEB>{energy.count}</color>/{energy.max}");
        UiHandler.Instance.MenuController.TopMenu.SetEnergy(energy.count);
        clockController.SetActive(!energy.IsFull);
        if (!energy.IsFull)
        {
            clockController.Init(energy.lastunix + energy.lenSecound, showDetail: false);
            clockController.SetEndMethod(_ => OnRefilled());
        }
    }

    public void OnClick()
    {
        if (Opponent is not { } opponent)
            return;

        if (Profile.Energy == 0)
        {
            MsgHandler.Instance.ShowEnoughEnergy();
            return;
        }

        UiHandler.Instance.GetPrematchMenu(isShow: true).Init(opponent.Team.Id, opponent, TypeGamePlay.Friendly);
        isPlay = true;
    }

    public void OnClick_ShowProfile()
    {
        if (Opponent is { } opponent)
            UiHandler.Instance.GoPopup<ProfilePopup>().Init(opponent, isOther: true, isLeague: false, opponent.Team.Id);
    }

    private void Loading(bool isActive) =>
        (loading.IsShown, content.IsShown, PlayButton.IsEnabled) = (isActive, !isActive, !isActive);

    private void ShowOpponent(TeamClass team)
    {
        currentTeam.Init(team);
        var best = team.PlayerCollection.Count > BestCards ? team.GetBestPlayer(isNotArrange: false, BestCards) : [];
        tmpCardCharecterCollection.Show(best, (view, card) => view.Init(card, isOther: true));
    }

    private void OnRefilled()
    {
        Profile.EnergyFill.ReCalc();
        if (Profile.EnergyFill.IsFull)
            Refresh();
        else
            Init();
    }
}
