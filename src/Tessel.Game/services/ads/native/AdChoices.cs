/*
 * Fills the badge from a native ad's texts and makes it visible. Wake hides it and connects the
 * button; Show sets the text and addresses, reveals the badge and, if there is a picture address,
 * starts a routine that downloads it. The click reads linkURL when it happens, so it opens the
 * link of the ad shown last.
 */
using SkiaSharp;

namespace ConfigUtility;

/// <summary>The badge on a native ad that leads to a page on why it was chosen. Hidden until it has an ad.</summary>
public sealed class AdChoices : Component
{
    public required Image image { get; init; }
    public required Label text { get; init; }
    public required Group canvasGroup { get; init; }
    public required Button button { get; init; }

    /// <summary>Opens a web address.</summary>
    public required Action<string> OpenLink { get; init; }

    public string imageUrl { get; private set; } = "";
    public string linkURL { get; private set; } = "";

    public void Show(NativeAdTexts ad)
    {
        (text.Text, imageUrl, linkURL) = (ad.AdChoicesText, ad.AdChoicesImageURL, ad.AdChoicesLinkURL);
        (canvasGroup.Opacity, canvasGroup.Responsive) = (1, true);
        if (imageUrl != "") StartRoutine(DownloadImage());
    }

    protected override void Wake()
    {
        (canvasGroup.Opacity, canvasGroup.Responsive) = (0, false);
        button.Clicked += () => OpenLink(linkURL);
    }

    IEnumerator<Wait> DownloadImage()
    {
        using var request = HttpRequest.Get(imageUrl);
        while (!request.IsDone) yield return Wait.NextFrame;
        // A failed or empty download, or bytes that do not decode, ends the routine and leaves the
        // image as it was; text and link are unaffected.
        if (request is not { Error: null, Bytes.Length: > 0 }) yield break;
        if (SKImage.FromEncodedData(request.Bytes) is not { } picture) yield break;
        image.Sprite = Sprite.Drawn(picture.Width, picture.Height, canvas =>
            canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default));
    }
}
