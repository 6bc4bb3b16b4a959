namespace Toranza.Engine;

/// <summary>The fonts shipped with the game. The system's fonts are never used, so text looks the same everywhere.</summary>
public static class Fonts
{
    private static readonly SKTypeface Regular = Load("vazirmatn", "Vazirmatn-Medium.ttf");
    private static readonly SKTypeface Bold = Load("vazirmatn", "Vazirmatn-Bold.ttf");
    private static readonly SKTypeface Black = Load("vazirmatn", "Vazirmatn-Black.ttf");

    /// <summary>The icon font. Its glyphs lie in the private-use area and fill a square of one font size.</summary>
    public static SKTypeface Icons { get; } = Load("phosphor", "Phosphor-Fill.ttf");

    /// <summary>The text font, which covers Persian and Latin.</summary>
    public static SKTypeface Text(FontWeight weight) => weight switch
    {
        FontWeight.Bold => Bold,
        FontWeight.Black => Black,
        _ => Regular,
    };

    private static SKTypeface Load(string family, string file)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "third_party", family, file);
        return SKTypeface.FromFile(path) ?? throw new FileNotFoundException("A font is missing or unreadable.", path);
    }
}
