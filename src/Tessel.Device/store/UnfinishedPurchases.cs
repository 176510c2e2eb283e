using System.Text.Json;

namespace Tessel.Device;

/// <summary>The store's own record of what has been paid for and not yet completed by the game.</summary>
sealed class UnfinishedPurchases(string dataFolder, DataFolder? held)
{
    static readonly JsonSerializerOptions Strict =
        new() { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    readonly string path = Path.Combine(dataFolder, "store_unfinished.json");
    List<Purchase> purchases = [];

    public Purchase[] Load()
    {
        try
        {
            if (SavedFile.ReadText(path, out var odd) is { } text)
                purchases = [.. (JsonSerializer.Deserialize<Purchase?[]>(text, Strict) ?? []).OfType<Purchase>()];
            if (odd != null) Log.Error($"The store's record of unfinished purchases {odd.Why}, and was set aside as {odd.SetAsideAs}.");
        }
        catch (Exception problem) when (problem is JsonException || problem.IsFileFailure())
        {
            Log.Error($"The store's unfinished purchases cannot be read: {problem.Message}");
        }
        return [.. purchases];
    }

    /// <summary>False when the purchase cannot be recorded, and so must not take place.</summary>
    public bool TryAdd(Purchase purchase) => TrySave([.. purchases, purchase]);

    /// <summary>If this cannot be saved, the purchase is merely reported once more.</summary>
    public void Remove(Purchase purchase) => TrySave(purchases.FindAll(other => other != purchase));

    bool TrySave(List<Purchase> changed)
    {
        try
        {
            AtomicFile.WriteText(held, path, JsonSerializer.Serialize(changed));
            purchases = changed;
            return true;
        }
        catch (Exception problem) when (problem.IsFileFailure())
        {
            Log.Error($"The store's unfinished purchases cannot be saved: {problem.Message}");
            return false;
        }
    }
}
