namespace Tessel.Game;

/// <summary>Fits the falling water and its spray to screens at least as wide as the reference.</summary>
public sealed class WaterFallAdjust : Component
{
    public required Node sprayTrans;
    public required Node[] waterfallTrans;
    public required Node waterfallCanvas;

    protected override void Start()
    {
        var reference = Canvas.ReferenceSize;
        if (Screen.Aspect < reference.X / reference.Y) return;

        var squeeze = new Vector2(1, reference.X / Screen.Width);
        sprayTrans.SizeDelta *= squeeze;
        foreach (var waterfall in waterfallTrans)
        {
            waterfall.SizeDelta *= squeeze;
            waterfall.Require<ParticleEmitter>().Lifetime += (reference.Y - waterfallCanvas.SizeDelta.Y) * 0.001f;
        }
    }
}
