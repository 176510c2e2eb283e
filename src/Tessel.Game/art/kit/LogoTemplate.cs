/*
 * Paints two words as tilted raised letter tiles into one shared sprite, which Build shows on a
 * child sized to the picture.
 */
namespace Tessel.Game;

/// <summary>The game's name in two rows of letter tiles.</summary>
public static class LogoTemplate
{
    const float Tile = 132, Step = 142;

    static readonly Sprite Picture = Sprite.Drawn(6 * Step, 2 * Step + 16, canvas =>
    {
        // One tilt per column, so a word can have at most six letters; the lower row leans the
        // other way by a third, -3 becoming 1.
        float[] tilts = [-3, 2, -1.5f, 2.5f, -2, 3];
        (int, string, Color, Color)[] rows =
            [(0, "QUIZMO", Color.White, Palette.Ink), (1, "TESSEL", Palette.Orange, Surfaces.RaisedInk(Palette.Orange))];
        foreach (var (row, word, face, ink) in rows)
            for (var i = 0; i < word.Length; i++)
            {
                canvas.Save();
                // The origin moves to the tile's centre before rotating, so each tile turns about
                // its middle.
                canvas.Translate((i + 0.5f) * Step, (row + 0.5f) * (Step + 8));
                canvas.RotateDegrees(row == 0 ? tilts[i] : -tilts[i] / 3);
                canvas.Translate(-Tile / 2, -(Tile + Surfaces.Lip) / 2);
                Surfaces.Raised(face, radius: 28).Paint(canvas, new(Tile, Tile + Surfaces.Lip));
                canvas.Letters(word[i..(i + 1)], Tile / 2, Tile / 2, 92, ink);
                canvas.Restore();
            }
    }, bleed: 40);

    public static Node Build(Node parent) => parent.Child("Logo").Sized(Picture.Size.X, Picture.Size.Y).Image(Picture).Node;
}
