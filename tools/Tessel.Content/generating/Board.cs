namespace Tessel.Content;

/// <summary>A crossword being built outwards from the middle of a sheet that is wide enough for any growth.</summary>
sealed class Board
{
    const int Side = 2 * Quota.MostColumns + 20;

    /// <summary>The grid's room on the screen is this much wider than it is tall.</summary>
    const float RoomAspect = 1.33f;

    readonly char[] letters = new char[Side * Side];
    readonly List<int> filled = [];
    readonly List<PlacedWord> words = [];
    int top = Side, left = Side, bottom, right;

    /// <summary>A place for a word, and how good it is.</summary>
    public readonly record struct Spot(int Row, int Column, bool Down, float Score);

    public int Crossings { get; private set; }

    /// <summary>How good the crossword is, in the units of <see cref="Spot.Score"/>.</summary>
    public float Score => Rate(Crossings, filled.Count, bottom - top + 1, right - left + 1);

    public static Spot Middle(bool down) => new(Side / 2, Side / 2, down, 0);

    public void Place(string word, Spot spot, bool isStar)
    {
        var placed = new PlacedWord(word, spot.Row, spot.Column, spot.Down, isStar);
        words.Add(placed);
        (top, left) = (Math.Min(top, placed.Row), Math.Min(left, placed.Column));
        (bottom, right) = (Math.Max(bottom, placed.LastRow), Math.Max(right, placed.LastColumn));
        for (int index = 0, cell = spot.Row * Side + spot.Column; index < word.Length; index++, cell += Step(spot.Down))
        {
            if (letters[cell] == 0) filled.Add(cell);
            else Crossings++;
            letters[cell] = word[index];
        }
    }

    /// <summary>The best place at which the word crosses what is there.</summary>
    public Spot? BestCrossing(string word)
    {
        Spot? best = null;
        foreach (var cell in filled)
        {
            for (var index = word.IndexOf(letters[cell]); index >= 0; index = word.IndexOf(letters[cell], index + 1))
            {
                // A cell of a word across has a neighbour beside it, and can only be crossed downwards.
                var down = letters[cell - 1] != 0 || letters[cell + 1] != 0;
                var start = cell - index * Step(down);
                if (CountCrossings(word, start, down) is { } crossings) Consider(ref best, word, start, down, crossings);
            }
        }
        return best;
    }

    /// <summary>The best place at which the word touches nothing, not even by a corner.</summary>
    public Spot? BestApart(string word)
    {
        Spot? best = null;
        for (var row = top - 2; row <= bottom + 2; row++)
        {
            for (var column = left - 2; column <= right + 2; column++)
            {
                foreach (var down in (ReadOnlySpan<bool>)[false, true])
                {
                    if (IsClearAround(word, row * Side + column, down)) Consider(ref best, word, row * Side + column, down, 0);
                }
            }
        }
        return best;
    }

    /// <summary>The words, moved to the top left corner.</summary>
    public List<PlacedWord> Trimmed() =>
        [.. words.Select(word => word with { Row = word.Row - top, Column = word.Column - left })];

    static int Step(bool down) => down ? Side : 1;

    /// <summary>Crossings and letters count for a grid; its area, and above all what makes its cells small, against it.</summary>
    static float Rate(int crossings, int cells, int rows, int columns)
    {
        var span = Math.Max(columns, rows * RoomAspect);
        return 9 * crossings + 1.5f * cells - 0.35f * rows * columns - 0.25f * span * span / RoomAspect;
    }

    void Consider(ref Spot? best, string word, int start, bool down, int crossings)
    {
        var (row, column) = Math.DivRem(start, Side);
        var rows = Math.Max(bottom, row + (down ? word.Length - 1 : 0)) - Math.Min(top, row) + 1;
        var columns = Math.Max(right, column + (down ? 0 : word.Length - 1)) - Math.Min(left, column) + 1;
        if (rows > Quota.MostRows || columns > Quota.MostColumns) return;

        var score = Rate(Crossings + crossings, filled.Count + word.Length - crossings, rows, columns);
        if (best is null || score > best.Value.Score) best = new Spot(row, column, down, score);
    }

    /// <summary>Null where the word would clash with a letter, or run on from or alongside another word.</summary>
    int? CountCrossings(string word, int start, bool down)
    {
        var (along, aside) = (Step(down), Step(!down));
        if (letters[start - along] != 0 || letters[start + word.Length * along] != 0) return null;

        var crossings = 0;
        for (int index = 0, cell = start; index < word.Length; index++, cell += along)
        {
            if (letters[cell] == word[index] && letters[cell + along] == 0) crossings++;
            else if (letters[cell] != 0 || letters[cell - aside] != 0 || letters[cell + aside] != 0) return null;
        }
        return crossings;
    }

    bool IsClearAround(string word, int start, bool down)
    {
        var (along, aside) = (Step(down), Step(!down));
        for (var cell = start - along; cell <= start + word.Length * along; cell += along)
        {
            if (letters[cell - aside] != 0 || letters[cell] != 0 || letters[cell + aside] != 0) return false;
        }
        return true;
    }
}
