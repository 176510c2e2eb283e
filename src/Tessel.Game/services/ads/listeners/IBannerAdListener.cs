namespace ConfigUtility;

/// <summary>The events of the banner.</summary>
public interface IBannerAdListener : IAdListener;
