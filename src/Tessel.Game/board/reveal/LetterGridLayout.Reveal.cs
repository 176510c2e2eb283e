namespace Tessel.Game;

// What the grid does with a found word and with a tap on a cell.
public sealed partial class LetterGridLayout
{
    /// <summary>Selects another unfound word through the tapped cell. English only.</summary>
    public void ShowWordExplanationAcrossThisGrid(GameLetterGridCell cell)
    {
        if (!buttonCanReSponse || LanguageService.Instance.CurrentLanguage != LanguageType.EN) return;
        if (cell.GetSelectIndex() is >= 0 and var index) GameEventController.Instance.OnSelectIndexChange(index);
    }

    void OnNewWordMatch(string word)
    {
        var cells = LevelPuzzle_CellDictionary[word];
        foreach (var cell in cells) cell.MarkAsRevealBeforeAnimationComplete();
        CheckUnexpectedMatchWord();
        FlyWordController.Instance.AnimationWordToCell(cells);
        if (BoardRules.Level.order == GameData.Instance.UnlockLevel) PayStars(cells);
    }

    void OnMatchedWordMatchAgain(string word) => LevelPuzzle_CellDictionary[word].ForEach(cell => cell.shakeAnimation());

    void CheckUnexpectedMatchWord() => RecordWordsWhoseCells(cell => cell.isReveal || cell.isAboutToReveal);

    void RecordWordsWhoseCells(Predicate<GameLetterGridCell> areKnown)
    {
        var found = LevelPuzzle_CellDictionary
            .Where(word => Words.isNewMatchWord(word.Key) && word.Value.TrueForAll(areKnown))
            .Select(word => word.Key).ToList();
        found.ForEach(Words.AddWord);
        if (found.Count > 0) clueCardLayout?.MatchWordByOtherWay(found);
    }

    // A word that begins with a star pays its run of stars; any other pays only the star it crosses.
    static void PayStars(List<GameLetterGridCell> cells)
    {
        var hidden = cells.Index().Where(letter => !letter.Item.isReveal);
        var stars = (cells[0].isStarWord
            ? hidden.TakeWhile(letter => letter.Item.isStarWord)
            : hidden.Where(letter => letter.Item.isStarWord).Take(1)).ToList();

        foreach (var (index, cell) in stars) cell.AnimateStar(index * 0.1f);
        if (stars.Count > 0) PlayerCoinManager.Instance.PlayerRevealStarWord(stars.Count);
    }
}
