namespace Toranza.Engine;

/// <summary>Chainable settings of the widgets.</summary>
public static class WidgetSetup
{
    /// <summary>Adds to what a tap on the button does.</summary>
    public static T OnTap<T>(this T button, Action? action)
        where T : Button => button.Set(it => it.Clicked += action);

    public static T Colored<T>(this T node, SKColor color)
        where T : Node, IColored => node.Set(it => it.Color = color);

    /// <summary>Lets the picture cover the image's whole box, cutting off what is too much.</summary>
    public static Image Covering(this Image image) => image.Set(it => it.Fit = ImageFit.Cover);

    public static Image Stretched(this Image image) => image.Set(it => it.Fit = ImageFit.Stretch);
}
