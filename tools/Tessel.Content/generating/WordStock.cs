namespace Tessel.Content;

/// <summary>The answers of a language with their use so far, which decides whose turn it is.</summary>
sealed class WordStock(IEnumerable<Answer> answers, int restLevels)
{
    readonly List<Entry> entries = [.. answers.Select(answer => new Entry(answer))];

    public sealed class Entry(Answer answer)
    {
        readonly string sortedLetters = string.Concat(answer.Word.Order());
        readonly string clue = answer.Clue.ToLowerInvariant();

        public Answer Answer => answer;
        public string Word => answer.Word;
        public int Uses { get; private set; }
        public int? LastLevel { get; private set; }

        /// <summary>Grows with each use, and fades a little with the time since the last.</summary>
        public float Wear(int order) => Uses + (LastLevel is { } last ? 100f / (order - last + 60) : 0);

        public void UseIn(int order) => (Uses, LastLevel) = (Uses + 1, order);

        /// <summary>Two words do not share a level when they have the same tray, or when one gives the other away.</summary>
        public bool ClashesWith(Entry other) => sortedLetters == other.sortedLetters || Shows(other) || other.Shows(this);

        bool Shows(Entry other) => Word.Contains(other.Word) || clue.Contains(other.Word);
    }

    /// <summary>The answers that the level may use, the least worn first.</summary>
    public List<Entry> Offer(Recipe recipe, Random random) =>
    [
        .. entries
            .Where(entry => recipe.Allows(entry.Answer) && (entry.LastLevel is not { } last || recipe.Order - last > restLevels))
            .OrderBy(entry => entry.Wear(recipe.Order) + 0.3f * random.NextSingle()),
    ];
}
