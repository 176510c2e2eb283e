/*
 * Photographs the shop and its offers with one player, and the daily gift with three. `TakeShop`
 * moves between views with `Back`, so each step relies on what the last one left open. `TakeGift`
 * starts afresh for each outcome, because a gift is used up once opened.
 */
namespace Tessel.Headless;

/// <summary>The shop in both forms, the store's sheet, the offers and the daily gift.</summary>
sealed class ShopShots : IShotSeries
{
    public void Take(Camera camera)
    {
        TakeShop(camera);
        TakeGift(camera);
    }

    static void TakeShop(Camera camera)
    {
        // Ten coins leave the player too poor for the hint tapped at the end, which opens the shop
        // instead.
        using var player = Player.AtLevel(12, camera.Setup.WithCoins(10)).WaitUntilVideoIsReady();
        camera.Take(player.Wait(0.5f), "free-coins-icon");
        camera.Take(player.OpenShop().Wait(0.5f), "shop");
        camera.Take(player.Tap("Product4/Buy").Wait(0.5f), "store-sheet");
        // Two steps back: out of the store's sheet, then out of the shop.
        camera.Take(player.Back().Back().Wait(1.5f), "free-coins");

        // The offers are called up directly on their controllers, after 0.6 seconds for the
        // previous view to go.
        player.Back().Wait(0.6f).Find<GuideViewController>().ShowRemoveAdView();
        camera.Take(player.Wait(1), "remove-ads");
        player.Back().Wait(0.6f).Find<UIViewController>().ShowOnSaleView();
        camera.Take(player.Wait(1), "sale");
        camera.Take(player.Back().Wait(0.6f).Tap("Hint").Wait(1), "shop-need-coins");
    }

    static void TakeGift(Camera camera)
    {
        using (var player = Player.AtGift("coins", 50, camera.Setup).WaitUntilVideoIsReady())
        {
            camera.Take(player.Wait(0.6f), "gift");
            camera.Take(player.Tap("Box1").Wait(0.9f), "gift-opening");
            // The waits add up to 2.2 seconds after the box was tapped.
            camera.Take(player.Wait(1.3f), "gift-coins");
            camera.Take(player.Tap("Collect").Wait(0.3f), "gift-collected");
        }

        using (var doubler = Player.AtGift("coins", 50, camera.Setup).WaitUntilVideoIsReady().OpenGift())
            camera.Take(doubler.Tap("Double").WatchVideo().Wait(1.45f), "gift-doubled");

        using var saver = Player.AtGift("half_price", 30, camera.Setup);
        camera.Take(saver.OpenGift(), "gift-half-price");
    }
}
