namespace Tessel.Headless;

/// <summary>The coins a player should have, worked out from the levels and the configuration and never from the balance.</summary>
sealed class Ledger(ConfigClass config)
{
    /// <summary>What the video after an ordinary level pays on top of any video's reward.</summary>
    const int LevelVideoBonus = 10;

    DateTime halfPriceEnds = DateTime.MinValue;

    public float Coins { get; private set; } = config.init_coins;

    /// <summary>Also false while the half price is running out, when a hint might fairly cost either price.</summary>
    public bool AffordsHint(DateTime now) => Coins >= HintPrice(now) && (now - halfPriceEnds).Duration().TotalSeconds > 10;

    public void Gift(DailyRewardItem prize, DateTime now)
    {
        if (prize.type == "coins") Coins += prize.count;
        else halfPriceEnds = now.AddMinutes(prize.count);
    }

    public void Hint(DateTime now) => Coins -= HintPrice(now);

    public void BonusWord() => Coins += config.bonus_coins;

    /// <summary>Each letter of the star word pays once, whether it was swiped, crossed or hinted.</summary>
    public void Solved(WordLevel level) => Coins += config.star_coins * level.specialWord.Length;

    public void LeftRewards(bool endsSeries, bool byVideo)
    {
        if (endsSeries) Coins += config.chapter_reward_coins;
        if (byVideo) Coins += config.video_reward_coins + (endsSeries ? config.chapter_reward_coins : LevelVideoBonus);
    }

    float HintPrice(DateTime now) => now < halfPriceEnds ? config.hint_coins / 2 : config.hint_coins;
}
