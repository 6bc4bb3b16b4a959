/*
 * Fills an icon, a value and a caption from one bundle; the name of its calculated type serves as
 * both caption key and sprite name.
 */
namespace Toranza.Game.Economy;

/// <summary>The main amount of a prize bundle.</summary>
public sealed class CurencyPrizeHanler : View
{
    private readonly Image icon = Ui.Icon(size: 116);
    private readonly Label value = new Label(Typography.MediumNumber).Centered();
    private readonly Label title = Ui.Caption();

    public void Init(EarnShopMultiPackClass bundle)
    {
        var kind = bundle.GetCulcType().ToString();
        title.Say(kind);
        value.Text = bundle.GetValue();
        icon.SetSprite(kind, "UI");
    }

    protected override Node Build() => Ui.Lines(icon, value, title);
}
