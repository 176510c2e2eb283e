namespace ConfigUtility;

/// <summary>The banner formats, numbered as the library numbers them.</summary>
public enum BannerSize { Banner_Smart = 1, Banner_Height_50, Banner_Height_90, Banner_320_50, Banner_768_90, Banner_Adaptive }
