namespace Toranza.Game.Look;

/// <summary>Colours and measures by role. Screens name these and never a raw value.</summary>
public static class Theme
{
    public const float Gap = 30;
    public const float SmallGap = 16;
    public const float TinyGap = 6;
    public const float PanelRadius = 28;
    public const float ButtonRadius = 22;
    public const float WellRadius = 18;
    public const float ControlHeight = 84;

    /// <summary>The room that the frame keeps free along the canvas's edges.</summary>
    public const float PageMargin = 40;
    public const float TopBarHeight = 124;
    public const float SideMenuWidth = 168;

    public static readonly SKColor Night = new(0xFF0A1230);
    public static readonly SKColor Panel = new(0xFF1A2B5C);
    public static readonly SKColor PanelDeep = new(0xFF121E45);
    public static readonly SKColor Edge = new(0xFF2C4180);
    public static readonly SKColor Well = new(0xFF070C22);
    public static readonly SKColor Text = new(0xFFF2F6FF);
    public static readonly SKColor Muted = new(0xFF9DB0DD);
    public static readonly SKColor Accent = new(0xFF1ECEEB);
    public static readonly SKColor Gold = new(0xFFFFD84A);
    public static readonly SKColor Amber = new(0xFFFFA91F);
    public static readonly SKColor Good = new(0xFF35D07F);
    public static readonly SKColor Bad = new(0xFFFF4D5E);
    public static readonly SKColor Violet = new(0xFFC58BFF);
    public static readonly SKColor Pink = new(0xFFF064B9);

    /// <summary>The player's row in the league table.</summary>
    public static readonly SKColor OwnRow = new(0, 93, 104);

    /// <summary>The player's row among the top rows of a leaderboard.</summary>
    public static readonly SKColor OwnBoardRow = new(51, 205, 205);

    /// <summary>Text on a bright ground.</summary>
    public static readonly SKColor DarkText = new(0xFF10162E);

    /// <summary>What dims the screen behind a popup.</summary>
    public static readonly SKColor Veil = new(0xC403061A);

    /// <summary>What dims the screen around a control that is pointed out. The screen stays readable.</summary>
    public static readonly SKColor Shade = Veil.WithAlpha(170);

    public static readonly SKColor Clear = Well.WithAlpha(0);
}
