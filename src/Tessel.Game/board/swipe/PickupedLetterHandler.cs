/*
 * Collects keys as the hub reports them, and publishes the spelled word after each pick or
 * removal. When the finger leaves the screen, CheckOnFingerLeftScreen sends words of two or more
 * letters to Judge, which accepts a level word, accepts a bonus word or rejects. The outcome goes
 * out as events, to the bubble among others, and then the keys are released. The combo is broken
 * here by failures and repeats, but raised only by the hub's reveal events.
 */
namespace Tessel.Game;

/// <summary>Keeps the keys picked by a swipe, judges their word on release, and counts the combo.</summary>
public sealed class PickupedLetterHandler : SingleInstance<PickupedLetterHandler>
{
    const string ComboKey = "temp_Playing_BrilliancePointKey";

    public event Action<string>? onPickupWordChange;
    public event Action? onWordLengthWrong;
    public event Action? onPickupCorrectWord;
    public event Action? onPickupWrongWord;
    public event Action<string>? onPickupNewLevelWord;
    public event Action<string>? onPickupExistedLevelWord;
    public event Action<string>? onPickupNewDictionaryWord;
    public event Action<string>? onPickupExistedDictionaryWord;

    /// <summary>The only word that counts while a tutorial asks for it; empty otherwise.</summary>
    public string RequestMatchWord { get; set; } = "";

    /// <summary>
    /// In the order of picking, which is the order of the letters in the word. WordGestureReceiver
    /// also reads the count to choose its step sound.
    /// </summary>
    public List<WordGestureReceiver> pickupedWords { get; } = [];

    /// <summary>How many new words have been found in a row.</summary>
    public int tempPlayingBrilliancePoint
    {
        // Kept in the preferences, with a copy in GameData; the setter writes both so that they
        // agree.
        get => Prefs.GetInt(ComboKey);
        private set
        {
            Prefs.SetInt(ComboKey, value);
            GameData.Instance.PlayingGameCombos = value;
        }
    }

    /// <summary>
    /// Upper case whatever the case of the keys, so listeners and word checks receive "CAT" for c,
    /// a, t. Empty when nothing is picked.
    /// </summary>
    string PickedWord => string.Concat(pickupedWords.Select(key => key.character)).ToUpperInvariant();
    bool IsWordRequested => RequestMatchWord.Length > 0;

    protected override void Wake() => Instance = this;

    protected override void OnEnable()
    {
        Instance = this;
        UIViewController.Instance.onPopupViewOnScreen += onSwipeInterrupt;
        GuideViewController.Instance.onGuideViewPresent += onGuideViewPresent;
    }

    protected override void Start()
    {
        var hub = GameEventController.Instance;
        hub.onAddWord += AddWord;
        hub.onFingerLeftScreen += CheckOnFingerLeftScreen;
        hub.onWordReveal += Combo;
        hub.onBonusWordReveal += Combo;
        hub.onRemoveSelectWordAtIndex += removeWord;
        hub.onLevelCompleted += SyncTempBrilliancePointOnLevelCompleted;
        PlayGameViewController.Instance.onViewWillDisAppear += cleanWords;
        onPickupExistedDictionaryWord += BonusWordBtn.Instance.BonusWordAlreadyExist;
    }

    protected override void OnDisable()
    {
        UIViewController.Instance.onPopupViewOnScreen -= onSwipeInterrupt;
        GuideViewController.Instance.onGuideViewPresent -= onGuideViewPresent;
    }

    static void Play(string effect) => SoundManager.Instance.PlayAudioEffect(effect);

    static void Unpick(WordGestureReceiver key)
    {
        // Without this the key would take its next entry for a backtrack and could not be picked
        // again.
        key.didAddToList = false;
        key.Cancel();
    }

    void AddWord(WordGestureReceiver key)
    {
        pickupedWords.Add(key);
        key.Select();
        pickupWordChange();
    }

    /// <summary>
    /// The index must lie within pickupedWords. The key is unpicked before it leaves the list,
    /// while the index still points to it.
    /// </summary>
    void removeWord(int idx)
    {
        Unpick(pickupedWords[idx]);
        pickupedWords.RemoveAt(idx);
        pickupWordChange();
    }

    void pickupWordChange() => onPickupWordChange?.Invoke(PickedWord);

    /// <summary>
    /// Raises no word change, so after a release the bubble keeps its text for the fade, nod or
    /// shake.
    /// </summary>
    void cleanWords()
    {
        pickupedWords.ForEach(Unpick);
        pickupedWords.Clear();
    }

    void onSwipeInterrupt() => cleanWords();

    void onGuideViewPresent(string type)
    {
        if (!GuideType.AsksForSwipe(type)) cleanWords();
    }

    void Combo() => tempPlayingBrilliancePoint++;

    void BreakCombo() => tempPlayingBrilliancePoint = 0;

    void SyncTempBrilliancePointOnLevelCompleted() => BreakCombo();

    void CheckOnFingerLeftScreen()
    {
        // Taken before the keys are released, since the property reads the list that cleanWords
        // empties.
        var word = PickedWord;
        // Raised in addition to the verdict, not instead of it, and for a single letter too.
        if (word.Length > 0 && MatchedWordHandler.Instance.isWordLengthWrong(word.Length)) onWordLengthWrong?.Invoke();

        // While a word is requested, lifting the finger with no letter or one letter counts as
        // wrong; otherwise neither is judged.
        if (word.Length > 1) Judge(word);
        else if (IsWordRequested) Reject();
        // Comes after the verdict, so that its listeners can still read the picked keys.
        cleanWords();

        // A single letter gets no feedback outside a request, so the bubble must be told of the
        // now empty word to hide. It also costs the combo, whereas a release with no letters does
        // not.
        if (word.Length != 1) return;
        pickupWordChange();
        BreakCombo();
    }

    void Judge(string word)
    {
        // A request overrides both lists: with "cat" requested, "CAT" is accepted and "DOG" is
        // rejected even if it is in the level or the dictionary. Without a request the level's
        // words are tried before the dictionary, which counts only if BoardRules.IsNew holds for
        // the level.
        if (IsWordRequested ? word == RequestMatchWord.ToUpperInvariant() : MatchedWordHandler.Instance.Match(word))
            AcceptLevelWord(word);
        else if (!IsWordRequested && WordDictionary.Instance.Match(word) && BoardRules.IsNew(BoardRules.Level))
            AcceptBonusWord(word);
        else
            Reject();
    }

    void AcceptLevelWord(string word)
    {
        // Asked before AddWord records the word below.
        var isNew = MatchedWordHandler.Instance.isNewMatchWord(word);
        // A requested word sounds right even when found before, though it still raises the
        // existing-word event and breaks the combo.
        Play(isNew || IsWordRequested ? SoundKey.word_right : SoundKey.word_already);
        onPickupCorrectWord?.Invoke();
        if (isNew)
        {
            MatchedWordHandler.Instance.AddWord(word);
            onPickupNewLevelWord?.Invoke(word);
        }
        else
        {
            onPickupExistedLevelWord?.Invoke(word);
            BreakCombo();
        }
    }

    void AcceptBonusWord(string word)
    {
        onPickupCorrectWord?.Invoke();
        if (WordDictionary.Instance.isNewMatchWord(word))
        {
            Play(SoundKey.word_bonus);
            WordDictionary.Instance.AddWord(word);
            onPickupNewDictionaryWord?.Invoke(word);
        }
        else
        {
            Play(SoundKey.word_already);
            onPickupExistedDictionaryWord?.Invoke(word);
            BreakCombo();
        }
    }

    void Reject()
    {
        Play(SoundKey.word_wrong);
        onPickupWrongWord?.Invoke();
        BreakCombo();
    }
}
