namespace Tessel.Game;

// The letter hint, and the hinted letters that are kept for the next visit to the level.
public sealed partial class LetterGridLayout
{
    const float HintMarkerSeconds = 1.5f;

    public void RandomRevealOneLetter() => RandomRevealOneLetter_ClueMode();

    /// <summary>Runs when one word has been left for a while. That word gets no help: its clue is on show already.</summary>
    public void HintLastWord() { }

    public void HintOnCell(Node t)
    {
        hintObjectRect.SetActive(false);
        hintObjectRect.Position = t.Position;
        hintObjectRect.SetActive(true);
        CancelCall(nameof(HideHintObject));
        CallLater(nameof(HideHintObject), HintMarkerSeconds);
    }

    void HideHintObject() => hintObjectRect.SetActive(false);

    void RandomRevealOneLetter_ClueMode()
    {
        var selected = ClueCardLayout.selectWordIndex;
        if (Words.levelCompleted || selected < 0) return;

        // During a flight a hint could buy a letter that is about to land.
        if (FlyWordController.Instance.IsFlying) return;

        if (GameData.Instance.CoinBalance < GameData.priceForHint * GameData.Instance.HintCostMultiply)
        {
            GameEventController.Instance.FailToHint();
            return;
        }
        GameEventController.Instance.PlayerUseHint();
        SoundManager.Instance.PlayAudioEffect(SoundKey.hint);

        var candidates = CellsOf(selected).FindAll(cell => !cell.isReveal);
        if (candidates.Count == 0) return;
        var hinted = candidates[Rand.Int(0, candidates.Count)];
        hinted.Hint();
        clueCardLayout?.UpdateClueCardState();
        if (hinted.isStarWord)
        {
            hinted.AnimateStar(0);
            PlayerCoinManager.Instance.PlayerRevealStarWord(1);
        }
        PlayerCoinManager.Instance.PlayerUseAHint();
        CheckNewMatchAfterHint();
        SaveHintWordPiece();
    }

    void CheckNewMatchAfterHint()
    {
        RecordWordsWhoseCells(cell => cell.isReveal);
        if (Words.levelCompleted) GameController.CompleteLevel();
    }

    // Two texts: "WATER,STONE" and the indexes of their revealed letters, "0,3|2".
    void SaveHintWordPiece()
    {
        var begun = LevelPuzzle_CellDictionary
            .Where(word => Words.isNewMatchWord(word.Key) && word.Value.Exists(cell => cell.isReveal)).ToList();
        if (begun.Count == 0) return;
        Prefs.SetString(GameData.HintWordSaveKey, string.Join(',', begun.Select(word => word.Key)));
        Prefs.SetString(GameData.HintWordIndexSaveKey, string.Join('|', begun.Select(word =>
            string.Join(',', Enumerable.Range(0, word.Value.Count).Where(k => word.Value[k].isReveal)))));
    }

    // Whatever in the saved texts does not fit this level is skipped.
    void FetchSavedHintWord()
    {
        var groups = Prefs.GetString(GameData.HintWordIndexSaveKey).Split('|');
        foreach (var (cells, group) in Prefs.GetString(GameData.HintWordSaveKey).Split(',').Select(CellsOfWord).Zip(groups))
            foreach (var text in group.Split(','))
                if (int.TryParse(text, out var k)) cells.ElementAtOrDefault(k)?.SetViewToFillLetter();
    }
}
