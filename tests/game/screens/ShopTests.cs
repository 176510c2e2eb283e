/*
 * Plays the shop and the offers around it from a board with a known number of coins: the sale, the
 * removal of ads, and free coins for a video. Closing the shop on a board brings up the free coins
 * panel if a video is ready, so most cases start through Playing, which waits for one. The coin
 * balance is the main result, compared before and after a purchase or video. Popups and ads are
 * driven by the player, and some offers are raised directly on their controllers.
 */
namespace Tessel.Tests;

public class ShopTests
{
    static float Coins => GameData.Instance.CoinBalance;

    static Player Playing(int coins, int level = 12) =>
        Player.AtLevel(level, new Setup().WithCoins(coins)).WaitUntilVideoIsReady();

    /// <summary>
    /// The message and the sale together add 296 to the height, from 1162.5 to 1458.5.
    /// </summary>
    [Fact]
    public void The_shop_grows_by_its_message_and_by_the_sale_once_that_has_been_offered()
    {
        using var player = Playing(coins: 10).OpenShop();
        var body = player.Find<IAPViewController>().View;
        Assert.Equal(new(950.7f, 1162.5f), body.Size);
        Assert.False(player.Sees("NeedMoreCoins") || player.Sees("Product6"));

        // Leaving the shop brings the free coins panel, which must be closed first. Showing the
        // sale once makes it part of the shop from then on, and a hint that 10 coins cannot pay
        // for opens the shop with its message.
        player.Back().Tap("FreeCoinsPanel/Close").Wait(0.6f).Find<UIViewController>().ShowOnSaleView();
        player.Tap("Sale/Close").Tap("Hint").WaitFor("NeedMoreCoins");
        Assert.Equal(new(950.7f, 1458.5f), body.Size);

        // After a purchase the free coins panel stays away. The sale adds 400 to the 10 coins.
        Assert.False(player.Wait(0.4f).Buy(6).Wait(1).Sees("FreeCoinsPanel"));
        Assert.Equal(410, Coins);
    }

    [Fact]
    public void The_sale_goes_at_once_even_while_it_appears_and_can_come_again()
    {
        using var player = Playing(coins: 100);
        var views = player.Find<UIViewController>();

        views.ShowOnSaleView();
        // Closed a tenth of a second into its appearance, the sale must be gone without a further
        // wait; below it is closed once it has settled.
        Assert.False(player.Wait(0.1f).Back().Sees("Sale"));

        views.ShowOnSaleView();
        Assert.Null(player.Wait(0.4f).Tap("Sale/Close").Popup);
    }

    [Theory]
    [InlineData("Sale", 400)]
    [InlineData("RemoveAdsPanel", 0)]
    public void Buying_an_offer_closes_it_and_the_banner_gap(string offer, int coins)
    {
        using var player = Playing(coins: 100, level: 30).WaitFor("Banner");
        var views = player.Find<UIViewController>();
        // The banner lifts the bottom view. This makes sure the gap is there, so that the zero
        // after the purchase means something.
        Assert.True(views.BottomViewRect.AnchoredY > 0);

        // The stored entry is cleared so that the completed interstitial reported below brings up
        // the offer to remove ads.
        Prefs.DeleteKey(GuideViewController.InterstitialKey);
        if (offer == "Sale") views.ShowOnSaleView();
        else GUIEventHandler.Instance.InterstitialCompleted();
        player.WaitFor(offer).Wait(0.4f).Tap($"{offer}/Buy").ConfirmPurchase().Wait(0.5f);

        Assert.Equal((100 + coins, 0, null), (Coins, views.BottomViewRect.AnchoredY, player.Popup));
        Assert.False(player.Sees(offer) || player.Sees("Banner"));
    }

    [Theory]
    [InlineData("watched", 25)]
    [InlineData("closed", 0)]
    [InlineData("fails", 0)]
    public void The_free_coins_panel_pays_for_a_watched_video_and_goes_in_any_case(string video, int pay)
    {
        using var player = Playing(coins: 100).OpenShop().Back().WaitFor("FreeCoinsPanel").Wait(0.5f);
        Assert.Contains("Get 25 coins free for watching a video!", player.Texts);

        // Set only now, since the panel needs a video that loaded; only the showing of it fails.
        player.Ads = new() { ShowsFail = video == "fails" };
        player.Tap("FreeCoinsPanel/Watch");
        if (video == "watched") player.WatchVideo().Back().WaitFor("FlyingCoin");
        if (video == "closed") player.CloseVideo();
        // Paid or not, the panel must close by itself.
        player.WaitUntil(() => player.Popup is null, "the panel has gone");

        Assert.Equal(100 + pay, Coins);
        Assert.False(player.Sees("FreeCoinsPanel"));
        Assert.Equal(SceneType.ClueGamePlay, player.Scene);
    }

    [Fact]
    public void The_free_coins_panel_puts_its_coin_beside_the_amount_by_its_digits()
    {
        using var player = Playing(coins: 100).OpenShop().Back().WaitFor("FreeCoinsPanel");
        // The expected position depends on the number of whole digits: 0.5 is placed like 9, and
        // 10 to 99 share one place. For 0 and for seven digits there is no place, and the coin
        // stays where it was.
        var panel = player.Find<RewardVideoFreeCoinView>();
        (float Reward, float? X)[] cases =
        [
            (0, null), (0.5f, -35), (9, -35), (10, -18), (25, -18), (99, -18), (100, 0), (999, 0), (1000, 16),
            (10_000, 33), (100_000, 51), (999_999, 51), (1_000_000, null),
        ];

        Assert.All(cases, placing =>
        {
            // A position that no case expects, set anew each time, so that a coin left alone can
            // be told from one placed by the case before.
            var elsewhere = new Vector2(123, 4);
            panel.coinRect.AnchoredPosition = elsewhere;
            GameConfig.Instance.config.video_reward_coins = placing.Reward;
            panel.setupMsg();
            Assert.Equal(placing.X is { } x ? new(x, 38.6f) : elsewhere, panel.coinRect.AnchoredPosition);
        });
    }

    [Fact]
    public void No_free_coins_are_offered_on_the_level_complete_screen_or_without_a_video()
    {
        using var player = Playing(coins: 100).SolveLevel().WaitForRewards();
        Assert.Null(player.OpenShop().Back().Wait(1).Popup);

        // The restart makes the game load its ads again, this time without success, so neither the
        // panel nor the icon may appear.
        player.Ads = new() { LoadsFail = true };
        Assert.Null(player.Restart().OpenShop().Back().Wait(1).Popup);
        Assert.False(player.Play().Sees("FreeCoinsIcon"));
    }

    [Fact]
    public void The_icon_pays_for_its_video_and_is_away_until_the_next_has_loaded()
    {
        using var player = Playing(coins: 100).WaitFor("FreeCoinsIcon");
        Assert.Contains("+ 25", player.Texts);

        player.Tap("FreeCoinsIcon").WatchVideo().WaitFor("FlyingCoin");
        Assert.Equal(125, Coins);
        Assert.False(player.Sees("FreeCoinsIcon"));

        // The icon returns once another video is ready. Closing that video early pays nothing, so
        // the balance stays at 125.
        player.Tap("FreeCoinsIcon").CloseVideo().WaitFor("FreeCoinsIcon");
        Assert.Equal(125, Coins);
    }
}
