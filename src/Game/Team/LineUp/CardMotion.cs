namespace Toranza.Game.Team;

internal static class CardMotion
{
    public const float PopSeconds = 0.25f;

    /// <summary>Grows a card, or a part of one, out of nothing.</summary>
    public static void PopIn(this Node node, float delay = 0, float seconds = PopSeconds)
    {
        node.StopAnimations();
        node.Scale = Vector2.Zero;
        node.ScaleTo(1, seconds).Delay(delay);
    }
}
