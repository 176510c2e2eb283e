namespace Tessel.Game;

/// <summary>What the player has just completed. Outside the daily mode only: the daily puzzle records no level.</summary>
static class Completion
{
    public static WordLevel Level => GameInfoHolder.Instance.completedLevel!;

    /// <summary>The level was the newest unlocked one. A language's last level stays so for good.</summary>
    public static bool IsNew => Level.order == GameInfoHolder.Instance.lastUnlockLevel;

    /// <summary>The level had not been completed before.</summary>
    public static bool IsFirstTime => GameInfoHolder.Instance.completedFirstTime;

    public static bool EndsSeries => Level.order == Level.Series.lastLevelAtSet;

    /// <summary>The series reward that the completion earned is still to be collected.</summary>
    public static bool EarnsSeriesReward => IsFirstTime && EndsSeries && Prefs.GetInt(ProgressKeys.UnpaidSeriesReward) == Level.order;
}
