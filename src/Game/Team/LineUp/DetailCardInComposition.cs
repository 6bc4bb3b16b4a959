/*
 * Shows a short text and a state icon on a coloured pill, with a swap button stretched over it.
 * The text is a localized word or a number, and showsWord remembers which, because ChangeColor
 * replaces a word but keeps a number. Colour is handled apart from text: the Init that takes a
 * state and a number restores the default, while the other two leave it as it is.
 */
namespace Toranza.Game.Team;

/// <summary>The badge under a card of the players tab: where the player stands, and the way to swap him.</summary>
public sealed class DetailCardInComposition : ActiveHandler
{
    private static readonly KeyValueCollection<StatePlayerInTeam, Picture> IconCollection = new()
    {
        { StatePlayerInTeam.InGame, Icons.Volleyball },
        { StatePlayerInTeam.OutGame, Icons.Hourglass },
    };

    private static readonly SKColor DefultBack = Surfaces.PlainButton.Color;

    private readonly Box back = new(Surfaces.Round(DefultBack) with { EdgeColor = Theme.Well, EdgeWidth = 3 });
    private readonly Image imgIcon = Ui.Icon(size: 28);
    private bool showsWord;

    public Label txtIndex { get; } = Ui.Strong().Centered().Set(label => label.FontSize = Typography.Caption.Size);

    /// <summary>It lies over the whole badge, and shows as an icon at its left end.</summary>
    public ButtonAnim btnChange { get; } = Ui.Tappable(Ui.Stack(
        new Box(Surfaces.Round(Theme.Well), Ui.Icon(Icons.ArrowsLeftRight, 28, Theme.Gold))
            .Sized(44).At(Anchors.Left, 6)).Fill());

    public void Init(StatePlayerInTeam state, int index)
    {
        // Takes off a colour that ChangeColor may have left from an earlier swap.
        SetDefault();
        if (state == StatePlayerInTeam.InGame)
            SetIndex(index);
        else
            SetIndex("Bench");
        SetIcon(state);
    }

    public void Init(int index) => SetIndex(index);

    public void Init(StatePlayerInTeam state, string key)
    {
        SetIndex(key);
        SetIcon(state);
    }

    /// <summary>Marks the badge of a card that is being swapped.</summary>
    public void ChangeColor(SKColor color)
    {
        // The button stays hidden until SetIcon runs again. A badge that reads Bench turns to
        // Cancel, while one that shows 3 still shows 3.
        btnChange.IsShown = false;
        SetColor(color);
        if (showsWord)
            SetIndex("Cancel");
    }

    public void SetColor(SKColor color) => back.Color = color;

    public void SetDefault() => SetColor(DefultBack);

    public void SetIndex(string key)
    {
        showsWord = true;
        txtIndex.Say(key);
    }

    public void SetIndex(int index)
    {
        showsWord = false;
        txtIndex.Text = index.ToString(CultureInfo.InvariantCulture);
    }

    public void SetIcon(StatePlayerInTeam state)
    {
        // Brings back the button that ChangeColor hides, so the badge can start a swap again.
        btnChange.IsShown = true;
        // None has no picture in the collection, so its icon is hidden.
        SetActiveIcon(state != StatePlayerInTeam.None);
        imgIcon.Picture = IconCollection.GetValue(state);
    }

    public void SetActiveIcon(bool isActive) => imgIcon.IsShown = isActive;

    protected override Node Build() =>
        back.With(Ui.Row(imgIcon, txtIndex).Gapped(8).Centered().Fill().Spaced(left: 44, right: 10), btnChange.Fill());
}
