namespace Tessel.Game;

/// <summary>Turns what happens in the game into coins, by the configured amounts.</summary>
public sealed class PlayerCoinManager : SingleInstance<PlayerCoinManager>
{
    static ConfigClass Config => GameConfig.Instance.config;
    static GameData Data => GameData.Instance;

    public void PlayerUseAHint() => Data.SpendCoin(Config.hint_coins * Data.HintCostMultiply);

    public void PlayerFindBonusWord(int bonusWordCnt) => Data.GetCoin(Config.bonus_coins * bonusWordCnt);

    public void PlayerRevealStarWord(int starWordLength) => Data.GetCoin(Config.star_coins * starWordLength);

    /// <summary>
    /// Pays for a finished series, in the frame that forgets the reward owed. After the language's last one, it is marked as
    /// played through.
    /// </summary>
    public void PlayerFinishChapter(bool doubleReward)
    {
        if (Data.UnlockLevel == ChapterData.Instance.LastPlayableLevel) Prefs.SetInt(Data.IsAllLevelComplete, 1);
        Prefs.DeleteKey(ProgressKeys.UnpaidSeriesReward);
        Data.GetCoin(Config.chapter_reward_coins * (doubleReward ? 2 : 1));
    }

    public void PlayerWatchRewardVideo() => Data.GetCoin(Config.video_reward_coins);

    protected override void Wake() => Instance = this;

    protected override void Start() => GUIEventHandler.Instance.onRewardVideoCompleted += PlayerWatchRewardVideo;
}
