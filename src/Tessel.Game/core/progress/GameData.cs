namespace Tessel.Game;

/// <summary>The player's progress. Stored values are read and written on each access, so everyone sees one state.</summary>
public sealed partial class GameData : SingleInstance<GameData>
{
    public const string playerCointKey = "player_own_coins";
    public const string brilliancePointKey = "brilliance_point";
    public const string playingGameCombotKey = "playing_Game_Combo_Key";
    public const string playingGameBrilliancePointKey = "playing_Game_Brilliance_Point_Key";
    public const string rateFlagKey = "did_rate_flag";
    public const string ShowBannerAd_Key = "ShowBannerAd_Lexivane";
    public const string isInvariantCultureUser_Key = "is_Invariant_CultureUser_Key";
    public const string CountryCodeKey = "countryCode";

    /// <summary>The trailing blank is part of the key.</summary>
    public const string AppLastLoginTime_Key = "AppLastLoginTime ";

    const string PlayBeforeKey = "play_before", HintTimesKey = "player_Hint_time", IAPCountKey = "player_iap_count";

    static readonly RunLocal<GameMode> Mode = new();

    public event LanguageDel? ViewChangedEvent;
    public event Action? onUnlockLevelChange, onBrilliancePointChange, onCoinBalanceChange;

    public static ref GameMode curGameMode => ref Mode.Value;

    public static string HintWordSaveKey => ProgressKeys.HintWords;
    public static string HintWordIndexSaveKey => ProgressKeys.HintIndexes;
    public static string DailyLevelIndex_Key => ProgressKeys.DailyLevelIndex;
    public static string IsDailyComplete_Key => ProgressKeys.IsDailyComplete(LanguageService.Instance.CurrentLanguage);

    /// <summary>The name of the screen last asked for.</summary>
    public string CurrentView
    {
        get;
        set
        {
            field = value;
            ViewChangedEvent?.Invoke();
        }
    } = "Home";

    public float CoinBalance
    {
        get
        {
            // Nothing, or nothing that can be counted with, is stored.
            if (!float.IsFinite(Prefs.GetFloat(playerCointKey, float.NaN))) Prefs.SetFloat(playerCointKey, Config.init_coins);
            return Prefs.GetFloat(playerCointKey);
        }
        set
        {
            Prefs.SetFloat(playerCointKey, value);
            onCoinBalanceChange?.Invoke();
        }
    }

    /// <summary>
    /// The highest unlocked level, read as the nearest playable one whatever is stored. In the daily mode it reads
    /// the day's level, but is still written to the chapters' key.
    /// </summary>
    public int UnlockLevel
    {
        get => curGameMode == GameMode.Daily ? Prefs.GetInt(DailyLevelIndex_Key, 1) : OwnUnlockLevel;
        set
        {
            Prefs.SetInt(ProgressKeys.UnlockLevel, value);
            onUnlockLevelChange?.Invoke();
        }
    }

    /// <summary>
    /// How far the player has come, in either mode. What depends on progress alone, such as the ads, reads this: the
    /// day's level is drawn from all levels and says nothing of it.
    /// </summary>
    public int OwnUnlockLevel => ChapterData.Instance.NearestPlayable(Prefs.GetInt(ProgressKeys.UnlockLevel, 1));

    /// <summary>Writing an order unlocks it. The daily mode and orders outside the chapters are ignored.</summary>
    public int LastPlayingLevelOrder
    {
        get => Prefs.GetInt(ProgressKeys.LastPlayingOrder, 1);
        set
        {
            if (value <= 0 || curGameMode == GameMode.Daily || value > ChapterData.Instance.LastPlayableLevel) return;
            Prefs.SetInt(ProgressKeys.LastPlayingOrder, value);
            if (UnlockLevel < value) UnlockLevel = value;
        }
    }

    /// <summary>The key whose presence says that the language has been played through.</summary>
    public string IsAllLevelComplete => ProgressKeys.AllLevelsComplete;

    public bool HasCompletedAllLevels => Prefs.HasKey(IsAllLevelComplete);

    public string UnMatchLevelWordString
    {
        get => Prefs.GetString(ProgressKeys.UnmatchedWords);
        set => Prefs.SetString(ProgressKeys.UnmatchedWords, value);
    }

    public string MatchLevelWordString
    {
        get => Prefs.GetString(ProgressKeys.MatchedWords);
        set => Prefs.SetString(ProgressKeys.MatchedWords, value);
    }

    public string BonusDictionaryWordString
    {
        get => Prefs.GetString(ProgressKeys.BonusWords);
        set => Prefs.SetString(ProgressKeys.BonusWords, value);
    }

    public int BrilliancePoint
    {
        get => Prefs.GetInt(brilliancePointKey);
        set
        {
            Prefs.SetInt(brilliancePointKey, value);
            onBrilliancePointChange?.Invoke();
        }
    }

    /// <summary>Writing a step of a combo earns its points for the level in play.</summary>
    public int PlayingGameCombos
    {
        get => Prefs.GetInt(playingGameCombotKey);
        set
        {
            Prefs.SetInt(playingGameCombotKey, value);
            if (value > 0 && Config.brilliance_number is { Count: > 0 } points)
                PlayingGameBrilliancePoint = Sum(PlayingGameBrilliancePoint, points[Math.Min(value, points.Count) - 1]);
        }
    }

    public int PlayingGameBrilliancePoint
    {
        get => Prefs.GetInt(playingGameBrilliancePointKey);
        set => Prefs.SetInt(playingGameBrilliancePointKey, value);
    }

    public bool NeverPlayBefore
    {
        get => GUIPrefStore.GetBool(PlayBeforeKey, true);
        set => GUIPrefStore.SetBool(PlayBeforeKey, value);
    }

    public bool isRated { get => GUIPrefStore.GetBool(rateFlagKey, false); set => GUIPrefStore.SetBool(rateFlagKey, value); }
    public int HintTimes { get => Prefs.GetInt(HintTimesKey); set => Prefs.SetInt(HintTimesKey, value); }
    public int IAPCount { get => Prefs.GetInt(IAPCountKey); set => Prefs.SetInt(IAPCountKey, value); }
    public string CountryCode => Prefs.GetString(CountryCodeKey, "unknown");
    public bool IsNewDailyCompelte => GUIPrefStore.GetBool(IsDailyComplete_Key, false);

    static ConfigClass Config => GameConfig.Instance.config;

    public static void ClearDailyPlayerPers()
    {
        foreach (var key in ProgressKeys.AllDaily) Prefs.DeleteKey(key);
    }

    /// <summary>Points stop at the largest number that is stored rather than wrap round to a negative one.</summary>
    static int Sum(int points, int more) => (int)Math.Clamp((long)points + more, int.MinValue, int.MaxValue);

    public static string arrayToString(IEnumerable<string> list) => string.Join(',', list);

    public static List<string> stringToList(string str) => str.Length == 0 ? [] : [.. str.Split(',')];

    public void GetCoin(float increase) => CoinBalance += increase;

    /// <summary>There is no lower bound: callers check the balance first.</summary>
    public void SpendCoin(float cost) => CoinBalance -= cost;

    public void UpdateBrilliancePoint(int increasement) => BrilliancePoint = Sum(BrilliancePoint, increasement);

    public void UpdateBrilliancePointAfterPlayingANewLevel()
    {
        UpdateBrilliancePoint(PlayingGameBrilliancePoint);
        PlayingGameCombos = 0;
        PlayingGameBrilliancePoint = 0;
    }

    /// <summary>Forgets the found words and the hinted letters of the level in play.</summary>
    public void ResetMatchedWord() => GUIPrefStore.DeleteKeys([ProgressKeys.MatchedWords, HintWordSaveKey, HintWordIndexSaveKey]);

    public void ResetDictionaryBonus() => Prefs.DeleteKey(ProgressKeys.BonusWords);

    public void RateCompleted() => isRated = true;

    public void OnHintSuccess() => HintTimes++;

    protected override void Wake() => Instance = this;

    protected override void Start()
    {
        GUIEventHandler.Instance.onRateCompleted += RateCompleted;
        CallLater(nameof(CheckCountDown), 1);
    }
}
