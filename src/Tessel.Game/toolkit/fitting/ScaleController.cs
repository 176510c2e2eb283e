namespace Tessel.Game;

/// <summary>Gives its node a scale when it starts.</summary>
public sealed class ScaleController : Component
{
    public Vector2 Scale { get; init; } = Vector2.One;

    protected override void Start() => Node.Scale = Scale;
}
