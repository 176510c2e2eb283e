namespace Tessel.Game;

/// <summary>Something the game sells: its id in the stores, what it grants, and the price on its tag.</summary>
public sealed record ShopItem(string Id, int Coins, bool RemovesAds, string Price)
{
    public const int AdRemoval = 0, SpecialOffer = 6;

    /// <summary>By product index.</summary>
    public static readonly IReadOnlyList<ShopItem> All =
    [
        new("orvelle.puzzle.adremove", 0, RemovesAds: true, "$2.99"),
        new("orvelle.puzzle.t1", 240, RemovesAds: false, "$0.99"),
        new("orvelle.puzzle.t3", 720, RemovesAds: false, "$2.99"),
        new("orvelle.puzzle.t5", 1340, RemovesAds: false, "$4.99"),
        new("orvelle.puzzle.t10", 2940, RemovesAds: true, "$9.99"),
        new("orvelle.puzzle.t20", 6240, RemovesAds: true, "$19.99"),
        new("orvelle.puzzle.s3", 400, RemovesAds: true, "$2.99"),
    ];
}
