namespace Toranza.Game.Shell;

/// <summary>A title with its value, each either plain or a key of the table "UI".</summary>
/// <param name="arrange">Lays the title and the value out; without it they lie at the two ends of a row.</param>
public sealed class ItemValue(Func<Label, Label, Node>? arrange = null) : ActiveHandler
{
    public Label txtTitle { get; init; } = Ui.Caption();

    public Label txtValue { get; init; } = Ui.Number();

    /// <summary>The value above its title.</summary>
    public static ItemValue Stacked(TextStyle valueStyle) =>
        new((title, value) => Ui.Lines(value, title).Centered()) { txtValue = new Label(valueStyle).Centered() };

    public void Init(ParametrItemValue texts, bool isTitleKey, bool isValueKey = false) =>
        Init(texts.Title ?? "", texts.Value ?? "", isTitleKey, isValueKey);

    /// <summary>A null text leaves its label as it is.</summary>
    public void Init(string? title, string? value, bool isTitleKey = true, bool isValueKey = false)
    {
        Write(txtTitle, title, isTitleKey);
        Write(txtValue, value, isValueKey);
        Active();
    }

    public void Init(string value) => Init(null, value);

    public void Init(int value) => Init(value.ToAmount());

    public void SetKeyTitle(string key) => txtTitle.Say(key);

    public void SetKeyValue(string key) => txtValue.Say(key);

    public void ChangeColor(SKColor color) => txtTitle.Color = txtValue.Color = color;

    public void FlashColor(SKColor color, float duration, Ease ease, float delay = 0, Action? action = null) =>
        txtValue.ColorTo(color, duration, ease).Delay(delay).OnComplete(action);

    public void FlashScale(float scale, float duration, Ease ease, float delay = 0, Action? action = null) =>
        txtValue.ScaleTo(scale, duration, ease).Delay(delay).OnComplete(action);

    public void Active() => SetActive(true);

    public void DeActive() => SetActive(false);

    protected override Node Build() => arrange?.Invoke(txtTitle, txtValue) ?? Ui.Row(txtTitle.FillX(), txtValue).FillX();

    private static void Write(Label label, string? text, bool isKey)
    {
        if (text is { Length: > 0 } && isKey)
            label.Say(text);
        else if (text is not null)
            label.Text = text;
    }
}
