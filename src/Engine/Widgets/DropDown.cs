namespace Toranza.Engine;

/// <summary>A button that unfolds a list of options above everything else. A subclass gives it its looks.</summary>
public abstract class DropDown : Button
{
    private const float TallestList = 520;
    private const float ListGap = 10;

    private List<string> options = [];
    private Node? sheet;

    protected DropDown()
    {
        Clicked += Open;
    }

    /// <summary>Raised when the player picks another option.</summary>
    public event Action<int>? Changed;

    /// <summary>The options' texts. Setting them keeps the selection where it can.</summary>
    public IReadOnlyList<string> Options
    {
        get => options;
        set
        {
            options = [.. value];
            SelectedIndex = SelectedIndex;
        }
    }

    /// <summary>The chosen option. Setting it raises no event.</summary>
    public int SelectedIndex
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Math.Max(0, options.Count - 1));
            ShowSelection(options.ElementAtOrDefault(field) ?? "");
        }
    }

    /// <summary>The buttons of the unfolded list; empty while it is folded.</summary>
    public IReadOnlyList<Button> OpenOptions { get; private set; } = [];

    protected abstract void ShowSelection(string text);

    protected abstract Button BuildOption(string text, bool isSelected);

    /// <summary>Puts the scrolling options on a background.</summary>
    protected abstract Node BuildList(Node options);

    protected override void OnHidden() => Close();

    private void Open()
    {
        Close();
        if (options.Count == 0)
            return;

        OpenOptions =
            [.. options.Select((text, index) => BuildOption(text, index == SelectedIndex).FillX().OnTap(() => Pick(index)))];
        var scroll = new ScrollView(Axis.Vertical, new Column(OpenOptions)).FillX();
        var own = WorldRect;
        var opensDown = own.Center.Y > 0;
        var list = new Node(BuildList(scroll).FillX().Blocking().At(opensDown ? Anchors.Top : Anchors.Bottom))
            .Sized(own.Width, TallestList)
            .Moved(own.Center.X, own.Center.Y + ((opensDown ? -1 : 1) * (((own.Height + TallestList) / 2) + ListGap)));
        App.Scene.Overlay.Add(sheet = new Sheet(list).Fill().OnTap(Close));
        scroll.Position = scroll.PositionOf(OpenOptions[SelectedIndex]);
    }

    private void Close()
    {
        sheet?.Remove();
        (sheet, OpenOptions) = (null, []);
    }

    private void Pick(int index)
    {
        Close();
        if (index != SelectedIndex)
        {
            SelectedIndex = index;
            Changed?.Invoke(index);
        }
    }

    /// <summary>Catches the taps beside the list, and the back key.</summary>
    private sealed class Sheet : Button
    {
        public Sheet(Node list)
            : base(list)
        {
            AnswersHover = false;
        }

        protected internal override bool OnBackKey()
        {
            Click();
            return true;
        }
    }
}
