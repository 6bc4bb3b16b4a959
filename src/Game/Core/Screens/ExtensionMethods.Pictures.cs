namespace Toranza.Game.Core;

public static partial class ExtensionMethods
{
    private const float MidLuminance = 0.5f;

    /// <summary>Shows the picture of a key, inside a sheet when one is named.</summary>
    public static void SetSprite(this Image icon, string? key, string? sheet = null) =>
        icon.Load(string.IsNullOrEmpty(sheet) ? key ?? "" : $"{sheet}[{key}]");

    public static float GetLuminance(this SKColor color) =>
        ((0.299f * color.Red) + (0.587f * color.Green) + (0.114f * color.Blue)) / byte.MaxValue;

    /// <summary>Black or white, whichever reads better on the background.</summary>
    public static SKColor GetTextColor(this SKColor background) =>
        background.GetLuminance() < MidLuminance ? SKColors.White : SKColors.Black;

    /// <summary>Whether taking the new colour would change anything.</summary>
    public static bool ChangeColor(this SKColor currentColor, SKColor newColor) => currentColor != newColor;
}
