namespace tessel.utils;

/// <summary>Keeps its canvas 1080 units wide on tall screens and 1920 high on wide ones, so the design always fits.</summary>
public sealed class ScreenMatchFitter : Component
{
    protected override void Wake() => Node.Require<Canvas>().Match = Tessel.Game.ScaleControl.IsWide ? 1 : 0;
}
