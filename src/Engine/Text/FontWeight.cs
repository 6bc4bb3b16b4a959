namespace Toranza.Engine;

/// <summary>The three weights of the text font.</summary>
public enum FontWeight
{
    Regular,
    Bold,
    Black,
}
