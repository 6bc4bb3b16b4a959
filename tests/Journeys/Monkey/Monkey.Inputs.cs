/*
 * Holds the inputs the monkey can make and the odds of each. PickInput draws one and returns it as
 * an action for the play loop to run; most of them aim through AimAtControl, write a note to the
 * trail and then act on the game. Choices come from the one seeded random, so an added, removed or
 * reordered draw changes the rest of the run for every seed. The count of inputs to linger is set
 * by the play loop and steers both the pick and the aim towards staying on a screen.
 */
namespace Toranza.Journeys;

internal sealed partial class Monkey
{
    private const string Word = "monkey1234";
    private const string Address = "monkey@example.com";

    private static readonly string[] SoundTexts = ["شاهین البرز", "آرش", Word, Address, "123456"];
    private static readonly string[] OddTexts =
        [" ", "<b>{0}</color>", "\"\\'", "🏐👨‍👩‍👧", "\u202Eabc\u200C", "a\nb\t", "۱۲۳ -4", new string('ش', 300)];

    /// <summary>
    /// In minutes, from six seconds to thirty days. The 25 hours stand twice, so a leap past the
    /// next day is drawn two times in eight.
    /// </summary>
    private static readonly TimeSpan[] Absences =
        [.. new[] { 0.1, 4, 6, 90, 60 * 25, 60 * 25, 60 * 24 * 8, 60 * 24 * 30 }.Select(TimeSpan.FromMinutes)];

    /// <summary>
    /// Counts by description rather than by node, so controls of the same view, type and label key
    /// share one count, and a rebuilt screen keeps its history.
    /// </summary>
    private readonly Dictionary<string, int> tapCounts = [];

    /// <summary>For so many more inputs the monkey avoids the ways out of a screen, to see all it offers.</summary>
    private int inputsToLinger;

    private InputRouter Input => game.Stage.Scene.Input;

    private static string Describe(Node node)
    {
        var view = node as View ?? node.FindParent<View>();
        return $"{view?.GetType().Name}/{node.GetType().Name} {node.Find<Label>()?.BoundKey}";
    }

    /// <summary>
    /// A disabled button is ruled out here even if it takes the pointer, as the first case settles
    /// it for buttons.
    /// </summary>
    private static bool IsControl(Node node) =>
        node is Button button ? button.IsEnabled : node is TextInput or ({ TakesPointer: true } and not Box);

    /// <summary>
    /// Ways out are buttons that do not answer hover, the close button of the surrounding dialog,
    /// and whatever belongs to the menu controller but to no menu in it.
    /// </summary>
    private static bool LeadsAway(Node control) =>
        control is Button { AnswersHover: false }
        || control == control.FindParent<Dialog>()?.CloseButton
        || (control.FindParent<MenuController>() is not null && control.FindParent<BaseMenu>() is null);

    /// <summary>
    /// The arms are tried from the top, and the guarded ones ignore the number drawn. When none of
    /// them applies, the number decides by bands of a thousand: 0 to 699 taps a control, 700 to 759
    /// taps twice, and 920 to 924 types, five times in a thousand.
    /// </summary>
    private Action PickInput() => random.Next(1000) switch
    {
        _ when Input.Focus is TextInput && random.OneIn(2) => random.OneOf<Action>([PressKey, Type, Type, FillForm]),
        _ when Navigator.GameRoot.IsRunning && random.OneIn(3) => Watch,
        _ when inputsToLinger > 0 && CraftingMove() is { } point => () => Tap("craft", point),
        _ when inputsToLinger > 0 => TapControl,
        < 700 => TapControl,
        < 760 => DoubleTap,
        < 810 => TapAnywhere,
        < 860 => Drag,
        < 870 => PressThroughEscape,
        < 910 => Wheel,
        < 920 => PressKey,
        < 925 => Type,
        < 990 => Escape,
        < 995 => Leap,
        _ => Minimise,
    };

    private Vector2 AnyPoint() => Canvas.Bounds.PointAt(new Vector2(random.NextSingle(), random.NextSingle()));

    /// <summary>A control in reach. Of a few candidates the least tapped wins, which leads into the far corners.</summary>
    private Vector2 AimAtControl(string input)
    {
        const int Candidates = 3;
        var controls = ShownNodes().Where(IsControl).ToArray();
        random.Shuffle(controls);
        // Sorting keeps the shuffled order among equals and puts the ways out last, so a lingering
        // monkey leaves only when nothing else can be reached. Otherwise three reachable controls
        // compete: with counts of 4, 0 and 2 the second wins. The point for an empty screen is
        // drawn on every call, even when it is not needed.
        var (name, point) = controls
            .OrderBy(control => inputsToLinger > 0 && LeadsAway(control))
            .Select(control => (Control: control, Point: game.PointOn(control)))
            .Where(aim => aim.Point is not null)
            .Take(inputsToLinger > 0 ? 1 : Candidates)
            .Select(aim => (Name: Describe(aim.Control), Point: aim.Point!.Value))
            .DefaultIfEmpty((Name: "nothing", Point: AnyPoint()))
            .MinBy(aim => tapCounts.GetValueOrDefault(aim.Name));
        tapCounts[name] = tapCounts.GetValueOrDefault(name) + 1;
        Note($"{input} {name} {point:0}");
        return point;
    }

    private void TapControl() => game.TapAt(AimAtControl("tap"));

    private void Tap(string purpose, Vector2 point)
    {
        Note($"{purpose} {point:0}");
        game.TapAt(point);
    }

    // A craft takes fifteen taps in the right order, which chance never finds.
    private Vector2? CraftingMove()
    {
        if (Navigator.GetLastMenu<CraftingMenu>() is not { } menu)
            return null;

        var picker = Navigator.GetPopup<WindowSelectCardPopup>();
        var emptySlots = menu.FindAll<ItemParentCardCraft>().Where(slot => !slot.TmpCardCharecter.IsShownInTree);
        // With the picker open, a move is its first card or its select button; otherwise it is the
        // first empty slot in reach, or the craft button once there is none. A missing card or a
        // point out of reach gives null, and PickInput falls back to an ordinary tap.
        Node?[] choices = picker.IsShown
            ? [picker.GetFirstCard(), picker.selectCard]
            : [emptySlots.FirstOrDefault(game.CanReach) ?? (Node)menu.btnCraft];
        return random.OneOf(choices) is { } choice ? game.PointOn(choice) : null;
    }

    private void Watch()
    {
        Note("tap and watch");
        game.TapAt(AnyPoint());
        Wait(random.Between(1, 60));
    }

    private void DoubleTap()
    {
        var point = AimAtControl("double tap");
        Input.Press(point);
        Input.Release(point);
        // Between none and seven frames pass, so the second tap can land on whatever the first one
        // has brought up.
        game.Step(random.Next(8));
        game.TapAt(point);
    }

    private void TapAnywhere()
    {
        var point = AnyPoint();
        // The node is looked up before the tap, which may remove it from the screen.
        Note($"tap {point:0} {(Input.NodeAt(point) is { } hit ? Describe(hit) : "")}");
        game.TapAt(point);
    }

    private void Drag()
    {
        var from = AimAtControl("drag");
        game.Drag(from, AnyPoint() - from, frames: random.Next(1, 6));
    }

    private void PressThroughEscape()
    {
        var point = AimAtControl("hold through Escape");
        // The pointer stays down while Escape acts, so the release may come when the pressed
        // control is already gone.
        Input.Press(point);
        game.PressBack();
        Pause();
        Input.Release(point);
    }

    private void Wheel() => game.Wheel(AimAtControl("wheel"), random.Between(-12, 12));

    private void PressKey()
    {
        var press = new KeyPress(random.OneOf(Enum.GetValues<Key>()), Shift: random.OneIn(3), Control: random.OneIn(3));
        Note($"{press}");
        game.Press(press);
    }

    private void Type() => Type(random.OneOf(random.OneIn(3) ? OddTexts : SoundTexts), replaces: !random.OneIn(3));

    private void Type(string text, bool replaces)
    {
        Note($"type {Json.Write(text[..Math.Min(text.Length, 20)])}");
        // Selects what the field holds, so that the new text takes its place instead of being
        // added to it.
        if (replaces)
            game.Press(new KeyPress(Key.A, Control: true));

        game.Type(text);
    }

    // The same word passes for a name and for both passwords; an address stands alone or comes fourth.
    private void FillForm()
    {
        var fields = ShownNodes().OfType<TextInput>().Where(game.CanReach).ToList();
        // Four fields get the word three times and then the address; a single field gets the
        // address.
        foreach (var (index, field) in fields.Index())
        {
            field.Focus();
            Type(fields.Count == 1 || index == 3 ? Address : Word, replaces: true);
        }

        game.Press(new KeyPress(Key.Enter));
    }

    private void Escape()
    {
        Note("Escape");
        game.PressBack();
    }

    private void Leap()
    {
        var time = random.OneOf(Absences);
        Note($"leap {time}");
        game.Skip(time);
    }

    private void Minimise()
    {
        var time = random.OneOf(Absences);
        Note($"minimise {time}");
        // The clock moves on while the stage is paused, so the game meets the whole absence at
        // once when it resumes.
        game.Stage.SetPaused(true);
        game.Skip(time);
        game.Stage.SetPaused(false);
        game.Step(2);
    }
}
