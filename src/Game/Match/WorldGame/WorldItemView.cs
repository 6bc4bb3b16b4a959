/*
 * Switches one row between three faces: loading, opponent and unreachable. Init draws it for a new
 * match, and AfterFindProfile draws it again when the profile search has ended. Both end in
 * SetData, which reads IsLoaded and so must run after the base method.
 */
namespace Toranza.Game.Match;

/// <summary>A world-game row that fades from its loading form to its opponent.</summary>
public sealed class WorldItemView : ItemWorld
{
    private readonly ViewContainer loadingView = new(new SearchMark("WorldArriving", 110));
    private readonly ViewContainer contentView = new ViewContainer { HiddenScale = 0.8f }.FillX().Hidden();
    private readonly Column unreachable = Ui.Empty("WorldUnreachable", Icons.WifiSlash);

    public override void Init(WorldGameMatch match)
    {
        base.Init(match);
        SetData(hasFailed: false);
    }

    public override void AfterFindProfile(ProfileClass? profile)
    {
        base.AfterFindProfile(profile);
        SetData(hasFailed: !IsLoaded);
    }

    protected override Node Build() => Frame(Ui.Stack(loadingView, contentView.With(Club()), unreachable));

    private static void Switch(ViewContainer view, bool isShown) => _ = isShown ? view.Show() : view.Hide();

    private void SetData(bool hasFailed)
    {
        unreachable.IsShown = hasFailed;
        // Loading shows only while neither outcome is known. A failure is reported only when
        // IsLoaded is false, so one face shows at a time.
        Switch(loadingView, !IsLoaded && !hasFailed);
        Switch(contentView, IsLoaded);
        DrawOpponent();
    }
}
