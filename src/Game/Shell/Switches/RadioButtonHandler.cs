namespace Toranza.Game.Shell;

/// <summary>Draws exactly one of the members in its content as selected. It tells no one; each member has its own tap.</summary>
public sealed class RadioButtonHandler(Node content) : Effect(content)
{
    /// <summary>The member selected each time the group is shown; the first unless set.</summary>
    public ToggleGroup? Defualt { get; set; }

    public ToggleGroup? Last { get; private set; }

    public void Init() => OnClick(Defualt ?? Find<ToggleGroup>());

    public void OnClick(ToggleGroup? member)
    {
        Last = member;
        FindAll<ToggleGroup>().ForEach(each => each.Init(each == Last));
    }

    protected override void OnShown() => Init();
}
