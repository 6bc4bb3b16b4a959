namespace Toranza.Game.Shell;

/// <summary>Raises a label's characters along a curve from its left edge to its right.</summary>
public sealed class CurveTextUGUI(Label text, Func<float, float>? curve = null, float curveScale = 10) : Effect(text)
{
    protected override void OnCreated() => text.Bend = share => (curve?.Invoke(share) ?? Ease.InOutSine.At(share)) * curveScale;
}
