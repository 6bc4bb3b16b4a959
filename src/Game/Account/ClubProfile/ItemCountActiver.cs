namespace Toranza.Game.Account;

/// <summary>A count whose content takes its inactive look while the count is zero.</summary>
/// <param name="count">The label for the number, somewhere inside the content.</param>
/// <param name="content">What is shown, with the look switchers that follow the count.</param>
public sealed class ItemCountActiver(Label count, Node content) : View
{
    public void Init(int value)
    {
        count.Text = value.ToAmount();
        FindAll<ChangeStateUi>().ForEach(look => look.Init(value != 0));
    }

    protected override Node Build() => content;
}
