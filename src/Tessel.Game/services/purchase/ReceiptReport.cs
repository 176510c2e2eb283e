using System.Text;
using System.Text.Json;

namespace KRT.InAppPurchase;

/// <summary>Shows a receipt to the game server. Its answer decides only whether the purchase counts in the analytics.</summary>
static class ReceiptReport
{
    public static IEnumerable<Wait> Send(Purchase purchase, int retries)
    {
        var server = GameSettings.Current.GameServer.TrimEnd('/');
        if (server.Length == 0 || QueryFor(purchase.Receipt) is not { } query) yield break;

        for (var tries = 0; tries <= retries; tries++)
        {
            using var request = HttpRequest.Get($"{server}/WordServer/quizmotessel.php?{query}");
            while (!request.IsDone) yield return Wait.NextFrame;
            if (request.Error is not null) continue;

            if (request.Text == "yes") Count(purchase);
            yield break;
        }
    }

    // The server reads the Base64 as it is, so it is not escaped.
    static string? QueryFor(string receipt)
    {
        try
        {
            var payload = Member(receipt, "Payload");
            var (data, signature) = (Member(payload, "json"), Member(payload, "signature"));
            return $"inapp_purchase_data={Base64(data)}&inapp_data_signature={Base64(signature)}";
        }
        catch (Exception problem) when (problem is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            Log.Error($"The receipt cannot be read: {problem.Message}");
            return null;
        }
    }

    static string Member(string json, string name) => JsonElement.Parse(json).GetProperty(name).ToString();

    static string Base64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    // The two first-purchase events see to it themselves that they are sent only once.
    static void Count(Purchase purchase)
    {
        var analytics = AnalyticsManager.Instance;
        analytics.LogPurchaseItem(purchase.ProductId.Split('.')[^1]);
        analytics.LogFirstPurchaseDay(GUIStatisticalData.Instance.InstalledDays);
        analytics.LogFirstPurchaseLevel(GameData.Instance.OwnUnlockLevel);
    }
}
