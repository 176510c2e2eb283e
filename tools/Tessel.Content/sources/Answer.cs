/*
 * Reads the answers of a clues file, in which a heading such as [easy] sets the difficulty of the
 * lines below it, up to the next heading.
 */
namespace Tessel.Content;

/// <summary>A word, in lower case, that levels may ask for.</summary>
public sealed record Answer(string Word, string Clue, Difficulty Difficulty)
{
    public static List<Answer> ReadAll(string path)
    {
        var answers = new List<Answer>();
        Difficulty? section = null;
        foreach (var line in SourceLine.NonBlank(path))
        {
            if (line.Text is ['[', .. var name, ']'] && Enum.TryParse(name, ignoreCase: true, out Difficulty named))
            {
                section = named;
                continue;
            }
            var (word, clue) = line.Split(':', "answer: Clue");
            // An answer above the first heading has no difficulty and is refused.
            answers.Add(new(word, clue, section ?? throw line.Malformed("[easy]")));
        }
        return answers;
    }
}
