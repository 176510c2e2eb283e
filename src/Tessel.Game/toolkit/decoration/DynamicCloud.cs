namespace Tessel.Game;

/// <summary>Drifts across its parent from just outside one side, and comes round again when it has left the other.</summary>
public sealed class DynamicCloud : Component
{
    const float FadeSeconds = 1;

    /// <summary>The share of the parent's width travelled each second; negative is leftwards.</summary>
    public float cloudSpeedPercent;
    Vector2 cloudSpeed;
    float width;
    float startTime;

    float Bound => (Node.Size.X + width) / 2;

    protected override void Start()
    {
        width = Node.Parent!.Size.X;
        cloudSpeed = new(width * cloudSpeedPercent, 0);
        Node.LocalPosition = Node.LocalPosition with { X = cloudSpeed.X > 0 ? -Bound : Bound };
        var image = Node.Require<Image>();
        image.Color = Color.White.WithAlpha(0);
        image.TweenOpacity(1, FadeSeconds);
        startTime = Clock.Time;
    }

    protected override void Update()
    {
        if (Clock.Time - startTime < FadeSeconds) return;
        var place = Node.LocalPosition + cloudSpeed * Clock.DeltaTime;
        if (cloudSpeedPercent < 0 && place.X < -Bound) place.X = Bound;
        if (cloudSpeedPercent > 0 && place.X > Bound) place.X = -Bound;
        Node.LocalPosition = place;
    }
}
