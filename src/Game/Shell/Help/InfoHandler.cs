/*
 * Shows one help topic at a time, with its title, emblem and points in a scrolling column. Callers
 * open the popup and then call Init, which rebuilds the content through ChangeToContent only when
 * the topic changes. The texts are looked up by keys made from the topic's enum name, the emblem
 * in a fixed table.
 */
namespace Toranza.Game.Shell;

/// <summary>The help popup: one topic as a picture and a few short points.</summary>
public sealed class InfoHandler : BasePopup
{
    /// <summary>
    /// A new topic needs an entry here as well as its two texts; None has no entry because Init
    /// never shows it.
    /// </summary>
    private static readonly KeyValueCollection<TypeInfo, Picture> ContentCollection = new()
    {
        { TypeInfo.Morale, Emblems.Tile(Icons.Heartbeat, Tone.Ruby) },
        { TypeInfo.Card, Emblems.Tile(Icons.Cards, Tone.Gold) },
        { TypeInfo.CoachSpirit, Emblems.Tile(Icons.Megaphone, Tone.Teal) },
        { TypeInfo.TeamArrang, Emblems.Tile(Icons.UsersThree, Tone.Royal) },
        { TypeInfo.Analyze, Emblems.Tile(Icons.Binoculars, Tone.Violet) },
        { TypeInfo.FriendlyMatch, Emblems.Tile(Icons.Handshake, Tone.Emerald) },
        { TypeInfo.RuleLeague, Emblems.Tile(Icons.Trophy, Tone.Amber) },
        { TypeInfo.Sterategy, Emblems.Tile(Icons.Strategy, Tone.Ultra) },
        { TypeInfo.Exchange, Emblems.Tile(Icons.ArrowsClockwise, Tone.Rose) },
        { TypeInfo.CreditTeam, Emblems.Tile(Icons.Star, Tone.Royal) },
        { TypeInfo.RuleSeason, Emblems.Tile(Icons.Crown, Tone.Amber) },
        { TypeInfo.WorldGame, Emblems.Tile(Icons.Globe, Tone.Ultra) },
        { TypeInfo.EndSeason, Emblems.Tile(Icons.Hourglass, Tone.Violet) },
    };

    private readonly Label title = Ui.Title();
    private readonly Image emblem = Ui.Icon(size: 190);
    private readonly Rows<Box> points = new(Ui.Column().Gapped(12), () => Ui.Well(Ui.Paragraph()).FillX().Padded(26, 22));
    private readonly ScrollView content;

    public InfoHandler()
    {
        content = Ui.Scroll(points.Parent).Tall(Length.Fit);
    }

    public TypeInfo TypeInfo { get; private set; }

    private bool CoversPopup => Parent!.Children.OfType<BasePopup>().Any(popup => popup != this && popup.IsOpen);

    public void Init(TypeInfo topic)
    {
        // None is also the starting value, so asking for it keeps whatever topic was shown last.
        if (topic != TypeInfo && topic != TypeInfo.None)
        {
            TypeInfo = topic;
            ChangeToContent();
        }

        // Runs for an unchanged topic too, so that reopened help starts at the top.
        content.Position = 0;
    }

    public void Init(string topic) => Init(topic.ToEnum(TypeInfo.None));

    /// <summary>
    /// The topic equals the current one, so this only scrolls back to the top.
    /// </summary>
    public override void Refresh(bool onBack) => Init(TypeInfo);

    /// <summary>Returns to a popup that it covers. Otherwise it closes forward, to whatever has been waiting for it.</summary>
    public override void Close() => DeActive(isBack: action is null && CoversPopup);

    protected override Node Build() => Ui.Dialog(
        title,
        Ui.Row(Ui.Showcase(Tone.Royal, emblem).Wide(300).FillY(), content).Gapped(Theme.Gap).FillX(),
        Ui.MainButton("Understood", Close).Wide(360)).Wide(1400).Spaced(top: Theme.PageMargin, bottom: Theme.PageMargin);

    private void ChangeToContent()
    {
        title.Say($"infoTitle_{TypeInfo}");
        emblem.Picture = ContentCollection.GetData(TypeInfo);
        // Each line of the text becomes a point of its own: for Morale, an "info_Morale" with two
        // line breaks gives three wells.
        points.Show($"info_{TypeInfo}".GetLocalizedString().Split('\n'), (point, text) => point.Find<Label>()!.Text = text);
    }
}
