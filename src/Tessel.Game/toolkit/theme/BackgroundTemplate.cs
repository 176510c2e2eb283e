namespace Tessel.Game;

/// <summary>The series' picture, covering the screen.</summary>
public static class BackgroundTemplate
{
    /// <param name="canvas">Where the picture goes; it may start inactive.</param>
    /// <param name="holder">A node that is always active, for the control.</param>
    public static BackgroundControl Build(Node canvas, Node holder)
    {
        // Sized here and not by a fitter, which would not run until the canvas is first shown: too late to paint ahead.
        var design = new Vector2(Landscapes.Width, Landscapes.Height);
        var ratio = canvas.Size / design;
        var size = design * MathF.Max(ratio.X, ratio.Y);
        var picture = canvas.Child("Picture").Sized(size.X, size.Y);

        return holder.Add(new BackgroundControl { backgroundImage = picture.Add(new Image()) });
    }
}
