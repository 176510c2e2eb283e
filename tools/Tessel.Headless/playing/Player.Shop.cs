using KRT.InAppPurchase;

namespace Tessel.Headless;

// The shop, the store behind it, and the daily gift.
public sealed partial class Player
{
    /// <summary>How the store behaves in this and later runs: <c>player.Store = new() { PaymentsFail = true }</c>.</summary>
    public StoreConditions Store
    {
        get;
        set
        {
            field = value;
            ApplyStoreConditions(App);
        }
    } = new();

    /// <summary>Starts the game on a new day on which the gift is sure to be this prize, and waits for the boxes.</summary>
    public static Player AtGift(string type, int count, Setup? setup = null)
    {
        var player = AtHome((setup ?? new()).AtLevel(12).With(saved => saved.DeleteKey("another_day")));
        GameConfig.Instance.config.daily_reward = [new() { type = type, count = count, prob = 1 }];
        return player.WaitFor("DailyGift").Wait(0.4f);
    }

    /// <summary>Picks a box of the daily gift and waits until its prize can be taken.</summary>
    public Player OpenGift() => Tap("DailyGift/Box1").WaitFor("DailyGift/Collect").Wait(0.4f);

    /// <summary>Opens and collects the daily gift, and waits until it has gone.</summary>
    public Player CollectGift() =>
        OpenGift().Tap("DailyGift/Collect").WaitUntil(() => !Sees("DailyGift"), "the gift has gone").Wait(0.2f);

    public Player OpenShop() => Tap("TopBar/Coins").WaitFor("CoinShop/Body").Wait(0.4f);

    /// <summary>Taps a price in the open shop and confirms the purchase.</summary>
    public Player Buy(int product) => Tap($"CoinShop/Product{product}/Buy").ConfirmPurchase();

    public Player ConfirmPurchase() => WaitFor("StoreSheet").Wait(0.3f).Tap("StoreSheet/Confirm");

    void ApplyStoreConditions(App app) => ((DemoStore)app.Service<IStore>()).Conditions = Store;
}
