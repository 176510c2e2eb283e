/*
 * Follows the daily gift from the weighted draw to the payment, and checks that a prize is paid
 * once, whether the player collects it, doubles it by a video, goes back, or is cut off. Restart
 * carries the saved state into a new run and can move the clock on, which is how the tests reach
 * the same day, the next day or the end of a half price period. Prize fixes the configured gift so
 * that a restart cannot draw another one.
 */
using System.Text.Json.Nodes;

namespace Tessel.Tests;

public class DailyGiftTests
{
    /// <summary>
    /// Coins won since the start, measured against the configured starting balance. It equals the
    /// prize only as long as the test earns or spends nothing else.
    /// </summary>
    static float Gain => GameData.Instance.CoinBalance - GameConfig.Instance.config.init_coins;

    /// <summary>
    /// The weights 1, 1 and 2 split the thousand draws at 250 and 500, and a draw on a border goes
    /// to the next row. With all weights zero no border can be found, and the first row is taken.
    /// </summary>
    [Theory]
    [InlineData(1, 249, 0)]
    [InlineData(1, 250, 1)]
    [InlineData(1, 499, 1)]
    [InlineData(1, 500, 2)]
    [InlineData(1, 999, 2)]
    [InlineData(0, 999, 0)]
    public void The_draw_goes_by_weight(float unit, int draw, int row)
    {
        DailyRewardItem[] table = [new() { prob = unit }, new() { prob = unit }, new() { prob = 2 * unit }];
        Assert.Same(table[row], DailyRewardViewController.calculateDailyReward(table, draw));
    }

    [Fact]
    public void Collecting_pays_once_and_the_gift_returns_the_next_day()
    {
        using var player = Player.AtGift("coins", 50).WaitUntilVideoIsReady().OpenGift();
        // The second Collect and the Double come while the gift is closing, and must neither pay
        // again nor start a video.
        player.Tap("Collect").Tap("Collect").Tap("Double").Wait(1.1f);

        Assert.Equal((50, null, false), (Gain, player.Popup, player.SeesFullScreenAd));
        // The wait of 2 s goes past the 1.5 s after which a gift would appear.
        Assert.Null(player.Restart().Wait(2).Popup);
        Assert.Null(player.Restart(after: TimeSpan.FromDays(1)).CollectGift().Popup);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_gift_closed_or_cut_short_before_its_prize_is_offered_again_that_day(bool killed)
    {
        using var player = Player.AtGift("coins", 50, Prize("coins", 50));
        if (killed) player.Restart(killed: true);
        else Assert.Null(player.Back().Wait(0.5f).Restart().Popup);

        player.WaitFor("DailyGift").Wait(0.4f).CollectGift().Wait(0.5f);
        Assert.Equal((50, null), (Gain, player.Restart().Wait(3).Popup));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_day_s_prize_is_drawn_once_and_offered_again_until_it_is_paid(bool killed)
    {
        // Twenty prizes, each as likely as the others: a draw at each start would seldom repeat the first.
        var prizes = new Setup().WithConfig(config => config["daily_reward"] = new JsonArray([.. Enumerable.Range(1, 20)
            .Select(coins => (JsonNode)new JsonObject { ["type"] = "coins", ["count"] = coins, ["prob"] = 1 })]));
        // Removing the saved day makes a gift due at this start.
        using var player = Player.AtHome(prizes.AtLevel(12).With(saved => saved.DeleteKey("another_day")));
        var prize = Shown(player);
        // A new draw at each start would match the first prize four times in a row only once in
        // 160,000 runs.
        for (var offer = 0; offer < 4; offer++)
        {
            if (killed) player.Restart(killed: true);
            else player.Back().Wait(0.5f).Restart();
            Assert.Equal(prize, Shown(player));
        }

        player.Tap("DailyGift/Collect").Wait(1.1f);
        Assert.Equal((prize, null), (Gain, player.Restart().Wait(3).Popup));

        // Opens the gift and reads its amount without collecting it, so "+7" gives 7. Single fails
        // if no text or more than one starts with a plus.
        static int Shown(Player player) =>
            int.Parse(player.WaitFor("DailyGift").Wait(0.4f).OpenGift().Texts.Single(text => text.StartsWith('+'))[1..]);
    }

    // The gift comes 1.5 s after the home screen, so a player who quits or is killed on the way there has not seen it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_gift_that_a_quit_or_a_kill_kept_from_showing_is_offered_at_the_next_start(bool killed)
    {
        using var player = Player.AtHome(Prize("coins", 50).AtLevel(12).With(saved => saved.DeleteKey("another_day")));
        // Makes sure that the run ends before the gift was seen; otherwise this would repeat the
        // case of a closed gift.
        Assert.False(player.Sees("DailyGift"));

        player.Restart(killed: killed).WaitFor("DailyGift").Wait(0.4f).CollectGift().Wait(0.5f);
        Assert.Equal((50, null), (Gain, player.Restart().Wait(3).Popup));
    }

    // The game answers a video one second after its end, and the doubling takes 0.6 s more.
    [Theory]
    [InlineData(true, null, 100)]
    [InlineData(true, 0.5f, 100)]
    [InlineData(true, 1.3f, 100)]
    [InlineData(true, 1.8f, 100)]
    [InlineData(false, null, 50)]
    [InlineData(false, 0.5f, 50)]
    public void A_video_pays_once_whenever_the_back_key_comes(bool watched, float? backAfter, int pay)
    {
        using var player = Player.AtGift("coins", 50).WaitUntilVideoIsReady().OpenGift().Tap("Double");
        (watched ? player.WatchVideo() : player.CloseVideo()).Tap("Collect");
        // The back key falls before the answer to the video, between answer and doubling, or after
        // both. In each case the gift must go at once while the payment stays as it was earned.
        if (backAfter is { } seconds) Assert.False(player.Wait(seconds).Back().Sees("DailyGift"));

        player.Wait(3);
        Assert.Equal((pay, null), (Gain, player.Popup));
        Assert.Empty(player.App.Game.All<DailyRewardViewController>());
    }

    [Fact]
    public void A_video_that_fails_to_show_pays_the_plain_prize()
    {
        using var player = Player.AtGift("coins", 50).WaitUntilVideoIsReady().OpenGift();
        // The ads are swapped only after a video was ready, so that the failure comes at showing
        // and not at loading.
        player.Ads = new() { ShowsFail = true };
        player.Tap("Double").Wait(2.5f);

        Assert.Equal((50, null), (Gain, player.Popup));
    }

    [Fact]
    public void A_half_price_prize_starts_its_period_and_cannot_be_doubled()
    {
        using var player = Player.AtGift("half_price", 15).WaitUntilVideoIsReady().OpenGift();
        Assert.Contains("12.5", player.Texts);
        Assert.False(player.Sees("Double"));

        player.Tap("Collect").Restart(after: TimeSpan.FromMinutes(14)).Wait(1);
        // One minute of the fifteen is left, so the price is still halved. No coins are paid for
        // this prize.
        Assert.Equal((0, 0.5f), (Gain, GameData.Instance.HintCostMultiply));
        Assert.Equal(1, player.Restart(after: TimeSpan.FromMinutes(1)).Wait(1).Find<GameData>().HintCostMultiply);
    }

    [Fact]
    public void A_half_price_gift_during_a_period_lasts_at_least_its_own_length()
    {
        // Ten minutes after 23:50 a new day begins and brings a second gift, while five minutes of
        // the first period are still to run.
        var lateEvening = Prize("half_price", 15) with { Now = new(2026, 5, 13, 23, 50, 0) };
        using var player = Player.AtGift("half_price", 15, lateEvening).CollectGift();

        player.Restart(after: TimeSpan.FromMinutes(10)).WaitFor("DailyGift").Wait(0.4f).CollectGift();
        // Long frames keep the quarter of an hour cheap: 14 minutes take 1,680 of them.
        player.Host.FrameSeconds = 0.5f;
        Assert.Equal(0.5f, player.Wait(14 * 60).Find<GameData>().HintCostMultiply);
        // At 15 minutes and 2 seconds the price is full again, so the five minutes left over were
        // not added to the new period.
        Assert.Equal(1, player.Wait(62).Find<GameData>().HintCostMultiply);
    }

    [Fact]
    public void With_no_prizes_there_is_no_gift()
    {
        using var player = Player.AtHome(new Setup());
        // Emptied in the running game only; the restart below reads the configuration anew and has
        // prizes again.
        GameConfig.Instance.config.daily_reward = [];

        Assert.Null(player.Wait(3).Popup);

        // Nothing to take counts as taken: the prizes that come back with the next start wait for the next day.
        Assert.Null(player.Restart().Wait(3).Popup);
    }

    /// <summary>A configuration whose gift is always this prize, also after a restart.</summary>
    static Setup Prize(string type, int count) => new Setup().WithConfig(config =>
        config["daily_reward"] = new JsonArray(new JsonObject { ["type"] = type, ["count"] = count, ["prob"] = 1 }));
}
