using System.Globalization;

namespace Tessel.Game;

/// <summary>
/// The bonus words of the current language, the English meanings, and the bonus words found in the level in play.
/// Workers build the first two and publish each whole, so readers take no lock.
/// </summary>
public sealed class WordDictionary : SingleInstance<WordDictionary>
{
    readonly Lock lockInitBonusWord = new();
    volatile string? bonusWordString;
    volatile HashSet<string>? AllLevelBonusWord_Clue;
    volatile Dictionary<string, PartOfSpeechMeanings> meanings = [];

    /// <summary>By the word in lower case; empty until built.</summary>
    public IReadOnlyDictionary<string, PartOfSpeechMeanings> AllWordDictionary => meanings;

    /// <summary>In upper case, in the order found.</summary>
    public List<string> playerDiscoveredBonusWord { get; private set; } = [];

    /// <summary>Whether a word in upper case is a bonus word. A failure is logged and counts as no.</summary>
    public bool Match(string word)
    {
        try
        {
            return ClueMatch(word);
        }
        catch (Exception problem)
        {
            Log.Error(problem.ToString());
            return false;
        }
    }

    /// <exception cref="InvalidOperationException">There is no set of bonus words yet.</exception>
    public bool ClueMatch(string word)
    {
        var language = LanguageService.Instance.CurrentLanguage;
        if (word.Length < (language == LanguageType.JP ? 2 : 3)) return false;
        var words = AllLevelBonusWord_Clue ?? throw new InvalidOperationException("The bonus words are not loaded.");
        return words.Contains(language == LanguageType.EN ? word : word.ToLower(CultureInfo.CurrentCulture));
    }

    public bool isNewMatchWord(string word) => !playerDiscoveredBonusWord.Contains(word);

    public void AddWord(string word)
    {
        playerDiscoveredBonusWord.Add(word);
        SaveLastResourdBonusWord();
        GameEventController.Instance.BonusWordReveal();
    }

    public void FetchLastRecordBonusWord() =>
        playerDiscoveredBonusWord = GameData.stringToList(GameData.Instance.BonusDictionaryWordString);

    public void SaveLastResourdBonusWord()
    {
        if (playerDiscoveredBonusWord.Count == 0) GameData.Instance.ResetDictionaryBonus();
        else GameData.Instance.BonusDictionaryWordString = GameData.arrayToString(playerDiscoveredBonusWord);
    }

    protected override void Wake() => Instance = this;

    protected override void Start()
    {
        var jsonString = Resources.Text("Data/word_meanings") ?? "[]";
        LoadBonusWords();
        App.Current.StartWorker("Meanings", () => BuildMeanings(jsonString));
        LanguageService.Instance.ChangeLanguageEvent += LoadBonusWords;
    }

    protected override void OnDestroy() => LanguageService.Instance.ChangeLanguageEvent -= LoadBonusWords;

    void LoadBonusWords()
    {
        bonusWordString = ContentArchive.BonusWords.ReadCurrent();
        App.Current.StartWorker("Bonus words", BuildBonusWords);
    }

    // The text is read under the lock, so whichever build runs last builds the newest language.
    void BuildBonusWords()
    {
        lock (lockInitBonusWord) AllLevelBonusWord_Clue = bonusWordString is { } text ? [.. ContentArchive.Lines(text)] : null;
    }

    void BuildMeanings(string jsonString) => meanings = JsonRecords.Read<List<Entry>>(jsonString)
        .ToDictionary(entry => entry.Word, entry => new PartOfSpeechMeanings { meaningItems = entry.PartOfSpeechMeanings });

    sealed record Entry(string Word, PartOfSpeechMeaningItem[] PartOfSpeechMeanings);
}
