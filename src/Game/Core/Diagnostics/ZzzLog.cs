namespace Toranza.Game.Core;

/// <summary>Shows the latest errors of the log in a corner of a debug run.</summary>
public sealed class ZzzLog : View
{
    private const int QueueSize = 10;

    private readonly Label label = new(TextStyle.Default with { Size = 20, Color = SKColors.Red });
    private readonly Queue<string> myLogQueue = [];
    private string last = "";

    // The log calls from any thread, one line at a time; the label is only touched in a frame.
    private volatile string text = "";

    public ZzzLog() => Anchor = Anchors.TopRight;

    protected override Node Build() => label.Verbatim().Wrapped().Aligned(TextAlign.Left).Wide(1000);

    protected override void OnCreated()
    {
        Log.Written += Keep;
        App.Scene.Lifetime.Register(() => Log.Written -= Keep);
    }

    protected override void OnStarted() => Log.Info("Started up logging.");

    protected override void OnFrame() => label.Text = text;

    private void Keep(LogLine line)
    {
        if (!line.IsFailure || line.Text == last)
            return;

        myLogQueue.Enqueue(last = line.Text);
        if (myLogQueue.Count > QueueSize)
            myLogQueue.Dequeue();
        text = "\n" + string.Join('\n', myLogQueue);
    }
}
