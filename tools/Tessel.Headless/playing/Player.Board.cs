namespace Tessel.Headless;

// Playing a level.
public sealed partial class Player
{
    public MatchedWordHandler Words
    {
        get
        {
            App.MakeCurrent();
            return MatchedWordHandler.Instance;
        }
    }

    public LetterGridLayout Grid => Find<LetterGridLayout>();
    public WordLevel Level => Find<GameInfoHolder>().currentLevel;

    /// <summary>The front card's word.</summary>
    public string SelectedWord => Words.levelWord[ClueCardLayout.selectWordIndex];

    /// <summary>The grid's letters on show, each as its word and its index in it: "WATER 3".</summary>
    public List<string> RevealedCells => [.. Grid.LevelPuzzle_CellDictionary.SelectMany(word =>
        word.Value.Index().Where(cell => cell.Item.isReveal).Select(cell => $"{word.Key} {cell.Index}"))];

    public List<WordGestureReceiver> Keys => Find<LetterTrayClue>().letterKeyList;

    /// <summary>Starts the game as a player who knows the tutorials, and opens the newest level, ready for a swipe.</summary>
    public static Player AtLevel(int level, Setup? setup = null) =>
        AtHome((setup ?? new()).AtLevel(level).WithTutorialsSeen()).Play();

    /// <summary>Opens the first level after the tutorials that has a bonus word, with its letters on the tray.</summary>
    /// <param name="guided">The player has never found a bonus word.</param>
    public static Player AtBonusWord(out string bonusWord, Setup? setup = null, bool guided = false)
    {
        setup ??= new();
        (int Order, string Answer, string Bonus) found;
        using (var scout = AtHome(setup.AtLevel(1)))
            found = scout.Find<LevelData>().allLevelsData.Skip(4)
                .SelectMany(level => level.PuzzleItems.SelectMany(item =>
                    BonusWordsIn(item.puzzle).Select(bonus => (level.order, item.puzzle, bonus))))
                .First();

        bonusWord = found.Bonus;
        string[] unseen = guided ? [GuideViewController.BonusWordKey] : [];
        return AtHome(setup.AtLevel(found.Order).WithTutorialsSeen(except: unseen)).Play().Select(found.Answer);
    }

    /// <summary>Goes from the home screen to the board.</summary>
    public Player Play()
    {
        WaitUntil(() => Find<HomeViewManager>().playBtn.Interactable, "the play button responds");

        // Turned down rather than collected, so that the balance stays what it was.
        if (Popup is "DailyGift" or "Sale") Back();
        return Tap("Home/Play").WaitForScene(SceneType.ClueGamePlay).WaitForBoard();
    }

    /// <summary>Waits until the cards and the keys are at rest, or every word is found.</summary>
    public Player WaitForBoard()
    {
        var tray = Find<LetterTrayClue>();
        return WaitUntil(
            () => Words.levelCompleted || (!ClueCardLayout.isAnimPlaying && tray.Holds(SelectedWord) &&
                                           tray.letterKeyList.TrueForAll(key => key.Node.AnchoredPosition == key.Slot)),
            "the board is at rest");
    }

    /// <summary>Where on screen the keys that spell a word lie.</summary>
    public Vector2[] KeysFor(string word)
    {
        var unused = Keys.ToList();
        return [.. word.Select(letter =>
        {
            var key = unused.Find(key => key.character == letter) ?? throw new PlayException($"The tray cannot spell {word}.");
            unused.Remove(key);
            return key.Node.ScreenCenter;
        })];
    }

    /// <summary>Waits for the board, then draws straight strokes from key to key and lets go.</summary>
    public Player Swipe(string word) => WaitForBoard().Trace(KeysFor(word)).LetGo();

    /// <summary>Presses on the first point and moves through the others without letting go.</summary>
    public Player Trace(params Vector2[] points)
    {
        const int SamplesPerStroke = 8;
        Host.Send(PointerPhase.Down, points[0]);
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            Step();
            for (var i = 1f; i <= SamplesPerStroke; i++)
                Host.Send(PointerPhase.Move, Vector2.Lerp(from, to, i / SamplesPerStroke));
        }
        return Step();
    }

    public Player LetGo() => Do(() => Host.Send(PointerPhase.Up, App.Game.Pointer.Position)).Step();

    /// <summary>Swipes the front card's word.</summary>
    public Player SolveWord() => WaitForBoard().Swipe(SelectedWord);

    /// <summary>Swipes every word left. The level-complete screen follows some two seconds later.</summary>
    public Player SolveLevel()
    {
        while (!WaitForBoard().Words.levelCompleted)
        {
            var word = SelectedWord;
            if (Swipe(word).Words.isNewMatchWord(word))
                throw new PlayException($"{word} was not accepted on level {Level.order}.");
        }
        return this;
    }

    /// <summary>Taps the deck, which brings the next card to the front.</summary>
    public Player TapCard() => WaitForBoard().Tap(Find<ClueCardLayout>().cardPanelTrans).WaitForBoard();

    /// <summary>Taps through the deck to an unfound word's card.</summary>
    public Player Select(string word)
    {
        for (var taps = 0; WaitForBoard().SelectedWord != word; taps++)
            if (TapCard().Words.levelWord.Count < taps) throw new PlayException($"No card has the word {word}.");
        return this;
    }

    /// <summary>The bonus words that an answer's letters spell.</summary>
    public static IEnumerable<string> BonusWordsIn(string answer)
    {
        return Arrangements("", answer).Where(word => word != answer && WordDictionary.Instance.Match(word));

        static IEnumerable<string> Arrangements(string start, string letters) =>
            letters.SelectMany((letter, i) => Arrangements(start + letter, letters.Remove(i, 1))).Prepend(start);
    }
}
