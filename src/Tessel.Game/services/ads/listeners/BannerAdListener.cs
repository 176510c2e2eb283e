namespace ConfigUtility;

/// <summary>What the library calls about the banner.</summary>
public sealed class BannerAdListener() : AdListener("banner ad loaded"), IBannerAdListener;
