/*
 * Adds the tutorial reports and the sliding animations that first namings share. NamePopup calls
 * ReportStep and ReportProblem along the way, and both do nothing once isEndTutorial is true, so a
 * derived popup has to set that before its first report.
 */
namespace Toranza.Game.Team;

/// <summary>A first naming, which can't be declined. The end action runs once the popup has slid away.</summary>
public abstract class FirstNamePopup : NamePopup
{
    protected const float PanelWidth = 1240;

    private const int CoachNameStep = 2;
    private const float SlideSeconds = 1.25f;
    /// <summary>
    /// Half the panel plus half the canvas puts a centred panel just past the edge. On a canvas
    /// 1920 wide, say, this is 1580, and the panel's near side lies at 1580 - 620 = 960, the edge
    /// itself.
    /// </summary>
    private const float AwayX = (PanelWidth + Canvas.Width) / 2;

    protected FirstNamePopup(NameOf subject)
        : base(subject)
    {
        CanSkip = false;
    }

    /// <summary>Whether the tutorial was over when the popup opened.</summary>
    protected bool isEndTutorial { get; set; }

    private static TutorialHandler Tutorial => TutorialHandler.Instance;

    protected override void ReportStep(string title)
    {
        if (!isEndTutorial)
            Tutorial.SetOtherStep(Subject == NameOf.Team ? Tutorial.lastStep : CoachNameStep, title);
    }

    protected override void ReportProblem(string text, bool isError)
    {
        if (isEndTutorial)
            return;

        if (isError)
            Tutorial.SendStepError(text);
        else
            Tutorial.SendStepInfo(text);
    }

    protected override void AnimationShow()
    {
        imgBack.FadeTo(1, showDuration).From(0).InRealTime();
        backPopup.Scale = new Vector2(0.5f);
        // The scaling takes 0.5 + 0.1 + 0.5 = 1.1 seconds and the slide 1.25, so EndAnimation
        // hangs on the slide.
        backPopup.Timeline()
            .Then(backPopup.ScaleTo(1.25f, 0.5f, Ease.InBack))
            .Pause(0.1f)
            .Then(backPopup.ScaleTo(1, 0.5f, Ease.OutBack))
            .InRealTime();
        backPopup.MoveXTo(0, SlideSeconds, Ease.OutCubic).From(AwayX).InRealTime().OnComplete(EndAnimation);
    }

    protected override void AnimationHide(Action? onHidden)
    {
        // The delay makes the fade end together with the slide: with a hideDuration of 0.3 it
        // starts at 0.95 and ends at 1.25. A hideDuration above SlideSeconds would make the delay
        // negative.
        imgBack.FadeTo(0, hideDuration).Delay(SlideSeconds - hideDuration).InRealTime();
        backPopup.ScaleTo(0.7f, hideDuration, Ease.Linear).InRealTime();
        backPopup.MoveXTo(AwayX, SlideSeconds, Ease.InBack).InRealTime()
            .OnComplete(EndAnimation)
            .OnComplete(onHidden)
            .OnComplete(RunEndAction);
    }
}
