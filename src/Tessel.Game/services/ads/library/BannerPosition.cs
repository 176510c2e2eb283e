namespace ConfigUtility;

/// <summary>The banner's edge of the screen, numbered as the library numbers them.</summary>
public enum BannerPosition { Top = 1, Bottom }
