namespace Tessel.Game;

/// <summary>The series' picture, covering the screen.</summary>
public static class BackgroundTemplate
{
    /// <param name="canvas">Where the picture goes; it may start inactive.</param>
    /// <param name="holder">A node that is always active, for the control.</param>
    public static BackgroundControl Build(Node canvas, Node holder)
    {
        // Sized here and not by a fitter, which would not run until the canvas is first shown: too late to paint ahead.
        // In whole steps of the aspect, so that a moving version fitted into it comes out at exactly the same size.
        var step = new Vector2(Landscapes.Width, Landscapes.Height) / 120;
        var steps = Vector2.Round(canvas.Size) / step;
        var size = step * MathF.Ceiling(MathF.Max(steps.X, steps.Y));
        var picture = canvas.Child("Picture").Sized(size.X, size.Y);

        return holder.Add(new BackgroundControl { backgroundImage = picture.Add(new Image()) });
    }
}
