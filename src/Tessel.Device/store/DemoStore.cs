using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Tessel.Device;

/// <summary>Stands in for a phone's app store. It asks for a confirmation and charges nothing.</summary>
public sealed class DemoStore(App app) : IStore, IStoreController
{
    const string Name = StoreDetails.GooglePlay;

    readonly UnfinishedPurchases unfinished = new(app.DataFolder, app.HeldFolder);
    IStoreListener? listener;
    IReadOnlyList<ProductListing> listings = [];

    public StoreConditions Conditions { get; set; } = new();

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductListing> products)
    {
        (this.listener, listings) = (listener, products);
        app.Stepped += Connect;
    }

    public void ShowUnavailableNotice() => Tell("Store_Unavailable");

    public StoreProduct? FindProduct(string id) => listings.FirstOrDefault(listing => listing.Id == id) is { } listing
        ? new(id, listing.StoreIds[Name], IsAvailable: !Conditions.NothingIsForSale)
        : null;

    public void StartPurchase(StoreProduct product)
    {
        var sheet = new Node("StoreSheet");
        StoreSheetTemplate.Build(sheet, product.Id, Answer);

        // The game runs on underneath: coming back from a pause would be an occasion for an interstitial.
        DeviceOverlay.Open(sheet, onBack: () => Answer(confirmed: false), pausesGame: false);

        void Answer(bool confirmed)
        {
            DeviceOverlay.Close(sheet);
            if (confirmed) Pay(product);
            else listener!.OnPurchaseFailed(product, PurchaseFailure.Cancelled);
        }
    }

    static void Tell(string key) => Notice.Show(LanguageService.Instance.GetStringByKey(key, ""));

    // At the end of the frame, when everything that a purchase touches has started.
    void Connect()
    {
        app.Stepped -= Connect;
        if (Conditions.ConnectionFails)
        {
            listener!.OnInitializeFailed("Unreachable", "The store does not answer.");
            return;
        }

        listener!.OnInitialized(this, new(Name));
        foreach (var purchase in unfinished.Load()) Report(purchase);
    }

    void Pay(StoreProduct product)
    {
        var purchase = NewPurchase(product);
        if (Conditions.PaymentsFail || !unfinished.TryAdd(purchase))
        {
            Tell("Store_Failed");
            listener!.OnPurchaseFailed(product, PurchaseFailure.Declined);
        }
        else if (!Conditions.ReportsAreLost)
            Report(purchase);
    }

    void Report(Purchase purchase)
    {
        if (listener!.ProcessPurchase(purchase) == PurchaseResult.Complete && !Conditions.CompletionsAreLost)
            unfinished.Remove(purchase);
    }

    // With no key to sign with, a digest takes the signature's place; the order id shows a server that nothing was paid.
    Purchase NewPurchase(StoreProduct product)
    {
        var order = $"demo-{Guid.NewGuid():N}";
        var data = JsonSerializer.Serialize(new
        {
            orderId = order,
            productId = product.StoreSpecificId,
            purchaseTime = app.Options.Time.GetUtcNow().ToUnixTimeMilliseconds(),
        });
        var signature = Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(data)));
        var payload = JsonSerializer.Serialize(new { json = data, signature });
        return new(product.Id, order, JsonSerializer.Serialize(new { Store = Name, TransactionID = order, Payload = payload }));
    }
}
