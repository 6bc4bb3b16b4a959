namespace Toranza.Game.Shell;

/// <summary>The button that opens the help on one topic.</summary>
public sealed class PreviewInfoHandler(TypeInfo topic) : View
{
    public TypeInfo TypeInfo => topic;

    public void OnClick() => UiHandler.Instance.GoPopup<InfoHandler>(addToCurrent: true).Init(topic);

    protected override Node Build() => Ui.RoundButton(Icons.Question, OnClick);
}
