namespace Toranza.Journeys;

public abstract partial class Journey
{
    /// <summary>Opens the line-up editor through one of the tiles of the team tab.</summary>
    protected CompositionMenu OpenEditor(string tileKey) => OpenTile<CompositionMenu>(NameMenu.MyTeam, tileKey);

    protected CoachTaskMenu OpenTasks() => OpenTile<CoachTaskMenu>(NameMenu.Training, "CoachTaskTitle");

    protected T OpenAnalysis<T>()
        where T : BaseMenu => OpenTile<T>(NameMenu.Training, "AnalysisTitle");

    /// <summary>Sends the first player on offer on the shortest task.</summary>
    protected void StartTask(SlutCardCoach slot)
    {
        Game.Tap(slot.btnSelect);
        Game.Tap<SpiritPlayerPopup>(chooser => chooser.spiritMoraleCollection[0]);
        Game.Tap<SelectTypeTaskPopup>(types => types.itemSelectTypeTasks[0].Confirm);
        Game.WaitUntil(() => slot.Player is not null);
    }

    /// <summary>Goes through a season's card reset with the best cards, and returns those.</summary>
    protected List<string> KeepBestCards()
    {
        var choice = Game.WaitFor<SelectCardResetSeason>();
        var best = choice.ItemCardResetSeason.Take(MetaHandler.Instance.ResetSeason.CountRevival).ToList();
        var kept = best.ConvertAll(row => row.playerClass!.Pk);
        best.ForEach(row => Game.Tap(row.BtnSelect));
        Game.TapText("Confirm", choice);
        Game.TapText("TakeAndGoOn", Game.WaitFor<RemoveCardMenu>());
        TakeReward();
        return kept;
    }

    private T OpenTile<T>(NameMenu tab, string tileKey)
        where T : BaseMenu
    {
        OpenTab(tab);
        Game.TapText(tileKey);
        return Game.WaitFor<T>();
    }
}
