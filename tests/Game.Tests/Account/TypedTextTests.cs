namespace Toranza.Game.Tests.Account;

public class TypedTextTests : GameTest
{
    public TypedTextTests() => LoadClub();

    // A refresh comes with many replies, and when the sequence walks back to a form that another popup covered.
    [Fact]
    public void No_form_forgets_what_was_typed_when_it_is_refreshed()
    {
        var forms = App.Scene.FindAll<BasePopup>().Where(popup => popup.FindAll<TextInput>().Count > 0).ToList();
        List<string> forgetful = [];

        foreach (var form in forms)
        {
            var fields = form.FindAll<TextInput>();
            fields.ForEach(field => field.Text = "kept");
            form.Refresh(onBack: true);
            form.Refresh(onBack: false);
            if (fields.Any(field => field.Text != "kept"))
                forgetful.Add(form.GetType().Name);
        }

        Assert.True(forms.Count > 10);
        Assert.Empty(forgetful);
    }
}
