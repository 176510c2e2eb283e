namespace Tessel.Game;

/// <summary>Turns a coin about its upright axis, resting face on between turns.</summary>
public sealed class SpinningCoin : Component
{
    const float TurnSeconds = 0.9f, RestSeconds = 1.3f, EdgeOn = 0.08f;

    float age;

    protected override void Update()
    {
        age = (age + Clock.DeltaTime) % (TurnSeconds + RestSeconds);
        var angle = MathF.Tau * MathF.Min(1, age / TurnSeconds);
        Node.Scale = new(MathF.Max(EdgeOn, MathF.Abs(MathF.Cos(angle))), 1);
    }
}
