/*
 * Buys products through a simulated store and checks what the player then holds, usually after a
 * restart, since a grant must be saved and must happen once. Faults are set by replacing the
 * player's store: no connection, nothing for sale, failing payments, lost reports or lost
 * completions. The last two tests add a local server that receives the receipt, and show that
 * analytics depend on its answer while the coins do not.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using KRT.InAppPurchase;

namespace Tessel.Tests;

public class PurchaseTests
{
    /// <summary>
    /// Each customer starts with 100 coins, so the expected totals are 100 plus the product's
    /// coins: product 1 gives 340.
    /// </summary>
    static readonly Setup Customer = new Setup().AtLevel(12).WithCoins(100);

    /// <summary>
    /// Reads the running game's singletons on each access, so after a restart it shows what was
    /// loaded again.
    /// </summary>
    static (float Coins, int Purchases, bool AdsRemoved) Holdings =>
        (GameData.Instance.CoinBalance, GameData.Instance.IAPCount, ADClient.Instance.DontShowADEveryAgain);

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(1, 240, false)]
    [InlineData(2, 720, false)]
    [InlineData(3, 1340, false)]
    [InlineData(4, 2940, true)]
    [InlineData(5, 6240, true)]
    public void Each_row_grants_its_product_for_good(int product, int coins, bool removesAds)
    {
        using var player = Player.AtHome(Customer).OpenShop().Buy(product);

        Assert.Null(player.Popup);
        Assert.Equal(coins > 0, player.Sees("FlyingCoin"));
        // The kill comes before the check, so the grant must already have been stored by then.
        player.Restart(killed: true);
        Assert.Equal((100 + coins, 1, removesAds), Holdings);
        // The row that removes ads goes away once they are removed, including when product 4 or 5
        // has done it.
        Assert.Equal(!removesAds, player.OpenShop().Sees("Product0/Buy"));
    }

    [Fact]
    public void One_purchase_runs_at_a_time_and_a_cancelled_one_leaves_nothing_behind()
    {
        using var player = Player.AtHome(Customer).OpenShop();
        var steps = 0;
        // The indexes -1 and 7 lie outside the rows 0 to 5 bought above, so the purchase of
        // product 5 is the one that starts. Back then ends that purchase and leaves the shop open.
        foreach (var index in new[] { -1, 7, 5 }) GUIIAPHandler.Instance.BuyItem(index, () => steps++);
        Assert.Equal("CoinShop", player.Back().Popup);

        player.Tap("Product1/Buy");
        // This request comes while product 1 is being bought. It must open no second sheet, and
        // its callback must not run.
        GUIIAPHandler.Instance.BuyItem(3, () => steps++);
        Assert.Single(player.Shown("StoreSheet"));
        player.ConfirmPurchase();

        Assert.Equal((340, 1, false), Holdings);
        Assert.Equal(0, steps);
    }

    [Theory]
    [InlineData("connection", "The store is not available right now.")]
    [InlineData("products", "The store is not available right now.")]
    [InlineData("payment", "The purchase did not go through.")]
    public void A_failing_store_says_so_grants_nothing_and_leaves_the_shop_open(string fault, string notice)
    {
        using var player = Player.Launch(Customer);
        // The store is replaced between launch and home, so the game meets the fault while
        // starting. PaymentsFail is set in each case, but the other two faults stop the purchase
        // before a sheet can be confirmed.
        player.Store =
            new() { ConnectionFails = fault == "connection", NothingIsForSale = fault == "products", PaymentsFail = true };
        player.WaitForScene(SceneType.Home).OpenShop().Tap("Product5/Buy");
        if (fault == "payment") player.ConfirmPurchase();

        Assert.Contains(notice, player.Wait(0.6f).Texts);
        Assert.Equal("CoinShop", player.Popup);

        player.Store = new();
        // A failed connection needs a restart before buying works. After the other faults the open
        // shop can be used again at once.
        if (fault == "connection") player.Restart().OpenShop();
        player.Buy(1);
        Assert.Equal((340, 1, false), Holdings);
    }

    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 3040)]
    public void A_purchase_cut_short_before_or_after_its_grant_is_granted_once(bool beforeGrant, int coinsAtCrash)
    {
        using var player = Player.AtHome(Customer);
        // With lost reports the game has not granted anything at the crash, so it still holds 100
        // coins. Otherwise it holds 100 + 2940 = 3040. Completions are lost in both cases, which
        // leaves the purchase open in the store for the next start.
        player.Store = new() { ReportsAreLost = beforeGrant, CompletionsAreLost = true };
        player.OpenShop().Buy(4);
        Assert.Equal(coinsAtCrash, Holdings.Coins);

        player.Restart(killed: true);
        Assert.Equal((3040, 1, true), Holdings);
        player.Store = new();
        // Two more restarts with a working store must not grant the purchase again.
        player.Restart().Restart();
        Assert.Equal((3040, 1, true), Holdings);
    }

    [Fact]
    public void A_purchase_that_cannot_be_saved_stays_with_the_store()
    {
        using var player = Player.AtHome(Customer).OpenShop();
        Prefs.Save();
        // A directory in place of the temporary file makes saving fail. Prefs.Save comes first, so
        // that what is pending is written while that still works.
        var obstacle = Directory.CreateDirectory(Path.Combine(player.DataFolder, "preferences.json.tmp"));
        player.Buy(1);
        Assert.NotNull(player.App.Preferences.Problem);

        // The obstacle is removed while the game is closed. The next start then gets the purchase
        // from the store and can save it.
        player.Host.Restart(killed: true, whileClosed: obstacle.Delete);
        player.WaitForScene(SceneType.Home);
        Assert.Equal((340, 1, false), Holdings);
    }

    /// <summary>
    /// Five failures leave the sixth attempt to succeed, while six use up all attempts. The answer
    /// must match exactly, so a trailing line break does not count.
    /// </summary>
    [Theory]
    [InlineData(0, "yes", true)]
    [InlineData(0, "no", false)]
    [InlineData(0, "yes\n", false)]
    [InlineData(5, "yes", true)]
    [InlineData(6, null, false)]
    public void The_receipt_is_sent_up_to_six_times_and_only_a_yes_counts(int failures, string? answer, bool counted)
    {
        using var server = new LoopbackServer();
        using var player = Player.Launch(Customer with { Settings = new() { GameServer = server.Address } });
        // The configuration request is taken off first, or the receipt checks below would receive
        // it instead.
        Assert.Contains("quizmotessel.json", server.Receive());
        player.WaitForScene(SceneType.Home).OpenShop().Buy(3);
        // The coins are there before the server has answered.
        Assert.Equal(1440, Holdings.Coins);

        // Being a set, it ends up with a single entry if each attempt sends exactly the same
        // request.
        var requests = new HashSet<string>();
        for (var i = 0; i < failures; i++) Serve("500 Internal Server Error", "yes");
        if (answer is not null) Serve("200 OK", answer);
        Eventually.True(() => player.Step().Find<GUIInAppPurchase>().ReportsUnderWay == 0);

        Assert.False(server.HasRequest);
        Assert.Equal(counted ? ["PurchaseItem item=t5", "FirstPurchaseDay day=0", "FirstPurchaseLevel level=12"] : [],
            player.Reported.Where(line => line.StartsWith("PurchaseItem") || line.StartsWith("FirstPurchase")));
        var query = Regex.Match(Assert.Single(requests),
            @"^GET /WordServer/quizmotessel\.php\?inapp_purchase_data=([\w+/=]+)&inapp_data_signature=[\w+/]+= HTTP");
        var data = JsonElement.Parse(Convert.FromBase64String(query.Groups[1].Value));
        Assert.Equal("orvelle.puzzle.t5", data.GetProperty("productId").GetString());

        void Serve(string status, string body)
        {
            // The game is stepped inside the condition because it must keep running to send its
            // next attempt.
            Eventually.True(() => player.Step() is not null && server.HasRequest);
            requests.Add(server.Receive());
            server.Answer(status, body);
        }
    }

    [Fact]
    public void A_purchase_during_the_daily_puzzle_counts_at_the_players_own_level()
    {
        using var server = new LoopbackServer();
        var setup = new Setup { Settings = new() { GameServer = server.Address } }.AtLevel(16).WithTutorialsSeen();
        using var player = Player.Launch(setup);
        Assert.Contains("quizmotessel.json", server.Receive());
        player.WaitForScene(SceneType.Home).PlayDaily().OpenShop().Buy(3);

        Eventually.True(() => player.Step() is not null && server.HasRequest);
        Assert.Contains("quizmotessel.php", server.Receive());
        server.Answer("200 OK", "yes");
        Eventually.True(() => player.Step().Find<GUIInAppPurchase>().ReportsUnderWay == 0);

        // The level reported is the player's own 16, although the purchase is made inside the
        // daily puzzle.
        Assert.Contains("FirstPurchaseLevel level=16", player.Reported);
    }
}
