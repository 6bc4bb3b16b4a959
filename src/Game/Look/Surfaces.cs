namespace Toranza.Game.Look;

/// <summary>The looks of boxes by role.</summary>
public static class Surfaces
{
    private const float FullyRound = 999;

    public static readonly BoxStyle Panel = new(Theme.Panel, Theme.PanelRadius)
    {
        BottomColor = Theme.PanelDeep,
        EdgeColor = Theme.Edge,
        EdgeWidth = 2,
        LipColor = Theme.Well.Faded(0.7f),
        LipHeight = 6,
    };

    /// <summary>A sunken area inside a panel.</summary>
    public static readonly BoxStyle Well = new(Theme.Well.Faded(0.6f), Theme.WellRadius);

    /// <summary>A raised area inside a panel.</summary>
    public static readonly BoxStyle Raised = new(Theme.Edge.Faded(0.45f), Theme.WellRadius);

    /// <summary>The player's own row, or whatever else stands out from its like.</summary>
    public static readonly BoxStyle Highlighted = Rimmed(Theme.Accent);

    /// <summary>A goal that is reached; it takes dark text.</summary>
    public static readonly BoxStyle Golden = new(Theme.Gold, Theme.WellRadius) { BottomColor = Theme.Amber };

    /// <summary>The hall's floor, and the court on it, as a tactics board shows them.</summary>
    public static readonly BoxStyle Floor = new(new SKColor(0xFF14607A), Theme.WellRadius);
    public static readonly BoxStyle Court = new(new SKColor(0xFFD9793A), Theme.TinyGap) { EdgeColor = Theme.Text, EdgeWidth = 5 };

    public static readonly BoxStyle Field = new(Theme.Well, Theme.WellRadius) { EdgeColor = Theme.Edge, EdgeWidth = 2 };
    public static readonly BoxStyle FocusedField = Field with { EdgeColor = Theme.Accent, EdgeWidth = 3 };
    public static readonly BoxStyle Pill = Field with { Color = Theme.Well.Faded(0.75f), Radius = FullyRound };
    public static readonly BoxStyle Selected = new(Theme.Accent, Theme.ButtonRadius) { BottomColor = new SKColor(0xFF1E9BEB) };
    public static readonly BoxStyle None = new(Theme.Clear, Theme.ButtonRadius);

    public static readonly BoxStyle MainButton = Key(Theme.Gold, Theme.Amber, new SKColor(0xFFB86A00));
    public static readonly BoxStyle PlainButton = Key(new SKColor(0xFF3558B4), new SKColor(0xFF27428F), new SKColor(0xFF16275C));
    public static readonly BoxStyle GoodButton = Key(new SKColor(0xFF4BE394), new SKColor(0xFF23B568), new SKColor(0xFF127242));
    public static readonly BoxStyle BadButton = Key(new SKColor(0xFFFF6473), new SKColor(0xFFDB2F45), new SKColor(0xFF8C1628));

    /// <summary>A disc, or a capsule when the box is wider than tall.</summary>
    public static BoxStyle Round(SKColor color) => new(color, FullyRound);

    /// <summary>A box washed and edged with a colour.</summary>
    public static BoxStyle Rimmed(SKColor color) =>
        new(color.Faded(0.16f), Theme.WellRadius) { EdgeColor = color, EdgeWidth = 2 };

    /// <summary>A panel that glows in a colour from the top.</summary>
    public static BoxStyle Tinted(SKColor color) =>
        Panel with { Color = Theme.Panel.Mix(color, 0.42f), EdgeColor = Theme.Edge.Mix(color, 0.45f) };

    private static BoxStyle Key(SKColor top, SKColor bottom, SKColor lip) =>
        new(top, Theme.ButtonRadius) { BottomColor = bottom, LipColor = lip, LipHeight = 7 };
}
