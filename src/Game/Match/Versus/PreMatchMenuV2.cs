namespace Toranza.Game.Match;

/// <summary>The versus screen with a heading and each team's best cards, and without the comparison of line-ups.</summary>
public sealed class PreMatchMenuV2() : PreMatchMenu(new ItemPreviewMatchV2(isLeft: true), new ItemPreviewMatchV2(isLeft: false))
{
    private readonly Label Title = Ui.Title().Centered();

    protected override bool IsComparisonDue => false;

    public override void Init(string userName, ProfileClass profileClass, TypeGamePlay kind)
    {
        base.Init(userName, profileClass, kind);
        SetTitle();
    }

    public override void Init(MatchEndResponse match, ProfileClass profileClass, TypeGamePlay kind)
    {
        base.Init(match, profileClass, kind);
        SetTitle();
    }

    public override void Next()
    {
        if (myItemPreviewMatch.IsRinAnim())
        {
            myItemPreviewMatch.FinishAnim();
            itemPreviewMatch.FinishAnim();
        }
        else
        {
            base.Next();
        }
    }

    protected override Node Build() => base.Build().With(Ui.Pill(Title).Tall(84).Padded(56, 0).At(Anchors.Top, y: -Theme.Gap));

    // The league has already marked this fixture as played, so its week is the one before the next.
    private static int Week()
    {
        var next = Profile.LeagueClass.GetNextMatch(canPlay: true);
        return (next?.stage ?? MetaHandler.Instance.LeagueConfigClass.GetLeagueConfig().Capacity) - 1;
    }

    private void SetTitle()
    {
        if (currentTypeGamePlay is TypeGamePlay.Friendly or TypeGamePlay.WorldGame)
            Title.Say($"TitleGameDay{currentTypeGamePlay}");
        else
            Title.Say("TitleGameDay", Week());
    }
}
