/*
 * Runs the game at home and samples its counters over time to tell apart a balance, its animation
 * and its displayed text. Coin changes go through GameData and are read back from the screen,
 * while the coin flight is played directly to show that it leaves the balance alone. The
 * brilliance test attaches its own label and reads it frame by frame.
 */
namespace Tessel.Tests;

public class CounterTests
{
    [Fact]
    public void The_coin_counter_follows_the_balance_and_pulses_only_when_it_rises()
    {
        using var player = Player.AtHome(new Setup().AtLevel(1).WithCoins(100));
        var frame = player.Shown("Coins/Frame").Single();

        GameData.Instance.SpendCoin(12.5f);
        Assert.Contains("87.5", player.Wait(0.3f).Texts);
        Assert.Equal(1, frame.Scale.X);

        GameData.Instance.GetCoin(2.5f);
        Assert.Contains("90", player.Wait(0.3f).Texts);
        Assert.Equal(1.2f, frame.Scale.X, 0.01f);
    }

    [Fact]
    public void Five_coins_fly_to_the_counter_and_pay_nothing()
    {
        using var player = Player.AtHome(new Setup().AtLevel(1).WithCoins(100));
        var counter = player.App.Game.FindByTag("CoinTarget")!;
        var landings = 0;

        new CoinFlight().Play(UIViewController.Instance.coinGeneratePlace, () => landings++);
        var coins = player.Shown("FlyingCoin").ToList();
        player.WaitUntil(() => landings > 0, "the last coin lands", limit: 0.6f);

        // Five coins share one callback: landings must still be 1 after a further 0.2 s, when the
        // coins are gone.
        Assert.Equal(5, coins.Count);
        Assert.All(coins, coin => Sandbox.AssertNear(counter.Position, coin.Position));
        Assert.Equal((false, 1, 100f), (player.Wait(0.2f).Sees("FlyingCoin"), landings, GameData.Instance.CoinBalance));
    }

    /// <summary>
    /// A gain of 25 shows ten steps of 2, up to 120, and then jumps to the exact 125. A gain of 3
    /// moves by 1, and a loss leaves 100 showing.
    /// </summary>
    [Theory]
    [InlineData(25, "102 104 106 108 110 112 114 116 118 120 125")]
    [InlineData(3, "101 102 103")]
    [InlineData(-5, "100")]
    public void The_brilliance_counter_counts_up_a_step_a_frame(int gain, string shown)
    {
        using var player = Player.AtHome();
        GameData.Instance.BrilliancePoint = 100;
        var label = UIViewController.Instance.Node.Child("Points").Label(TextStyle.Title);
        label.Node.Add(new BrilliancePointText());

        GameData.Instance.UpdateBrilliancePoint(gain);

        // The first reading comes before any step. The query is lazy and steps the game as it is
        // read, so it must be enumerated once; the readings beyond the last change show that the
        // count stops.
        var frames = Enumerable.Range(0, 15).Select(frame => frame == 0 ? label.Text : Next());
        Assert.Equal(shown, string.Join(' ', frames.Distinct()));

        string Next()
        {
            player.Step();
            return label.Text;
        }
    }
}
