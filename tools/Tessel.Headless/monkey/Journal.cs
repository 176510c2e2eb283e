namespace Tessel.Headless;

/// <summary>The latest things that a monkey did and saw, and how often each kind of thing has happened.</summary>
sealed class Journal
{
    const int LinesKept = 50;

    readonly Queue<string> lines = new();

    /// <summary>Game time over all runs, paused or not.</summary>
    public TimeSpan Elapsed { get; set; }

    public SortedDictionary<string, int> Tally { get; } = new(StringComparer.Ordinal);

    public void Write(string line)
    {
        lines.Enqueue($@"{Elapsed:h\:mm\:ss\.fff}  {line}");
        if (lines.Count > LinesKept) lines.Dequeue();
    }

    public void Count(string kind, string detail = "")
    {
        Tally[kind] = Tally.GetValueOrDefault(kind) + 1;
        Write($"{kind} {detail}");
    }

    public override string ToString() => string.Join(Environment.NewLine, lines);
}
