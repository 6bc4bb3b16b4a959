/*
 * Plays the match as nested routines: WalkOn ends in PlayMatch, which announces and plays the sets
 * of the report in turn. PlaySet picks the full or the fast form of each rally by isFast, which
 * CheckFast renews. PlayMatch leaves through OnEnd, as the skip button does, and OnEnd has
 * ShowFinalScore count the result from the report.
 */
namespace Toranza.Game.Match;

public sealed partial class GameHandler
{
    private const float BannerWait = 1.5f;
    private const float RestBetweenPoints = 0.5f;

    private static readonly Vector3 AboveTheNet = new(0, 0, 5);

    private IEnumerable<Wait> WalkOn()
    {
        yield return Wait.Frame;
        if (ProfileHandler.Instance.Profile.IsEndTutorial)
        {
            // TeamA walks on in a routine of its own, so that both sides move together; the wait
            // follows TeamB alone.
            StartRoutine(TeamA.SetDefault());
            yield return Wait.For(TeamB.SetDefault());
            yield return Wait.Seconds(1);
            TeamA.ResetOut();
            TeamB.ResetOut();
        }

        yield return Wait.For(PlayMatch());
    }

    private IEnumerable<Wait> PlayMatch()
    {
        Ball.Appear(AboveTheNet);
        // From here on SkipIntro returns at once, so it cannot start the match a second time.
        isPlay = true;
        SkipIntroButton.IsShown = false;
        var sets = MatchData.match.report;
        for (var setNum = 1; setNum <= sets.Count; setNum++)
        {
            yield return Wait.For(AnnounceSet(setNum));
            yield return Wait.For(PlaySet(setNum, sets[setNum - 1]));
            if (setNum < sets.Count && currentTypeGamePlay != TypeGamePlay.Friendly)
                yield return Wait.For(TalkStrategy());
        }

        yield return Wait.Seconds(1);
        OnEnd();
    }

    private IEnumerable<Wait> AnnounceSet(int setNum)
    {
        Sound.PlayOneShot(AudioHanlder.EffectsLayer, SourceMusicType.Whistle);
        SpeedModeBoard.SetActive(false);
        MotiveUI.Init("SetArguments", SKColor.Empty, delay: 0, setNum);
        yield return Wait.Frame;
        yield return Wait.Seconds(BannerWait);
        CheckFast();
        (SetBoard.TeamA, SetBoard.TeamB) = (0, 0);
        DrawScore(setNum);
    }

    private IEnumerable<Wait> PlaySet(int setNum, List<string> set)
    {
        foreach (var point in set)
        {
            (report[0].Text, report[1].Text) = (report[1].Text, point);
            yield return Wait.For(isFast ? PlayPointFast(setNum, point) : PlayPoint(setNum, point));
            // Read again, since CheckFast may have changed isFast during the rally.
            if (!isFast)
                yield return Wait.Seconds(RestBetweenPoints);
        }

        (SetBoard.TeamB >= SetBoard.TeamA ? ScoreBoard.TeamB : ScoreBoard.TeamA).WinSet();
    }

    private IEnumerable<Wait> TalkStrategy()
    {
        var popup = UiHandler.Instance.GoPopup<SterategyPopup>();
        popup.Init(isHome ? TeamB.team : TeamA.team);
        // The check follows the wait, so the break lasts at least a second, and play resumes up to
        // a second after the popup closes.
        do
            yield return Wait.Seconds(1);
        while (popup.IsShown);
    }

    /// <summary>Draws every set as the report ends it, so that a match left before its last rally shows how it ended.</summary>
    private void ShowFinalScore()
    {
        // Sets are counted by the rule of PlaySet, where equal points go to TeamB, so that both
        // give the same score.
        var (setsA, setsB) = (0, 0);
        foreach (var (index, set) in MatchData.match.report.Index())
        {
            var scorers = set.SelectMany(MatchReport.Read).Where(token => token.Kind == TokenKind.Point).ToList();
            SetBoard.TeamA = scorers.Count(token => token.Side == TeamNames.TeamA);
            // A point token belongs to one side or the other: 45 tokens with 20 for TeamA leave 25
            // for TeamB.
            SetBoard.TeamB = scorers.Count - SetBoard.TeamA;
            DrawScore(index + 1);
            (setsA, setsB) = SetBoard.TeamB >= SetBoard.TeamA ? (setsA, setsB + 1) : (setsA + 1, setsB);
        }

        ScoreBoard.TeamA.ChangeSet(setsA);
        ScoreBoard.TeamB.ChangeSet(setsB);
    }

    private void DrawScore(int setNum)
    {
        SetBoard.DrawPoint(setNum);
        ScoreBoard.ChangePoints(SetBoard.TeamA, SetBoard.TeamB);
    }
}
