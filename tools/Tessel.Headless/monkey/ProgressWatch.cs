/*
 * Remembers the best progress seen so far and throws a PlayException as soon as the game shows
 * less. Check reads the game's own state and the board witness, which must have looked at the same
 * frame first, since a finished level changes what is allowed. Single numbers go through Keep,
 * while the finds of a begun level are compared as sets. The memory is not cleared when a run
 * begins, so a loss between two runs shows too.
 */
namespace Tessel.Headless;

/// <summary>Sees to it that nothing the player has achieved is taken away, within a run or between two.</summary>
sealed class ProgressWatch(BoardWitness board)
{
    /// <summary>
    /// The language is null for what is counted across languages.
    /// </summary>
    readonly Dictionary<(string What, LanguageType? In), int> highest = [];
    readonly Dictionary<(LanguageType, bool Daily), (int Level, HashSet<string> Finds)> begun = [];
    Calendar? calendar;
    LanguageType calendarLanguage;
    int bonusWords;

    static LanguageType Language => LanguageService.Instance.CurrentLanguage;

    public void Check()
    {
        var data = GameData.Instance;
        CheckUnlockLevel();
        Keep("the mark of having completed every level", data.HasCompletedAllLevels ? 1 : 0, Language);
        Keep("the brilliance", data.BrilliancePoint);
        Keep("the number of purchases", data.IAPCount);
        Keep("the removal of ads", ADClient.Instance.DontShowADEveryAgain ? 1 : 0);
        CheckCalendar();
        CheckFinds();
    }

    void Keep(string what, int value, LanguageType? language = null)
    {
        // A first look compares with 0, so it passes for any value that is not negative.
        if (highest.GetValueOrDefault((what, language)) is var before && value < before)
            throw new PlayException($"Progress went backwards: {what} fell from {before} to {value}.");
        highest[(what, language)] = value;
    }

    void CheckUnlockLevel()
    {
        const string What = "the unlock level";
        var unlocked = Prefs.GetInt(ProgressKeys.UnlockLevel, 1);
        // Without a first-time finish the level must stay as recorded, so an unearned rise fails
        // too: 5 recorded and 6 read passes Keep but not the comparison after it. A first look
        // expects what it reads.
        var earned = board.Finished is { IsFirstTime: true, Level.order: var order }
            ? ChapterData.Instance.NearestPlayable(order + 1)
            : highest.GetValueOrDefault((What, Language), unlocked);
        // Overwrites the recorded level, so it has to follow the reading of it above.
        Keep(What, unlocked, Language);
        if (unlocked != earned) throw new PlayException($"Level {unlocked} is unlocked, where play has earned level {earned}.");
    }

    void CheckCalendar()
    {
        if (DailySave.calendarNow is not { } loaded || (loaded == calendar && board.Finished is null)) return;
        // The stars stay under the language in which this calendar was first seen, even if the
        // language changes while it is loaded.
        if (loaded != calendar) (calendar, calendarLanguage) = (loaded, Language);
        var stars = loaded.Years.SelectMany(year => year.Months).SelectMany(month => month.Days).Sum(day => day.xing);
        Keep("the calendar's stars", stars, calendarLanguage);
    }

    // The letters and bonus words of a level stay until it is completed, another is chosen, or the day's puzzle is replaced.
    void CheckFinds()
    {
        ForgetUnless(daily: false, Prefs.GetInt(ProgressKeys.LastPlayingOrder, 1));
        ForgetUnless(daily: true, Prefs.GetInt(ProgressKeys.DailyLevelIndex));

        var slot = (Language, BoardRules.IsDaily);
        var found = WordDictionary.Instance.playerDiscoveredBonusWord;
        if (board.LaidOut || board.Hinted.Count > 0 || board.Swiped.Count > 0 || found.Count != bonusWords)
        {
            bonusWords = found.Count;
            if (board.LaidOut || begun.ContainsKey(slot) && IsLaidOut(BoardRules.Level))
                Record(slot, [.. board.Letters, .. found]);
        }

        // Comes after the last recording, so that a replay of the level may start from nothing.
        if (board.Finished is not null) begun.Remove(slot);
    }

    static bool IsLaidOut(WordLevel level) =>
        LetterGridLayout.Instance is { IsRunning: true } grid && ClueCardLayout.selectWordIndex != -1
        && grid.LevelPuzzle_CellDictionary.Keys.SequenceEqual(level.PuzzleItems.Select(item => item.puzzle));

    void Record((LanguageType, bool) slot, HashSet<string> finds)
    {
        var level = BoardRules.Level.order;
        // Finds may only grow while the level stays the same; for another level they simply
        // replace the record.
        if (begun.TryGetValue(slot, out var before) && before.Level == level && !finds.IsSupersetOf(before.Finds))
            throw new PlayException(
                $"Progress went backwards: level {level} lost {string.Join(", ", before.Finds.Except(finds))}.");
        begun[slot] = (level, finds);
    }

    void ForgetUnless(bool daily, int level)
    {
        if (begun.TryGetValue((Language, daily), out var slot) && slot.Level != level) begun.Remove((Language, daily));
    }
}
