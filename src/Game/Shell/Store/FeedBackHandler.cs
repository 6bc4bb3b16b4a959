namespace Toranza.Game.Shell;

/// <summary>The button that invites the player to write to the game's makers.</summary>
public sealed class FeedBackHandler(Action feedBack) : View
{
    public void On_FeedBack() => feedBack();

    protected override Node Build() => Ui.MainButton("FeedBack", On_FeedBack, Icons.PaperPlaneTilt);
}
