using SkiaSharp;

namespace Tessel.Engine;

/// <summary>Where a node ends up, worked out from the root downwards. Drawing and hit-testing share it, so they agree.</summary>
record struct Placement(
    Matrix3x2 ScreenToDevice, Matrix3x2 CanvasToDevice, Matrix3x2 LocalToDevice, Vector2 Size, float Opacity, SKRect Clip, int Order)
{
    static readonly SKRect Unclipped = new(-1e6f, -1e6f, 1e6f, 1e6f);

    /// <summary>Device pixels to a canvas unit, before any node's scale; 0 outside a canvas.</summary>
    public readonly float PixelsPerUnit => CanvasToDevice.M11;

    public static Placement OnScreen(Matrix3x2 screenToDevice) => new(screenToDevice, default, default, default, 1, Unclipped, 0);

    /// <summary>The placement of a child; false when nothing of its subtree can be seen.</summary>
    public readonly bool TryPlace(Node node, out Placement place)
    {
        if (!node.ActiveSelf || node.Layer == Node.HiddenLayer || node.Group is { Opacity: <= 0 } || node.Scale.X * node.Scale.Y == 0)
        {
            place = default;
            return false;
        }

        place = this;
        if (node.Canvas is { } canvas) place.LocalToDevice = place.CanvasToDevice = canvas.ToScreen * ScreenToDevice;
        else place.LocalToDevice = node.ToParent(Size) * LocalToDevice;
        place.Size = node.SizeWithin(Size);
        if (node.Group is { } group) place.Opacity *= group.Opacity;
        if (node.SortOrder is { } order) (place.Order, place.Clip) = (order, Unclipped);
        return true;
    }

    public readonly Placement ForChildrenOf(Node node) => node.ClipsChildren
        ? this with { Clip = SKRect.Intersect(Clip, BoxToDevice(node).Map(new(0, 0, Size.X, Size.Y))) }
        : this;

    /// <summary>From the node's rectangle as painters see it: origin at the top left, y downwards.</summary>
    public readonly Matrix3x2 BoxToDevice(Node node) =>
        new Matrix3x2(1, 0, 0, -1, -node.Pivot.X * Size.X, (1 - node.Pivot.Y) * Size.Y) * LocalToDevice;
}
