/*
 * Loads a hand-wired native ad view in a sandbox and checks what it shows, what layout it reports
 * and when its badge opens the link. The view fills its labels from the texts of a stub ad and
 * passes its rectangles back through the stub's populate method. Taps on the badge before and
 * after the load share one list of opened links, which shows whether a tap counted.
 */
using System.Drawing;
using ConfigUtility;

namespace Tessel.Tests;

public sealed class SwitchedOffAdTests
{
    [Fact]
    public void A_native_ad_fills_its_view_and_tells_the_library_where_its_parts_lie()
    {
        using var sandbox = new Sandbox();
        sandbox.Host.App.Provide<IAdLibrary>(new PlaceholderAdLibrary(sandbox.Host.App));
        var root = sandbox.Canvas.Child("Ad").Pinned(Anchor.TopLeft, 40, -100).Sized(600, 300);
        var badge = root.Child("Choices").Sized(50);
        var opened = new List<string>();
        var view = root.Add(new UniNativeAdObject
        {
            advertiserName = Text(),
            socialContext = Text(),
            body = Text(),
            sponsored = Text(),
            headline = Text(),
            mediaView = root.Child("Media").Stretched(10),
            icon = root.Child("Icon"),
            callToAction = root.Child("Go").Pinned(Anchor.Bottom).Sized(200, 60).PillButton(Palette.Blue),
            adChoices = badge.Add(new AdChoices
            {
                image = badge.Image(Sprite.Plain),
                text = Text(),
                canvasGroup = badge.Group(),
                button = badge.Add(new Button()),
                OpenLink = opened.Add,
            }),
        });
        var ad = new NativeAd(new(Headline: "Fresh bread", AdChoicesLinkURL: "https://ads.example/why"));

        // No ad is loaded yet, so this tap must open nothing; the single link expected below would
        // otherwise be preceded by another entry.
        sandbox.Host.Tap(badge.ScreenCenter);
        view.Load(ad);
        sandbox.Host.Step();
        sandbox.Host.Tap(badge.ScreenCenter);

        Assert.Equal(("Fresh bread", "Ad"), (view.headline.Text, view.sponsored.Text));
        // Offsets upwards are positive on the canvas, but the reported rectangles count down from
        // the top, so a pin at (40, -100) gives (40, 100). The media part is inset by 10 on each
        // side: 600 - 20 by 300 - 20, starting at (50, 110).
        Assert.Equal([new(40, 100, 600, 300), new(50, 110, 580, 280)], ad.RootAndMedia);
        Assert.Equal(["https://ads.example/why"], opened);

        Label Text() => root.Child("Text").Sized(200, 50).Label(TextStyle.Note);
    }

    sealed record NativeAd(NativeAdTexts Texts) : INativeAd
    {
        public Rectangle[] RootAndMedia { get; private set; } = [];

        public void populate(Rectangle root, Rectangle media, Rectangle icon, Rectangle callToAction, Rectangle headline) =>
            RootAndMedia = [root, media];

        public void setVisibility(bool show) { }
        public void reload() { }
    }
}
