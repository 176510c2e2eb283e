using KRT.InAppPurchase;

namespace Tessel.Headless;

// What earns and costs coins, told from what a player would see happen.
sealed partial class CoinAudit
{
    const string Purchase = "a purchase", Gift = "the gift", Video = "a video";
    const float LevelVideoBonus = 10;

    static readonly int[] ChestCoins = [100, 200, 300, 500];

    readonly HashSet<(LanguageType, point Month, int Chest)> openedChests = [];
    Claim? seriesReward, doubledGift;
    DateTime? lastStart;
    SceneType lastScene;
    bool giftIsDue;
    float hintPrice;
    Node? watchedVideo, storeSheet;
    (MonthBean? Month, int[] Chests) waiting;

    static ConfigClass Config => GameConfig.Instance.config;

    void BeginRules()
    {
        // A gift left before its prize was paid is offered again on the same day. The video that doubles it pays as much as
        // the gift, so either may be the one still owed.
        giftIsDue |= lastStart != Clock.Now.Date ||
                     claims.Exists(claim => claim.Rule == Gift || (doubledGift is not null && claim.Rule == Video));
        (lastStart, seriesReward, doubledGift) = (Clock.Now.Date, null, null);

        var gift = player.Find<DailyRewardViewController>();
        gift.CollectBtnRect.Require<Button>().Clicked += () => TakeGift(gift.candicateBoxs[0].reward!, withVideo: false);
        gift.WatchVideoBtnObject.Require<Button>().Clicked += () => TakeGift(gift.candicateBoxs[0].reward!, withVideo: true);
    }

    void ApplyRules()
    {
        ClaimForLetters();
        ClaimForLevel();
        ClaimForChests();
        if (player.App.IsCovered) ClaimForVideo();
        if (GUIInAppPurchase.Instance.PurchasedProduct is { } product && storeSheet is not { IsDestroyed: false })
            WatchStoreSheet(ShopItem.All.Single(item => item.Id == product.Id));
    }

    void ClaimForLetters()
    {
        foreach (var cell in board.Hinted)
        {
            Open("a hint", -hintPrice);
            if (cell.isStarWord) Open("stars", Config.star_coins);
        }

        if (board.Swiped.Count > 0) Open("stars", Config.star_coins * board.Swiped.Count(cell => cell.isStarWord));

        // A tap is delivered before the frame's clocks run, so it pays the price of the frame before.
        hintPrice = Config.hint_coins / (Prefs.HasKey(GameData.HalfPriceCountDownKey) ? 2 : 1);
    }

    void ClaimForLevel()
    {
        if (board.Finished is { } finished && (finished.IsDaily || finished.IsFirstTime))
        {
            // Credited with the completion, which forgets the words: the coins' flight only shows them.
            Open("bonus words", Config.bonus_coins * finished.BonusWords, Grace, owed: true);
            if (finished.IsFirstTime && finished.Level.order == finished.Level.Series.lastLevelAtSet)
                seriesReward = Open("a series", Config.chapter_reward_coins, within: double.MaxValue);
        }

        // Also if the level-complete screen was never reached.
        if (player.Scene != lastScene && player.Scene != SceneType.GameComplete)
        {
            seriesReward?.Due = Now;
            seriesReward = null;
        }

        lastScene = player.Scene;
    }

    void ClaimForVideo()
    {
        var video = player.App.Overlay.Find("Device/VideoAd/Ended");
        if (video is not { ActiveInHierarchy: true } || video == watchedVideo) return;
        watchedVideo = video;
        Open(Video, Config.video_reward_coins, Grace);
        if (ADClient.rewardType == RewardType.Daily) doubledGift?.Coins = 2 * doubledGift.Coins - Config.video_reward_coins;
        else if (ADClient.rewardType != RewardType.LevelComplete) return;
        else if (seriesReward is not null) seriesReward.Coins *= 2;
        else Open("a level's video", LevelVideoBonus, Grace);
    }

    void TakeGift(DailyRewardItem prize, bool withVideo)
    {
        if (giftIsDue && prize.type == "coins" && Config.daily_reward.Contains(prize))
        {
            var claim = Open(Gift, prize.count, withVideo ? Grace : 0);
            if (withVideo) doubledGift = claim;
        }

        if (giftIsDue && prize.type != "coins") Credited?.Invoke("a half-price gift");

        giftIsDue = false;
    }

    void ClaimForChests()
    {
        var month = DailySave.GetCurrentMonth;
        if (month == waiting.Month && month.Getxing.Count == waiting.Chests.Length) return;
        if (month == waiting.Month)
            foreach (var chest in waiting.Chests.Except(month.Getxing))
                if (month.Days.Sum(day => day.xing) >= DailySave.jinduStarsNum[chest]
                    && openedChests.Add((LanguageService.Instance.CurrentLanguage, DailySave.Current, chest)))
                    Open("a chest", ChestCoins[chest]);
        waiting = (month, [.. month.Getxing]);
    }

    void WatchStoreSheet(ShopItem item)
    {
        storeSheet = player.App.Overlay.Find("Device/StoreSheet");
        storeSheet?.Find("Card/Confirm")!.Require<Button>().Clicked += () =>
        {
            if (!player.Store.PaymentsFail) Open(Purchase, item.Coins, player.Store.ReportsAreLost ? double.MaxValue : 0);
        };
    }
}
