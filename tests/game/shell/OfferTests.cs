/*
 * Checks when the sale offer appears, with the game's configuration overwritten by each test. At
 * launch it goes by weekday, hour and chance; in the game it goes by how many level starts in a
 * row found the player short of coins.
 */
namespace Tessel.Tests;

public class OfferTests
{
    static UIViewController Views => UIViewController.Instance;

    [Theory]
    [InlineData(7, 20, 1, true)]
    [InlineData(7, 21, 1, true)]
    [InlineData(7, 19, 1, false)]
    [InlineData(7, 22, 1, false)]
    [InlineData(0, 20, 1, false)]
    [InlineData(7, 20, 0, false)]
    public void The_launch_offer_goes_by_weekday_hour_and_chance(int day, int hourOnSunday, float chance, bool offered)
    {
        // The clock stands on a Sunday, which matches day 7 but not 0. The span from 20 to 22
        // includes 20:30 and 21:30 and excludes 22:30.
        using var player = Player.Launch(new Setup { Now = new(2026, 5, 17, hourOnSunday, 30, 0) }.AtLevel(20));
        player.WaitUntil(() => GameConfig.Instance.Ready, "the configuration is ready");
        GameConfig.Instance.config.special_offer.popup_in_launch = [new() { days = [day], timespan = [20, 22], prob = chance }];

        player.WaitForScene(SceneType.Home).Wait(1);

        Assert.Equal(offered, Views.displayedOnsaleThisLaunch);
        // With a chance of exactly 0 or 1 the draw must never go the other way, which many
        // repetitions make likely to show.
        Assert.All(Enumerable.Range(0, 10_000), _ => Assert.Equal(offered, Views.isPopupViewAboutToShow()));
    }

    [Fact]
    public void The_sale_comes_at_the_listed_starts_in_a_row_short_of_coins()
    {
        using var player = Player.AtHome(new Setup().AtLevel(20));
        GameConfig.Instance.config.special_offer.popup_in_game = new() { coins_less_than = 25, last_x_levels = [2, 4] };
        var sale = Views.onSaleViewObject = Views.Node.Child("Sale", active: false);

        int[] balances = [0, 24, 0, 0, 0, 25, 0, 0];
        // Starts below 25 coins are counted: the second and fourth in a row bring the sale, the
        // fifth does not. A balance of exactly 25 ends the row, so the last two starts count as 1
        // and 2.
        Assert.Equal([false, true, false, true, false, false, false, true], balances.Select(StartLevel));

        bool StartLevel(int coins)
        {
            sale.SetActive(false);
            GameData.Instance.CoinBalance = coins;
            Views.OnSalePopupCheckOnLevelStart();
            return player.Wait(0.25f).Sees("Sale");
        }
    }
}
