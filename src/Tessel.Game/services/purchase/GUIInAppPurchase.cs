/*
 * Carries a purchase from the request to the grant. Start registers the products, and
 * OnInitialized keeps the controller that BuyProductID needs. BuyProductID sets PurchasedProduct,
 * which blocks further purchases until EndPurchase clears it, on success, failure or refusal.
 * ProcessPurchase also takes purchases left from an earlier run; it grants through GUIIAPHandler,
 * saves, and starts a receipt report that has no say in the grant.
 */
namespace KRT.InAppPurchase;

/// <summary>
/// The game's side of the store. One purchase runs at a time. Whatever the store reports, asked for or not, is granted
/// exactly once: the grant reaches the disk together with its transaction id before the store may forget it.
/// </summary>
public sealed class GUIInAppPurchase : Component, IStoreListener
{
    public const string NodeName = "Singleton";

    const string GrantedKeyPrefix = "iap_granted_";

    static readonly RunLocal<GUIInAppPurchase?> THIS = new();

    IStoreController? m_StoreController;
    StoreDetails? m_StoreExtensionProvider;

    /// <summary>Steps for the running purchase; they are dropped when it ends in any way.</summary>
    public event Action? PurchaseProcessSuccessEvent;

    public event Action? PurchaseProcessFailedNotInitializedEvent;

    /// <summary>
    /// Looked up by node name on first use and then kept, so the node must exist by then.
    /// </summary>
    public static GUIInAppPurchase Instance => THIS.Value ??= App.Current.Game.Find(NodeName)!.Require<GUIInAppPurchase>();

    /// <summary>
    /// Keeps the order of ShopItem.All, so an index here also fits the coin and ad-removal arrays
    /// of GUIIAPHandler.
    /// </summary>
    public string[] iapids { get; } = [.. ShopItem.All.Select(item => item.Id)];
    public string[] kProductIDConsumableArray { get; private set; } = [];
    /// <summary>
    /// Counts retries after the first attempt: 5 allows up to six requests.
    /// </summary>
    public int maxReConnectTimes { get; init; } = 5;

    /// <summary>The product of the running purchase.</summary>
    public StoreProduct? PurchasedProduct { get; private set; }

    public bool IsPurchasing => PurchasedProduct is not null;

    /// <summary>Receipts that the game server has not answered yet.</summary>
    public int ReportsUnderWay { get; private set; }

    static IStore Store => App.Current.Service<IStore>();

    public void BuyProductID(string productId)
    {
        if (IsPurchasing) return;
        if (m_StoreController is null || m_StoreExtensionProvider is null)
        {
            Refuse("BuyProductID FAIL. Not initialized.");
            PurchaseProcessFailedNotInitializedEvent?.Invoke();
        }
        else if (m_StoreController.FindProduct(productId) is { IsAvailable: true } product)
        {
            Log.Info($"Purchasing product asychronously: '{product.Id}'");
            // Set before the store is called, so an immediate answer already finds the purchase
            // running.
            PurchasedProduct = product;
            m_StoreController.StartPurchase(product);
        }
        else
            Refuse("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
    }

    public void OnInitialized(IStoreController controller, StoreDetails extensions)
    {
        Log.Info("OnInitialized: PASS");
        (m_StoreController, m_StoreExtensionProvider) = (controller, extensions);
    }

    public void OnInitializeFailed(string reason) => Log.Info("OnInitializeFailed InitializationFailureReason:" + reason);

    public void OnInitializeFailed(string reason, string? message)
    {
        Log.Info("OnInitializeFailed InitializationFailureReason(Error):" + reason);
        if (message is not null) Log.Info("OnInitializeFailed InitializationFailureReason(message):" + message);
    }

    public PurchaseResult ProcessPurchase(Purchase args)
    {
        var index = Array.IndexOf(iapids, args.ProductId);
        if (index < 0)
        {
            Log.Error("IAP Completed But Purchased Product is null");
            // There is nothing to grant for an unknown id, and Complete stops the store from
            // reporting it at each start.
            return PurchaseResult.Complete;
        }

        if (!Prefs.HasKey(GrantedKeyPrefix + args.TransactionId))
        {
            // A leftover purchase of another product must not end the running one or use up its
            // steps.
            if (PurchasedProduct?.Id == args.ProductId) EndPurchase()?.Invoke();
            // The marker and the grant are both made before the Save below, so neither is written
            // without the other.
            Prefs.SetInt(GrantedKeyPrefix + args.TransactionId, 1);
            GUIIAPHandler.Instance.OnPurchasedSuccess(index);
        }
        // Also runs for a repeated report, which gives a failed write another try.
        Prefs.Save();
        StartRoutine(Report(args));
        // If preferences have a problem, Unfinished makes the store report the purchase again at a
        // later start.
        return App.Current.Preferences.Problem is null ? PurchaseResult.Complete : PurchaseResult.Unfinished;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason)
    {
        // The returned steps are ignored, so they are dropped without running.
        EndPurchase();
        Log.Info($"OnPurchaseFailed: FAIL. Product: '{product.StoreSpecificId}', PurchaseFailureReason: {reason}");
    }

    protected override void Start()
    {
        kProductIDConsumableArray = [.. iapids];
        Store.Initialize(this, Array.ConvertAll(kProductIDConsumableArray, id => new ProductListing(id,
            new Dictionary<string, string> { [StoreDetails.AppleAppStore] = id, [StoreDetails.GooglePlay] = id })));
    }

    IEnumerator<Wait> Report(Purchase purchase)
    {
        ReportsUnderWay++;
        foreach (var wait in ReceiptReport.Send(purchase, maxReConnectTimes)) yield return wait;
        // Reached when Send ends, whether the server answered, the retries ran out or nothing
        // could be sent.
        ReportsUnderWay--;
    }

    void Refuse(string logLine)
    {
        Log.Info(logLine);
        // Drops the step that BuyItem added beforehand, which would otherwise run with the next
        // purchase.
        EndPurchase();
        Store.ShowUnavailableNotice();
    }

    /// <summary>Makes way for the next purchase, and gives the steps that waited for this one.</summary>
    Action? EndPurchase()
    {
        PurchasedProduct = null;
        // Takes the steps and clears the event in one exchange, so they can run once at most.
        return Interlocked.Exchange(ref PurchaseProcessSuccessEvent, null);
    }
}
