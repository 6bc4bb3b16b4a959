namespace Toranza.Game.Match;

/// <summary>A bouncing ball above a caption, in the place of an opponent that is on its way.</summary>
public sealed class SearchMark(string captionKey, float size) : View
{
    private readonly Image ball = Ui.Icon(Arena.Ball, size);

    protected override Node Build() => Ui.Column(ball, Ui.Caption(captionKey).Centered());

    protected override void OnShown() => ball.JumpTo(Vector2.Zero, size / 3, 1, 0.7f).From(Vector2.Zero).Loop();

    protected override void OnHidden() => ball.StopAnimations();
}
