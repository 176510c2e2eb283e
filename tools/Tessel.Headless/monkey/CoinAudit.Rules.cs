using KRT.InAppPurchase;

namespace Tessel.Headless;

// What earns and costs coins, told from what a player would see happen.
sealed partial class CoinAudit
{
    const string Purchase = "a purchase", Gift = "the gift", Video = "a video";
    const float LevelVideoBonus = 10;

    static readonly int[] ChestCoins = [100, 200, 300, 500];

    readonly HashSet<(LanguageType, point Month, int Chest)> openedChests = [];
    readonly HashSet<(LanguageType, int Level)> firstCompletions = [];
    readonly Dictionary<LanguageType, (Claim Claim, int Level)> seriesRewards = [];
    Claim? doubledGift;
    (DateTime Day, string Prize)? giftDrawn;
    DateTime? lastStart, giftTakenOn, giftPaidOn;
    DailyRewardViewController? popup;
    SceneType lastScene;
    bool giftIsDue, giftTaken, collectShown;
    float hintPrice;
    Node? watchedVideo, storeSheet;
    (MonthBean? Month, int[] Chests) waiting;

    static ConfigClass Config => GameConfig.Instance.config;
    static LanguageType Language => LanguageService.Instance.CurrentLanguage;

    /// <summary>The series reward that the player has earned in this language and not yet collected.</summary>
    (Claim Claim, int Level)? OwedHere => seriesRewards.TryGetValue(Language, out var owed) ? owed : null;

    void BeginRules()
    {
        // A gift left before its prize was paid is offered again on the same day. The video that doubles it pays as much as
        // the gift, so either may be the one still owed. A gift taken and paid in full is not offered again that day.
        var unpaid = claims.Exists(claim => claim.Rule == Gift || (doubledGift is not null && claim.Rule == Video));
        if (giftTakenOn == lastStart && !unpaid) giftPaidOn = lastStart;
        giftIsDue |= lastStart != Clock.Now.Date || unpaid;
        if (lastStart != Clock.Now.Date) (giftPaidOn, giftDrawn) = (null, null);
        (lastStart, doubledGift, giftTaken) = (Clock.Now.Date, null, false);

        var gift = popup = player.Find<DailyRewardViewController>();
        gift.CollectBtnRect.Require<Button>().Clicked += () => TakeGift(gift.candicateBoxs[0].reward!, withVideo: false);
        gift.WatchVideoBtnObject.Require<Button>().Clicked += () => TakeGift(gift.candicateBoxs[0].reward!, withVideo: true);
    }

    void ApplyRules()
    {
        ClaimForLetters();
        ClaimForLevel();
        WatchTheGiftsDraw();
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
        foreach (var (language, owed) in seriesRewards.ToList())
            if (!claims.Contains(owed.Claim)) seriesRewards.Remove(language);

        if (board.Finished is { } finished && (finished.IsDaily || finished.IsFirstTime))
        {
            var order = finished.Level.order;
            if (finished.IsFirstTime && !firstCompletions.Add((Language, order)))
                throw new PlayException($"Level {order} was completed as new a second time, and paid for again.");

            // A series reward still owed when another level is completed was lost on the way.
            if (finished.IsFirstTime && OwedHere is { } earlier) DueNow(earlier.Claim);

            // Credited with the completion, which forgets the words: the coins' flight only shows them.
            Open("bonus words", Config.bonus_coins * finished.BonusWords, Grace, owed: true);
            if (finished.IsFirstTime && order == finished.Level.Series.lastLevelAtSet)
            {
                // Owed from the completion until it is collected, across kills and quits; paid when the player takes it.
                var reward = Open("a series", Config.chapter_reward_coins, within: double.MaxValue, owed: true);
                (reward.Collected, reward.Language, seriesRewards[Language]) = (true, Language, (reward, order));
            }
        }

        // Also if the level-complete screen was never reached, and after a kill or a quit once the chapters are reached
        // again: the reward was to be collected on the way.
        if (player.Scene != lastScene && player.Scene is SceneType.ChapterSelect or SceneType.LevelSelect &&
            OwedHere is { } lost)
            DueNow(lost.Claim);

        // The collect button offers the reward of the series just completed; once it is paid, it is never offered again.
        var offered = player.Scene == SceneType.GameComplete && player.Sees("Complete/Collect");
        var completed = GameInfoHolder.Instance.completedLevel?.order;
        if (offered && !collectShown && OwedHere?.Level != completed)
            throw new PlayException(
                $"The reward of the series that ends with level {completed} was offered again after it had been paid.");
        collectShown = offered;
        lastScene = player.Scene;
    }

    void DueNow(Claim claim) => claim.Due = Math.Min(claim.Due, Now);

    void ClaimForVideo()
    {
        var video = player.App.Overlay.Find("Device/VideoAd/Ended");
        if (video is not { ActiveInHierarchy: true } || video == watchedVideo) return;
        watchedVideo = video;
        Open(Video, Config.video_reward_coins, Grace);
        if (ADClient.rewardType == RewardType.Daily) doubledGift?.Coins = 2 * doubledGift.Coins - Config.video_reward_coins;
        else if (ADClient.rewardType != RewardType.LevelComplete) return;
        else if (OwedHere is { Claim: var series }) series.Coins *= 2;
        else Open("a level's video", LevelVideoBonus, Grace);
    }

    void TakeGift(DailyRewardItem prize, bool withVideo)
    {
        // The popup takes one button a showing, and shows once a run.
        if (giftTaken) return;
        giftTaken = true;
        if (giftPaidOn == lastStart)
            throw new PlayException($"The gift of {lastStart:d} was offered and taken again after it had been paid.");
        if (giftIsDue) giftTakenOn = lastStart;

        if (giftIsDue && prize.type == "coins" && Config.daily_reward.Contains(prize))
        {
            var claim = Open(Gift, prize.count, withVideo ? Grace : 0);
            if (withVideo) doubledGift = claim;
        }

        if (giftIsDue && prize.type != "coins") Credited?.Invoke("a half-price gift");

        giftIsDue = false;
    }

    /// <summary>The day's prize is drawn once: a gift offered again that day, however it was left, holds the same.</summary>
    void WatchTheGiftsDraw()
    {
        if (popup?.candicateBoxs[0].reward is not { } drawn) return;
        popup = null;
        var prize = $"{drawn.count} {drawn.type}";
        if (giftDrawn is { } before && before.Day == lastStart && before.Prize != prize)
            throw new PlayException($"The gift of {lastStart:d} was drawn again: {before.Prize}, then {prize}.");
        giftDrawn = (lastStart!.Value, prize);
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
