/*
 * Steps through the four presets of one kind and shows the chosen one as lit lanes, shares and
 * texts. SetOwn, SetOpp and the arrows only move an index, and SetContent then redraws everything
 * from the two indices. The shares are looked up in the configured tables each time rather than
 * kept here.
 */
namespace Toranza.Game.Team;

/// <summary>The carousel of presets: a court whose lanes light up, between two arrows.</summary>
public sealed partial class ChangeSystemHandler : View
{
    private readonly TypeProgressSterategy kind;
    private readonly KeyValueCollection<TypeSterategy, ChangeStateUi[]> changeStateUiCollection;
    private readonly KeyValueCollection<TypeSterategy, ChangeStateUi[]> changeStateUiCollectionOpp;
    private int currentIndex;
    private int currentIndexOpp;

    public ChangeSystemHandler(TypeProgressSterategy kind, bool showsOpponent)
    {
        // Set first, because Marker reads it.
        this.kind = kind;
        lanes = [new(kind, showsOpponent), new(kind, showsOpponent), new(kind, showsOpponent)];
        markers = showsOpponent ? [Marker(), Marker(), Marker()] : [];
        changeStateUiCollection = ByPreset([.. lanes.Select(lane => lane.Glow)]);
        changeStateUiCollectionOpp = showsOpponent ? ByPreset(markers) : [];
        LeftArrow = Ui.IconButton(Icons.CaretLeft, MoveToLeft, Theme.ControlHeight);
        RightArrow = Ui.IconButton(Icons.CaretRight, MoveToRight, Theme.ControlHeight);
    }

    public ButtonAnim LeftArrow { get; }

    public ButtonAnim RightArrow { get; }

    public TypeSterategy TypeSterategy => changeStateUiCollection.GetKey(currentIndex);

    public TypeSterategy OpponentPreset => changeStateUiCollectionOpp.GetKey(currentIndexOpp);

    public ItemSterategyClass Shares => MetaHandler.Instance.SterategyClass.GetPreset(kind, TypeSterategy);

    public void MoveToLeft() => Step(-1);

    public void MoveToRight() => Step(1);

    public void SetOwn(TypeSterategy preset)
    {
        currentIndex = (int)preset;
        SetContent();
    }

    public void SetOpp(TypeSterategy preset)
    {
        currentIndexOpp = (int)preset;
        SetContent();
    }

    /// <summary>
    /// The rows must stay in the enum's order, since SetOwn and SetOpp cast a preset straight to a
    /// row index. Plus lights all three.
    /// </summary>
    private static KeyValueCollection<TypeSterategy, ChangeStateUi[]> ByPreset(ChangeStateUi[] fromLeft) => new()
    {
        { TypeSterategy.Left, [fromLeft[0]] },
        { TypeSterategy.Mid, [fromLeft[1]] },
        { TypeSterategy.Right, [fromLeft[2]] },
        { TypeSterategy.Plus, fromLeft },
    };

    private static void Light(KeyValueCollection<TypeSterategy, ChangeStateUi[]> table, int index)
    {
        var lit = table.GetDataWithIndex(index) ?? [];
        foreach (var look in table.SelectMany(row => row.Value))
            look.Init(lit.Contains(look));
    }

    private void Step(int by)
    {
        // Adding Count keeps the sum from going negative: from Left, index 0, a step of -1 gives
        // (0 - 1 + 4) % 4 = 3, which is Plus.
        currentIndex = (currentIndex + by + changeStateUiCollection.Count) % changeStateUiCollection.Count;
        SetContent();
    }

    private void SetContent()
    {
        Light(changeStateUiCollection, currentIndex);
        Light(changeStateUiCollectionOpp, currentIndexOpp);
        localize.Say(TypeSterategy.ToString());
        // The key is built from enum names, such as AdviceAttackLeft, so renaming a member changes
        // the key.
        txtAdvice.Say($"Advice{kind}{TypeSterategy}");
        txtOpponent.Say($"OpponentAgainst{kind}", OpponentPreset.ToString().GetLocalizedString());

        var (left, right, centre) = Shares;
        // The lanes run left, centre, right, while the record gives the centre last. Shares of l
        // 20, r 30 and c 50 show as 20%, 50% and 30%. Math.Max avoids dividing by zero when all
        // three are 0.
        foreach (var (lane, share) in lanes.Zip([left, centre, right]))
            lane.Show((float)share / Math.Max(1, left + centre + right));
    }
}
