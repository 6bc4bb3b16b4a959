using System.Text;

namespace Toranza;

/// <summary>What an input takes of a text.</summary>
public static partial class DrawnText
{
    /// <summary>
    /// The first whole characters of a text that can go between two others, so that the whole stays within a number of
    /// characters as drawn and <see cref="Fits"/> it. A mark or a skin tone that joins the character before it is taken
    /// as long as that character still needs it, even when the text is full. The rest is left out because there is no
    /// room, or because it would give a character more marks than one needs (crowded).
    /// </summary>
    public static (string Taken, bool IsCrowded) Take(string before, string text, string after, int longest)
    {
        var taken = new StringBuilder();
        foreach (var character in Characters(text))
        {
            var whole = string.Concat(before, taken.ToString(), character, after);
            if (!IsWithin(whole, longest))
                return (taken.ToString(), Length(whole) <= longest && whole.Length <= longest * UnitsPerCharacter);

            taken.Append(character);
        }

        return (taken.ToString(), false);
    }
}
