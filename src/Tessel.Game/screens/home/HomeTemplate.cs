namespace Tessel.Game;

/// <summary>The home screen: the waterfall, the game's name, and the Play and Daily buttons.</summary>
static class HomeTemplate
{
    public static HomeViewController Build()
    {
        // Active and opaque from the outset: it takes over from the loading screen's identical scenery.
        var root = Kit.Canvas("Home", DrawOrder.Screen);
        var still = TitleScenery.Still(root).Ordered(DrawOrder.Backdrop);
        var view = root.Child("View").Stretched();

        var waterFall = TitleScenery.Waterfalls(view);
        var mask = Haze(view.Child("Mask", active: false).At(Anchor.Bottom, y: 250).Sized(1000, 560), Palette.Dimming);
        var halo = Haze(TitleScenery.AtLogo(view.Child("Halo", active: false)).Sized(1080, 560), Palette.Gold.Lighter(0.6f));
        var logo = TitleScenery.Logo(view);
        var star = Star(logo);

        var buttons = view.Child("Buttons").Sized(Canvas.ReferenceSize.X, Canvas.ReferenceSize.Y);
        buttons.Add(new ObjLayoutBannerAD { targetRect = buttons, originY = 0 });
        var play = Entrance(buttons.Child("PlayPlace").At(Anchor.Bottom, y: 350), delay: 0.05f);
        var playButton = play.Child("Play").Sized(620, 164).PillButton(Palette.Orange, sound: UIAFX.play_click);
        var daily = Entrance(buttons.Child("DailyPlace").At(Anchor.Bottom, y: 166), delay: 0.17f);
        var dailyButton = daily.Child("Daily").Sized(560, 126).PillButton(Palette.Blue, sound: UIAFX.play_click);
        dailyButton.WithIcon(Icons.Calendar, Anchor.Left).Label.Localized("home", "Daily");

        var controller = root.Add(new HomeViewController
        {
            ViewCanvasGroup = view.Group(),
            dailyBtnObj = daily,
            waitForPresentObjects = [halo, star, play],
            waterFall = waterFall,
            MaskObj = mask,
            BgImageObj = still,
        });
        var manager = root.Add(new HomeViewManager { playBtn = playButton.Button, LevelText = playButton.Label });
        playButton.OnClick(manager.Play);
        dailyButton.OnClick(manager.OnDaliyBtnClick);
        return controller;
    }

    static Node Star(Node logo)
    {
        var star = Entrance(logo.Child("Star").At(Anchor.TopRight, -8, -6), delay: 0.3f);
        star.Add(new StarBtn());
        star.Child("Picture").Sized(104).Rotated(-14).Image(Pictures.Star);
        star.Child("Sparkles").Sized(130).Sparkles(perSecond: 2);
        return star;
    }

    /// <summary>A soft patch of colour that fades in whenever it is activated.</summary>
    static Node Haze(Node node, Color color)
    {
        node.Image(Pictures.Glow, color.WithAlpha(0));
        node.Add(new GUIAlphaSeqenceAnimation { allSequence = [new(0.3f, 0.8f)], PlayOnEnable = true });
        return node;
    }

    /// <summary>Makes a node wait out of sight, and pop in whenever it is activated.</summary>
    static Node Entrance(Node node, float delay)
    {
        node.Scaled(0).SetActive(false);
        node.PopIn(node, delay).SetActive(true);
        return node;
    }
}
