namespace Tessel.Game;

/// <summary>The loading screen: the home screen's scenery, with a progress bar where its buttons will be.</summary>
static class LoadingTemplate
{
    public static Node Build()
    {
        var root = Kit.Canvas("Loading", DrawOrder.Screen);
        var waterFall = TitleScenery.Waterfalls(root);
        Curtain(root);
        TitleScenery.Logo(root);

        var track = root.Child("Progress").At(Anchor.Bottom, y: 270).Sized(600, 44);
        // On a dark plate, since a wide screen puts it on the white of the falling water.
        var plate = track.Child("Plate").At(Anchor.Bottom, y: -56).Sized(340, 64);
        plate.Pill(Palette.Night.WithAlpha(0.72f));
        plate.Child("Caption").Stretched(28, 2, 28, 2).Label(TextStyle.Caption).Localized("home", "Loading");
        root.Add(new Loading { loadingprocess = track.ProgressBar(Palette.Orange), waterFall = waterFall, canvasRect = root });
        return root;
    }

    /// <summary>Covers the running water until the picture around it has been painted, and then lets the scenery dawn.</summary>
    static void Curtain(Node root)
    {
        var curtain = root.Child("Curtain").Stretched();
        curtain.Image(Sprite.Plain, WaterfallPicture.Narrow.Placeholder);
        curtain.Add(new GUIAlphaSeqenceAnimation { allSequence = [new(0, 0.5f)], delay = 0.3f, PlayOnEnable = true });
    }
}
