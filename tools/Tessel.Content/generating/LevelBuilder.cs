namespace Tessel.Content;

/// <summary>Builds many crosswords for one recipe, each greedily, and keeps the best.</summary>
sealed class LevelBuilder(Recipe recipe, List<WordStock.Entry> offer, bool starStandsApart, Random random)
{
    const int Drafts = 40, MostAttempts = 2000;

    /// <summary>How many of the least worn words of a length compete for a place.</summary>
    const int Shortlist = 45;

    /// <summary>What one earlier use of a word costs in board score: more than a crossing brings.</summary>
    const float WearCost = 11;

    readonly ILookup<int, WordStock.Entry> byLength = offer.ToLookup(entry => entry.Word.Length);

    sealed record Draft(Board Board, List<WordStock.Entry> Entries, float Score);

    bool HasLoneStar => recipe.HasStar && starStandsApart;

    /// <summary>Makes the level and counts its words as used. Null when the offer is too poor for one.</summary>
    public Level? Build()
    {
        if (offer.Count < recipe.Words) return null;

        var drafts = new List<Draft>();
        var lengths = DrawLengths();
        for (var attempt = 1; attempt <= MostAttempts && drafts.Count < Drafts; attempt++)
        {
            if (Attempt(lengths) is { } draft) drafts.Add(draft);
            // Rivals have the same lengths, or short words would always win; only lengths that will not fit are drawn anew.
            if (attempt % 20 == 0 && drafts.Count < attempt / 10) lengths = DrawLengths();
        }
        if (drafts.MaxBy(draft => draft.Score) is not { } best) return null;

        best.Entries.ForEach(entry => entry.UseIn(recipe.Order));
        return new(recipe.Order, InCardOrder(best));
    }

    /// <summary>Lengths as frequent as they are among the words whose turn it is; the long ones are placed first.</summary>
    int[] DrawLengths()
    {
        var due = Math.Max(recipe.Words, offer.Count / 2);
        return [.. Enumerable.Range(0, recipe.Words).Select(_ => offer[random.Next(due)].Word.Length).OrderDescending()];
    }

    Draft? Attempt(int[] lengths)
    {
        var board = new Board();
        var entries = new List<WordStock.Entry>();
        var answers = new List<Answer>();
        foreach (var length in lengths)
        {
            var isStar = HasLoneStar && entries.Count == lengths.Length - 1;
            // The first word and a lone star need no crossing, so they give the awkward words their turn.
            var shortlist = byLength[length].Where(entry => recipe.HasRoomFor(entry.Answer, answers))
                .Take(entries.Count == 0 || isStar ? 4 : Shortlist);

            (WordStock.Entry Entry, Board.Spot Spot, float Score)? best = null;
            foreach (var entry in shortlist)
            {
                var found = entries.Count == 0 ? Board.Middle(down: length < 7 && random.Next(3) == 0)
                    : isStar ? board.BestApart(entry.Word)
                    : board.BestCrossing(entry.Word);
                if (found is not { } spot) continue;

                var score = spot.Score - WearCost * entry.Wear(recipe.Order) + 4 * random.NextSingle();
                if ((best is null || score > best.Value.Score) && !entries.Exists(entry.ClashesWith))
                    best = (entry, spot, score);
            }
            if (best is not var (chosen, place, _)) return null;

            board.Place(chosen.Word, place, isStar);
            entries.Add(chosen);
            answers.Add(chosen.Answer);
        }
        return new(board, entries, board.Score - WearCost * entries.Sum(entry => entry.Wear(recipe.Order)));
    }

    /// <summary>The easiest word comes first, and each later one has a letter from those before it. The star comes last.</summary>
    List<PlacedWord> InCardOrder(Draft draft)
    {
        var waiting = draft.Board.Trimmed().Zip(draft.Entries, (word, entry) => (word, entry.Answer.Difficulty))
            .OrderBy(card => (card.word.IsStar, card.Difficulty, card.word.Word.Length)).Select(card => card.word).ToList();
        var cards = new List<PlacedWord>();
        while (waiting.Count > 0)
        {
            cards.Add(waiting.Find(word => cards.Exists(word.Crosses)) ?? waiting[0]);
            waiting.Remove(cards[^1]);
        }
        if (recipe.HasStar) cards[^1] = cards[^1] with { IsStar = true };
        return cards;
    }
}
