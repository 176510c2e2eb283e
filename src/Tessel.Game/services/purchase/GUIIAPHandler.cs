namespace Tessel.Game;

/// <summary>Starts the purchase of a product by its index, and grants what a product holds.</summary>
public sealed class GUIIAPHandler : SingleInstance<GUIIAPHandler>
{
    public int[] iapCoinsNumber { get; } = [.. ShopItem.All.Select(item => item.Coins)];
    public bool[] iapRemoveAdFlag { get; } = [.. ShopItem.All.Select(item => item.RemovesAds)];

    /// <summary>Does nothing while another purchase runs.</summary>
    /// <param name="onSuccess">The buying view's own step; it runs just before the grant.</param>
    public void BuyItem(int idx, Action? onSuccess = null)
    {
        var store = GUIInAppPurchase.Instance;
        if (idx < 0 || idx >= store.iapids.Length || store.IsPurchasing) return;
        store.PurchaseProcessSuccessEvent += onSuccess;
        store.BuyProductID(store.iapids[idx]);
    }

    public void OnPurchasedSuccess(int purchasedIndex)
    {
        var coins = iapCoinsNumber[purchasedIndex];
        GameData.Instance.CoinBalance += coins;
        if (coins > 0) UIViewController.Instance.PlayCoinAnimation();
        GameData.Instance.IAPCount++;
        if (iapRemoveAdFlag[purchasedIndex] && !ADClient.Instance.DontShowADEveryAgain)
            ADClient.Instance.DontShowADEveryAgain = true;
    }

    protected override void Wake() => Instance = this;
}
