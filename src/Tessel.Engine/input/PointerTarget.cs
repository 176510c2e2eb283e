namespace Tessel.Engine;

/// <summary>Makes its node's rectangle take the pointer, hiding whatever lies under it. Graphics alone never do.</summary>
public class PointerTarget : Component
{
    /// <summary>Only the ellipse inside the rectangle counts.</summary>
    public bool Round { get; init; }

    /// <summary>How far beyond the rectangle the pointer still counts.</summary>
    public float Margin { get; init; }

    /// <summary>
    /// Off for things that are played on rather than operated: they do not make <see cref="PointerSystem.IsOverUi"/>
    /// true, and keep their callbacks while the event system is off.
    /// </summary>
    public bool CountsAsUi { get; init; } = true;

    internal virtual void PointerEntered() { }
    internal virtual void PointerPressed() { }
    internal virtual void PointerReleased() { }
    internal virtual void PointerClicked() { }

    internal bool Covers(Vector2 fromCenter, Vector2 size)
    {
        var share = Vector2.Abs(fromCenter) / (size / 2 + new Vector2(Margin));
        return Round ? share.LengthSquared() <= 1 : share.X <= 1 && share.Y <= 1;
    }
}
