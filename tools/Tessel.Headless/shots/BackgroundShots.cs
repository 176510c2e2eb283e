/*
 * Lays out the entries of `ColorConfig.Table` as scaled-down screens in rows of twelve and has
 * them photographed as one sheet. `Take` works out each screen's place and colours, and `Cells`
 * draws the sample crossword on it.
 */
namespace Tessel.Headless;

/// <summary>A contact sheet of the backgrounds, each under a title and sample cells in its own colours.</summary>
sealed class BackgroundShots : IShotSeries
{
    const int Columns = 12;
    const float Shrink = 0.3f, Gap = 12, Cell = 128;

    /// <summary>Filled cells are "#" and empty ones ".".</summary>
    static readonly string[] Crossword = [" #  .  ", ".#.....", " #  .  ", " #  .  ", "####.  ", " #  .  "];

    public void Take(Camera camera)
    {
        var pitch = Canvas.ReferenceSize * Shrink + new Vector2(Gap);
        // The integer division counts full rows, so the sheet holds the whole table when its count
        // is a multiple of 12.
        camera.TakeSheet("sheet-backgrounds", pitch * new Vector2(Columns, ColorConfig.Table.Count / Columns), sheet =>
        {
            foreach (var (i, (name, light, color)) in ColorConfig.Table.Index())
            {
                // The half steps aim at the middle of a place: entry 13 is in column 1 of row 1,
                // at 1.5 pitches right and 1.5 down.
                var screen = sheet.Child(name).Sized(Landscapes.Width, Landscapes.Height).Scaled(Shrink)
                    .At(Anchor.TopLeft, (i % Columns + 0.5f) * pitch.X, -(i / Columns + 0.5f) * pitch.Y);
                screen.Image(Landscapes.Find(name)!);
                screen.Child("Title").At(Anchor.Top, y: -90).Sized(600, 90).Label(TextStyle.Title, name);
                Cells(screen, ColorUtils.ParseRgb(color), (light == 1 ? Color.White : Color.Black).WithAlpha(2 / 3f));
            }
        });
    }

    static void Cells(Node screen, Color filled, Color empty)
    {
        foreach (var (row, line) in Crossword.Index())
            foreach (var (column, mark) in line.Index().Where(cell => cell.Item != ' '))
            {
                // Lines are seven marks long, so subtracting 3 centres them: columns 0 to 6 run
                // from -384 to 384.
                var cell = screen.Child("Cell").At(Anchor.Top, (column - 3) * Cell, -240 - row * Cell).Sized(Cell - 10);
                cell.Card(mark == '.' ? empty : filled, radius: 18);
            }
    }
}
