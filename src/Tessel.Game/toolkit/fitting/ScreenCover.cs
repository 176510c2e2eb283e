namespace Tessel.Game;

/// <summary>Makes its node cover the screen at a given aspect; the screen's edge cuts the overflow.</summary>
public abstract class ScreenCover : Component
{
    const float Overlap = 2;

    protected void Cover(float aspect)
    {
        var byWidth = Screen.Aspect >= aspect;
        (Node.AnchorMin, Node.AnchorMax) = byWidth ? (Anchor.Left, Anchor.Right) : (Anchor.Bottom, Anchor.Top);
        Node.Pivoted(Anchor.Center).SetOffsets(new(-Overlap), new(Overlap));

        var scaleFitter = Node.Get<AspectFitter>() ?? Node.Add(new AspectFitter());
        scaleFitter.Mode = byWidth ? AspectMode.WidthControlsHeight : AspectMode.HeightControlsWidth;
        scaleFitter.Ratio = aspect;
        scaleFitter.Fit();
    }
}
