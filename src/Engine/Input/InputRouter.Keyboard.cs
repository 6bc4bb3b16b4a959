namespace Toranza.Engine;

public sealed partial class InputRouter
{
    /// <summary>The node that gets the keyboard. While there is one, the window accepts typed text.</summary>
    public Node? Focus
    {
        get;
        set
        {
            if (field != value)
            {
                var before = field;
                field = value;
                before?.OnFocus(hasFocus: false);
                value?.OnFocus(hasFocus: true);
            }
        }
    }

    public void PressKey(KeyPress press) => Guard.Run(() =>
    {
        if (FirstUpFrom(Focus, node => node.OnKey(press)) is null && press.Key == Key.Tab)
            FocusNext(backwards: press.Shift);
    });

    public void TypeText(string text) => Guard.Run(() => Focus?.OnText(text));

    /// <summary>The back key was released.</summary>
    public void PressBack() => Guard.Run(() => top.FindAll<Node>().FindLast(node => node.IsShownInTree && node.OnBackKey()));

    /// <summary>Moves the keyboard to the next node that takes it and that the pointer could reach.</summary>
    public void FocusNext(bool backwards = false)
    {
        var reachable = top.FindAll<Node>()
            .FindAll(node => node.TakesFocus && node.IsShownInTree && NodeAt(node.WorldRect.Center)?.IsWithin(node) == true);
        if (backwards)
            reachable.Reverse();

        if (reachable.Count > 0)
            Focus = reachable[(reachable.FindIndex(node => node == Focus) + 1) % reachable.Count];
    }
}
