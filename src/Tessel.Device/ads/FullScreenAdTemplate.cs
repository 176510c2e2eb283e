/*
 * Builds the node trees of the two full-screen placeholders on a common sheet and wraps each in a
 * FullScreenAd that knows its close buttons. Nothing shows yet: the sheet has no parent until
 * FullScreenAd.Open hands it to DeviceOverlay. The video also gets a VideoPlayback, which moves
 * the picture and the bar, then swaps the Playing group for the Ended group and calls onWatched.
 */
namespace Tessel.Device;

/// <summary>The interstitial and the video: a picture, a plain word on what this is, and ways out.</summary>
static class FullScreenAdTemplate
{
    static readonly TextStyle Quiet = TextStyle.Note with { Size = 42, Color = Palette.Hairline };

    public static FullScreenAd Interstitial()
    {
        var sheet = Sheet("Interstitial", "Ad_InterstitialTitle", out var close);
        // Draws the picture once, at a share of 0.8; nothing moves it afterwards.
        Picture(sheet)(0.8f);
        return sheet.Add(new FullScreenAd { CloseButtons = [close, Continue(sheet, Palette.Orange)] });
    }

    public static FullScreenAd Video(Action onWatched)
    {
        var sheet = Sheet("VideoAd", "Ad_VideoTitle", out var close);
        var raiseSun = Picture(sheet);
        var bar = sheet.Child("Progress").At(0, -330).Sized(760, 44).ProgressBar(Palette.Gold);

        // Both groups put a status label at the same spot, so just one of them may be active at a
        // time.
        var playing = sheet.Child("Playing").Stretched();
        playing.Child("Warning").At(0, -560).Sized(880, 120).Label(Quiet).Localized(AdPictures.Texts, "Ad_CloseEarly");
        var ended = sheet.Child("Ended", active: false).Stretched();
        Status(ended, Palette.Gold).Localized(AdPictures.Texts, "Ad_RewardEarned");

        // ShowProgress joins two actions, so one call moves sun and bar together: after 2 of the 5
        // seconds both get 0.4.
        sheet.Add(new VideoPlayback
        {
            ShowProgress = raiseSun + (share => bar.FillAmount = share),
            Countdown = Status(playing, Color.White),
            WhilePlaying = playing,
            AfterEnd = ended,
            OnWatched = onWatched,
        });
        // The continue button sits in the Ended group and so appears when the video is over, while
        // the corner button works from the start. Closing early destroys the sheet and its
        // playback before onWatched is called.
        return sheet.Add(new FullScreenAd { CloseButtons = [close, Continue(ended, Palette.Green)] });
    }

    static Node Sheet(string name, string titleKey, out Button close)
    {
        var sheet = new Node(name);
        sheet.Image(Sprite.Plain, Palette.Night);
        AdPictures.Mark(sheet.Child("Mark").At(Anchor.TopLeft, 140, -80));

        // The game's sound is paused under an ad, so these buttons are silent.
        close = sheet.Child("CloseAd").At(Anchor.TopRight, -84, -80).IconButton(Icons.Close, sound: null);
        sheet.Child("Title").At(0, 10).Sized(940, 100).Label(TextStyle.Heading with { Size = 70, Color = Color.White })
            .Localized(AdPictures.Texts, titleKey);
        sheet.Child("Explanation").At(0, -150).Sized(880, 190).Label(Quiet with { Alignment = Anchor.Top })
            .Localized(AdPictures.Texts, "Ad_Explanation");
        return sheet;
    }

    static Action<float> Picture(Node sheet) => AdPictures.Sunrise(sheet.Child("Picture").At(0, 420));

    static Label Status(Node parent, Color color) =>
        parent.Child("Status").At(0, -420).Sized(880, 80).Label(TextStyle.Heading with { Size = 52, Color = color });

    static Button Continue(Node parent, Color color)
    {
        var button = parent.Child("LeaveAd").At(0, -620).Sized(640, 148).PillButton(color);
        button.Label.Localized(AdPictures.Texts, "Ad_Continue");
        // Silent for the same reason as the close button in Sheet.
        button.Node.Require<AFXButton>().Enabled = false;
        return button.Button;
    }
}
