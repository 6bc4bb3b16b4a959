/*
 * Gives each role of text one shared style of size, weight and colour, which the label helpers of
 * Ui pass to the labels they make. The fields are filled once, from the colours Theme holds at
 * that moment. A caller that needs a variation copies a style through a with expression, as
 * Ui.Clock does to brighten Caption, and so leaves the shared one as it was.
 */
namespace Toranza.Game.Look;

/// <summary>The sizes and weights of text by role.</summary>
public static class Typography
{
    public static readonly TextStyle Banner = new(150, FontWeight.Black, Theme.Text);
    public static readonly TextStyle Display = new(76, FontWeight.Black, Theme.Text);
    public static readonly TextStyle Title = new(44, FontWeight.Black, Theme.Text);
    public static readonly TextStyle Heading = new(34, FontWeight.Bold, Theme.Text);
    public static readonly TextStyle Strong = new(30, FontWeight.Bold, Theme.Text);
    public static readonly TextStyle Body = new(30, FontWeight.Regular, Theme.Text);
    public static readonly TextStyle Caption = new(26, FontWeight.Regular, Theme.Muted);
    public static readonly TextStyle StrongCaption = new(26, FontWeight.Bold, Theme.Text);
    public static readonly TextStyle Small = new(22, FontWeight.Bold, Theme.Muted);
    public static readonly TextStyle SmallNumber = new(26, FontWeight.Black, Theme.Text);
    public static readonly TextStyle Number = new(30, FontWeight.Black, Theme.Text);
    public static readonly TextStyle MediumNumber = new(38, FontWeight.Black, Theme.Text);
    public static readonly TextStyle LargeNumber = new(52, FontWeight.Black, Theme.Text);
    public static readonly TextStyle HugeNumber = new(96, FontWeight.Black, Theme.Text);
}
