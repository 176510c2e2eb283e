namespace Tessel.Content;

/// <summary>What a level is made of: the curve of the game.</summary>
/// <param name="Longest">The most letters that a word may have.</param>
/// <param name="NotEasy">The most words that may be medium or hard.</param>
/// <param name="Hard">The most words that may be hard.</param>
sealed record Recipe(int Order, int Words, int Longest, int NotEasy, int Hard, bool HasStar)
{
    static readonly int[] Opening = [3, 3, 3, 4, 4, 3, 4, 4, 3, 4];

    /// <summary>Each round builds up to a big level and follows it with a breather.</summary>
    static readonly int[][] Rounds = [[7, 9, 10, 8, 11], [6, 8, 10, 7, 12], [7, 10, 8, 9, 11], [6, 9, 7, 10], [8, 10, 7, 9, 12]];

    public static IEnumerable<Recipe> Curve(int levels, Random random)
    {
        var round = new Queue<int>();
        var (words, nextStar) = (0, Quota.FirstStarLevel);
        for (var order = 1; order <= levels; order++)
        {
            if (round.Count == 0) round = new(Rounds[random.Next(Rounds.Length)]);
            words = order switch
            {
                <= 10 => Opening[order - 1],
                <= 25 => Between(4, 5),
                < 50 => Between(4, 6),
                <= 100 => Between(5, 7),
                // The biggest levels wait until the player has grown used to the middling ones.
                <= 130 => Math.Min(round.Dequeue(), order <= 115 ? 9 : 10),
                _ => round.Dequeue(),
            };
            var hasStar = order == nextStar;
            if (hasStar) nextStar += random.Next(3, 6);

            yield return new(order, words,
                Longest: order switch { 1 => 3, <= 6 => 4, <= 20 => 5, <= 50 => 6, <= 100 => 7, _ => 8 },
                NotEasy: order switch { <= 20 => 0, <= 50 => 1, <= 100 => words / 2, <= 200 => words * 2 / 3, _ => words - 2 },
                Hard: order switch { <= 70 => 0, <= 100 => 1, <= 200 => 2, _ => words / 3 },
                hasStar);
        }

        // Never the size of the level before.
        int Between(int least, int most)
        {
            int[] others = [.. Enumerable.Range(least, most - least + 1).Where(count => count != words)];
            return others[random.Next(others.Length)];
        }
    }

    /// <summary>The tutorial of level 1 traces its words over three different keys.</summary>
    public bool Allows(Answer answer) =>
        answer.Word.Length <= Longest && (Order > 1 || answer.Word.Distinct().Count() == 3) && HasRoomFor(answer, []);

    public bool HasRoomFor(Answer answer, List<Answer> chosen) =>
        (answer.Difficulty == Difficulty.Easy || chosen.Count(other => other.Difficulty != Difficulty.Easy) < NotEasy)
        && (answer.Difficulty != Difficulty.Hard || chosen.Count(other => other.Difficulty == Difficulty.Hard) < Hard);
}
