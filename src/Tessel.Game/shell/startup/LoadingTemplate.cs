namespace Tessel.Game;

/// <summary>The loading screen: the home screen's scenery, with a progress bar where its buttons will be.</summary>
static class LoadingTemplate
{
    public static Node Build()
    {
        var root = Kit.Canvas("Loading", DrawOrder.Screen);
        var waterFall = TitleScenery.Waterfalls(root);
        TitleScenery.Logo(root);

        var track = root.Child("Progress").At(Anchor.Bottom, y: 270).Sized(600, 44);
        track.Child("Caption").At(Anchor.Bottom, y: -52).Sized(600, 60).Label(TextStyle.Caption).Localized("home", "Loading");
        root.Add(new Loading { loadingprocess = track.ProgressBar(Palette.Orange), waterFall = waterFall, canvasRect = root });
        return root;
    }
}
