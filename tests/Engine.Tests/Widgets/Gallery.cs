/*
 * Builds a screen of sample widgets that a test can operate and compare as a picture. Build sets
 * three panels side by side, for texts, inputs and other widgets, while OnCreated supplies the
 * picture sheet that the sprite tags draw from and the rows of the list. The widgets that a test
 * has to reach are properties; the rest are made in place by small helpers that share the same few
 * styles.
 */
using SkiaSharp;

namespace Toranza.Engine.Tests;

/// <summary>Every widget of the engine on one screen, with a paragraph of mixed Persian.</summary>
internal sealed class Gallery : View
{
    /// <summary>
    /// The numbers are of kinds whose parts could change sides within Persian, such as 3-1, 25_20,
    /// #12, 75% and -2, and they stand among tags, a Latin name, a picture and emoji, so wrapping
    /// has to cope with them together.
    /// </summary>
    private const string Paragraph =
        "تیم شما <color=green>3-1</color> از Real Club 7 برد (25_20 در ست آخر) و <sprite=1> 1,500 جایزه گرفت 🏆🔥 "
        + "رتبهٔ #12، آمادگی 75%، تفاضل <color=red>-2</color> و انرژی 3/5. بازی بعدی <size=125%>1h 5m</size> دیگر شروع می‌شود!";

    private const string Sentence = "این متن برای جعبه‌اش بلند است و کوچک می‌شود";

    private static readonly SKColor Gold = new(0xFFFFD84A);
    private static readonly SKColor Accent = new(0xFF1ECEEB);
    private static readonly BoxStyle Panel = new(new SKColor(0xFF1A2B5C), 28) { BottomColor = new SKColor(0xFF121E45) };
    private static readonly BoxStyle Well = new(new SKColor(0xFF070C22), 18) { EdgeColor = new(0xFF2C4180), EdgeWidth = 2 };
    private static readonly BoxStyle Raised = new(new SKColor(0xFF1766D1), 22) { LipColor = SKColors.Navy, LipHeight = 6 };
    /// <summary>
    /// The hole reaches from -120 to 120 across, so it is centred on x = 0 of its mask. The numbers
    /// are tied to no widget, so a change of layout does not move it.
    /// </summary>
    private static readonly Rect Spotlight = new(-120, -382, 240, 100);
    private static readonly TextStyle Title = new(44, FontWeight.Black, Gold);

    /// <summary>
    /// The radius of 48 leaves 2 units free at each edge for the smoothed rim. The bar is centred
    /// too: 42 + 16 / 2 = 50 and 22 + 56 / 2 = 50.
    /// </summary>
    private static readonly Picture Coin = new(100, 100, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Gold };
        canvas.DrawCircle(50, 50, 48, paint);
        paint.Color = SKColors.DarkOrange;
        canvas.DrawRoundRect(42, 22, 16, 56, 8, 8, paint);
    });

    public TextInput Name { get; } = Field("نام باشگاه");

    /// <summary>
    /// The order counts: the test taps the last option by its text and expects index 2.
    /// </summary>
    public DropDown Choice { get; } = new PlainDropDown { Options = ["برنز", "نقره", "طلا"] };

    public Particles Sparks { get; } = new(new ParticleStyle(Coin, SKColors.White) { Burst = 14, Spin = 200 });

    public RecyclingList<Label> List { get; } = new(Axis.Vertical, new Vector2(300, 60), () => new Label());

    protected override Node Build() =>
        new Box(new SKColor(0xFF0A1230), new Row(Section(Texts()), Section(Inputs()), Section(Widgets())).Gapped(30).Fill())
            .Padded(30)
            .Fill();

    protected override void OnCreated()
    {
        App.Pictures.AddSheet("Sprite", _ => Coin);
        // A cell may come back for another row, so whatever depends on the index has to be set
        // here. Indexes start at 0, so the first row reads #1.
        List.Show(1000, (cell, index) => cell.Text = $"بازیکن #{index + 1}");
    }

    private static Box Section(Node[] content) => new Box(Panel, new Column(content).Gapped(24).Fill()).Padded(30).Fill();

    private static TextInput Field(string hint) => new TextInput(Well) { Placeholder = hint }.Padded(20, 14).FillX();

    private static Box Framed(Node content) => new Box(Well, content).Padded(16, 8).FillX();

    /// <summary>
    /// The well bounds the width of the texts inside it, which makes the long ones shrink or be
    /// cut. Bend gives 30 * sin(across * pi): 0 at 0, 30 at 0.5 and 0 again at 1.
    /// </summary>
    private static Node[] Texts() =>
    [
        new Label(Title, "نوشته‌ها").FillX(),
        new Label(Paragraph).Wrapped().FillX(),
        Framed(new Label(Sentence).FillX()),
        Framed(new Label($"{Sentence}، و بعد هم بریده می‌شود تا جا شود").Verbatim().FillX()),
        Framed(new Label("<sprite=1> <size=70%>12,450").Aligned(TextAlign.Center).FillX()),
        Framed(new Label("<align=left>چپ‌چین").FillX()),
        new Label(Title, "امتیاز 25_23").Outlined(SKColors.DarkRed, 4),
        new Label(Title, "CHAMPION") { Bend = across => 30 * MathF.Sin(across * MathF.PI) }.Spaced(top: 30),
    ];

    /// <summary>
    /// A tuple is assigned from left to right, so a field is already masked or multi-line when its
    /// text arrives.
    /// </summary>
    private Node[] Inputs() =>
    [
        new Label(Title, "ورودی‌ها").FillX(),
        Name,
        Field("ایمیل").Set(field => field.IsLeftToRight = true),
        Field("رمز").Set(field => (field.IsMasked, field.IsLeftToRight, field.Text) = (true, true, "secret")),
        Field("پیام").Set(field => (field.IsMultiLine, field.Text) = (true, $"{Sentence}؛ نتیجه 3-1 شد.\nخط دوم")),
        Choice.FillX(),
        new Box(Raised, new Label("اینجا را بزن"), new CutOutMask(SKColors.Black.Faded(0.6f)) { Hole = Spotlight }.Fill())
            .Fill(),
    ];

    /// <summary>
    /// The slider at 0.3, the fill of 0.7 and the turn of 30 keep away from the extremes, so partly
    /// filled and slanted shapes are drawn as well.
    /// </summary>
    private Node[] Widgets() =>
    [
        new Label(Title, "ابزارها").FillX(),
        new Row(BuildButton("شروع"), BuildButton("بسته").Set(button => button.IsEnabled = false)).Gapped(24),
        new Slider(new Box(Well).Tall(20), new Box(new BoxStyle(Accent, 22)).Sized(44)) { Value = 0.3f }.FillX(),
        new Grid(
            4,
            new Image(Coin),
            new Image(Coin) { Rotation = 30, Color = Accent },
            new Image(Coin) { FillAmount = 0.7f },
            new ViewContainer(new Image(Coin) { Shine = new Shine(SKColors.White, 0.5f) })).Gapped(24),
        new ScrollView(Axis.Horizontal, new Row(Enumerable.Range(1, 9).Select(day => BuildButton($"روز {day}"))).Gapped(16))
            .FillX()
            .Tall(100),
        new Row(List.Wide(300).FillY(), Sparks.Fill()).Fill(),
    ];

    private static Button BuildButton(string text) => new(new Box(Raised, new Label(text)).Padded(40, 16));

    private sealed class PlainDropDown : DropDown
    {
        /// <summary>
        /// Field initialisers run before the base constructor, so the caption exists even if the
        /// base calls ShowSelection that early.
        /// </summary>
        private readonly Label caption = new();

        public PlainDropDown() => Add(Framed(caption.FillX()));

        protected override void ShowSelection(string text) => caption.Text = text;

        /// <summary>
        /// The colour is settled while the option is built, so it is right only as long as the
        /// options are built for the present selection.
        /// </summary>
        protected override Button BuildOption(string text, bool isSelected) =>
            new Button(new Label(text).Colored(isSelected ? Accent : SKColors.White).FillX()).Padded(8);

        protected override Node BuildList(Node options) => Framed(options);
    }
}
