namespace Toranza.Game.Account;

/// <summary>A popup in which the player types something about the account. Closing it returns to where it was opened.</summary>
public abstract class AccountForm : BasePopup
{
    protected const float FormWidth = 860;
    protected const float FoldSeconds = 0.75f;

    private const float LockedAlpha = 0.5f;

    protected AccountForm() => ClosesBackwards = true;

    protected static UserClass CurrentUser => VelmoBackend.Instance.CurrentUser;

    /// <summary>A refresh of the screen leaves what was typed alone.</summary>
    public override void Refresh(bool onBack)
    {
    }

    public override void Active()
    {
        base.Active();
        FocusOpenField();
    }

    /// <summary>Shows the message of a key under its own title, or the network box when there is no key.</summary>
    protected static void Tell(string? key, Action? then = null)
    {
        if (key is null)
            RequestFailure.ShowNetwork();
        else
            uiHandler.MsgBox.Show(MSGActionType.Info, $"Title{key}", key, _ => then?.Invoke());
    }

    /// <summary>
    /// Shows the message of a key under its own title, or, when there is no key, the network box for the answer, whose OK
    /// sends a change that was lost again under its key.
    /// </summary>
    protected static void Tell(string? key, HttpResponse answer)
    {
        if (key is null)
            RequestFailure.ShowNetwork(answer);
        else
            Tell(key);
    }

    /// <summary>True when there is no problem; otherwise the player is told of it.</summary>
    protected static bool Passes(string? problem)
    {
        if (problem is not null)
            Tell(problem);

        return problem is null;
    }

    protected static TextInput LatinInput() => Ui.Input().Set(input => input.IsLeftToRight = true);

    protected static string AddressIn(TextInput field) => field.Text.Replace(" ", "", StringComparison.Ordinal);

    protected static void Empty(params TextInput[] fields) => Array.ForEach(fields, field => field.Text = "");

    protected static void SetLocked(TextInput field, bool isLocked)
    {
        (field.IgnoresPointer, field.Alpha) = (isLocked, isLocked ? LockedAlpha : 1);
        if (isLocked && field.HasFocus)
            App.Input.Focus = null;
    }

    /// <summary>A field with what it takes written below it, so that it is known before anything is sent.</summary>
    protected static Node WithRule(Node field, Label rule) =>
        Ui.Lines(field, rule.Wrapped().FillX()).Gapped(Theme.TinyGap).FillX();

    protected static Node WithRule(Node field, string ruleKey) => WithRule(field, Ui.Caption(ruleKey));

    /// <summary>The emblem and the sentence that a form opens with.</summary>
    protected static Node Intro(Picture icon, Tone tone, Label text) =>
        Ui.Row(Ui.Icon(Emblems.Tile(icon, tone), 104), text.Wrapped().FillX()).Gapped(24).FillX();

    /// <summary>Lets the enter key move to the next empty one of these fields, or submit when none follows.</summary>
    protected static void SubmitWith(Action submit, params TextInput[] fields)
    {
        foreach (var (index, field) in fields.Index())
        {
            field.Submitted += _ =>
            {
                // The keyboard stays with a field that the loading overlay or the message box covers.
                if (uiHandler.Loading.IsRun || uiHandler.MsgBox.IsShown)
                    return;

                if (fields.Skip(index + 1).FirstOrDefault(AwaitsText) is { } next)
                    next.Focus();
                else
                    submit();
            };
        }
    }

    /// <summary>Gives the keyboard to the first field that is still to be filled in.</summary>
    protected void FocusOpenField() => FindAll<TextInput>().Find(AwaitsText)?.Focus();

    private static bool AwaitsText(TextInput field) => field is { IsShownInTree: true, IgnoresPointer: false, Text: "" };
}
