namespace Tessel.Content;

/// <summary>A line of a source file that knows where it stands, so that a fault can point at it.</summary>
public readonly record struct SourceLine(string Path, int Number, string Text)
{
    public static IEnumerable<SourceLine> All(string path) =>
        File.ReadLines(path).Select((text, index) => new SourceLine(path, index + 1, text.Trim()));

    public static IEnumerable<SourceLine> NonBlank(string path) => All(path).Where(line => line.Text != "");

    /// <summary>The two sides of the first separator, neither of them empty.</summary>
    public (string Left, string Right) Split(char separator, string expectedForm) =>
        Text.Split(separator, 2, StringSplitOptions.TrimEntries) is [not "" and var left, not "" and var right]
            ? (left, right)
            : throw Malformed(expectedForm);

    public ContentException Malformed(string expectedForm) => Fault($"expected '{expectedForm}', found '{Text}'");

    public ContentException Fault(string what) => new($"{Path}, line {Number}: {what}.");
}
