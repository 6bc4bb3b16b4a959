using System.Text;
using Toranza.Engine;

namespace Toranza;

/// <summary>What an input takes of a text, and what a shipped font can draw.</summary>
public static partial class DrawnText
{
    /// <summary>The first characters of a text, up to the number shown.</summary>
    public static string Take(string text, int count)
    {
        var taken = new StringBuilder();
        foreach (var character in Characters(text))
        {
            if (IsSeen(character) && count-- <= 0)
                break;

            taken.Append(character);
        }

        return taken.ToString();
    }

    /// <summary>Whether a character (one as drawn, which may be several code points) is one that a shipped font has.</summary>
    public static bool IsDrawable(string character) => !GlyphCoverage.Missing(character).Any();
}
