namespace Tessel.Game;

/// <summary>The game's icon: one orange tile of the logo on a tilted white one.</summary>
public static class AppIcon
{
    const float Side = 160, Tile = 124;

    public static readonly Sprite Picture = Sprite.Drawn(Side, Side, canvas =>
    {
        foreach (var (face, tilt) in new[] { (Color.White, -12f), (Palette.Orange, 4f) })
        {
            canvas.Save();
            canvas.RotateDegrees(tilt, Side / 2, Side / 2);
            canvas.Translate((Side - Tile) / 2, (Side - Tile - Surfaces.Lip) / 2);
            Surfaces.Raised(face, radius: 28).Paint(canvas, new(Tile, Tile + Surfaces.Lip));
            canvas.Letters("T", Tile / 2, Tile / 2, 100, Color.White);
            canvas.Restore();
        }
    });
}
