namespace Tessel.Game;

/// <summary>What a native ad has to say.</summary>
public sealed record NativeAdTexts(
    string AdvertiserName = "",
    string Headline = "",
    string LinkDescription = "",
    string SponsoredTranslation = "",
    string AdTranslation = "",
    string PromotedTranslation = "",
    string Body = "",
    string CallToAction = "",
    string SocialContext = "",
    string AdChoicesImageURL = "",
    string AdChoicesText = "",
    string AdChoicesLinkURL = "");
