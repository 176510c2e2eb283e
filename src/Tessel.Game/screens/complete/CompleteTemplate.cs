/*
 * Assembles the level-complete screen's nodes, connects its components and returns the controller.
 * Build creates the stages first, then the three button groups, and finally the view, which needs
 * references to all of them. The opening, the progress block, the daily star and the buttons start
 * inactive, because CompleteGameView switches them on in its own time. The small helpers at the
 * end give the buttons their shared shape and the parts their popping entrance.
 */
namespace Tessel.Game;

/// <summary>The level-complete screen: praise, the medal, the series' progress or the daily star, and the ways on.</summary>
static class CompleteTemplate
{
    const string Texts = "complete";

    public static CompleteLevelViewController Build()
    {
        var root = ScreenTemplate.Root("Complete");

        // Gold light and white text need dusk behind them, even on the palest landscape.
        root.Child("Dusk").Stretched().Image(Sprite.Plain, Color.Rgb(0x220c6e, 0.44f));

        // Holds the title and the medal's gathering, so both come on together with the first
        // stage.
        var opening = root.Child("Opening", active: false);
        var fanfare = MedalTemplate.Fanfare(root);
        var medal = MedalTemplate.Medal(root, MedalTemplate.Gathering(opening));

        // The title belongs to the first stage, yet must lie over the medal's rays.
        var title = Popping(opening.Child("Title").At(0, 690).Sized(940, 140).Ordered(DrawOrder.Screen + 2), delay: 0.25f);
        title.Label(TextStyle.Display with { Size = 112 }).Localized(Texts, "COMPLETE_TITLE");

        var progress = Progress(root);
        // The star's stage stays out of the objects array and is handed over as dailyStarObj,
        // since only the daily routine shows it.
        var (starStage, star) = DailyStar(root);
        var buttons = root.Child("Buttons", active: false).At(0, -490);
        // The three groups share one origin and would overlap if shown together; NextBtn receives
        // them all as BtnGroups.
        var nextGroup = buttons.Child("NextGroup");
        var collectGroup = buttons.Child("CollectGroup");
        var dailyGroup = buttons.Child("DailyGroup");

        var next = MainButton(nextGroup, "Next", width: 620);
        next.Label.Localized(Texts, "COMPLETE_NEXT");
        // Gets no text here: its label goes to NextBtn as collectText, just as that of the plain
        // video button goes there as nextAdText.
        var collect = MainButton(collectGroup, "Collect", width: 720).WithIcon(Pictures.Coin, Anchor.Right);
        var toCalendar = MainButton(dailyGroup, "ToCalendar", width: 700).WithIcon(Icons.Calendar, Anchor.Left);
        toCalendar.Label.Localized(Texts, "COMPLETE_CALENDAR");
        var (video, doubling) = (VideoButton(nextGroup, ""), VideoButton(collectGroup, "×2"));

        var controller = root.Add(new CompleteLevelViewController());
        // The objects must stand in the order of the view's constants, from Title at 0 to Fanfare
        // at 4, which differs from the order in which they were built above.
        var view = root.Add(new CompleteGameView
        {
            objects = [opening, medal, progress.Node, buttons, fanfare],
            dailyStarObj = starStage,
            completeStar = star,
            controller = controller,
            levelProgressCG = progress,
            nextBtn = buttons.Add(new NextBtn
            {
                BtnGroups = [nextGroup, collectGroup, dailyGroup],
                RewardAdBtns = [video.Node, doubling.Node],
                coinGeneratePlaces = [CoinPlace(video), CoinPlace(collect), CoinPlace(doubling)],
                nextBtnCanvasGroup = buttons.Group(),
                nextAdText = video.Label,
                collectText = collect.Label,
            }),
        });
        // Both main buttons share one handler, and so do both video buttons: the handlers decide
        // from Completion what to pay and where to go, not from the button tapped.
        next.OnClick(view.Continue);
        collect.OnClick(view.Continue);
        video.OnClick(view.OnRewardBtnClick);
        doubling.OnClick(view.OnRewardBtnClick);
        toCalendar.OnClick(view.OnDailyBtnClick);
        return controller;
    }

    /// <summary>
    /// Returned as a Group, so that the view can fade the whole block with a single opacity and
    /// move it through its node.
    /// </summary>
    static Group Progress(Node parent)
    {
        var root = parent.Child("Progress", active: false);
        var bar = root.Child("Series", active: false);
        var fill = bar.Child("Track").At(0, 10).Sized(720, 56).ProgressBar(Color.White);
        // The bar is built white, and the series colour is looked up only when this action runs,
        // so it follows the series being played then. A tween of zero seconds applies it at once.
        bar.Add(new Flourish(() => fill.TweenColor(ColorConfig.Instance.currentSeriesColor.Lighter(0.15f), 0)));

        var completed = Popping(root.Child("SeriesCompleted", active: false).At(0, 40).Sized(940, 156));
        completed.Image(Surfaces.Glass);
        // Centred 98 from the left edge and 170 wide, it reaches to 183, so the message begins at
        // 196 to stay clear of it.
        completed.Child("Rosette").At(Anchor.Left, 98, -6).Sized(170).Image(Pictures.Badge);
        completed.Child("Sparkles").Stretched().Sparkles();

        root.Add(new CompletedLevelProgress
        {
            seriesNameProgressText = bar.Child("Count").At(0, 90).Sized(860, 72).Label(TextStyle.Title),
            progressFillImage = fill,
            progressObject = bar,
            seriesCompletedObject = completed,
            seriesCompletedText = completed.Child("Message").Stretched(196, 24, 60, 24)
                .Label(TextStyle.Title with { Color = Palette.Gold.Lighter(0.5f), Wraps = true }),
        });
        return root.Group();
    }

    /// <summary>
    /// The star is returned beside its stage because it can leave it: the calendar borrows the
    /// node, and the stage, kept as the star's root, is where Reset brings it back.
    /// </summary>
    static (Node Stage, CompleteStar Star) DailyStar(Node parent)
    {
        var stage = parent.Child("DailyStar", active: false).At(0, -105);
        stage.Child("Halo").At(0, -20).Sized(440).Image(Pictures.Glow, Palette.Gold.WithAlpha(0.6f));
        stage.Child("Sparkles").At(0, -20).Sized(380, 220).Sparkles();
        Popping(stage.Child("Caption").At(0, -200).Sized(940, 70), delay: 0.3f)
            .Label(TextStyle.Title with { Size = 52 }).Localized(Texts, "COMPLETE_DAILY_STAR");

        var node = stage.Child("Star");
        var star = node.Add(new CompleteStar
        {
            root = stage,
            image = node.Image(Pictures.Star),
            particle = node.Child("Burst").Add(new ParticleEmitter
            {
                Frames = [Pictures.Sparkle],
                Colors = [Color.White, Palette.Gold],
                PlayOnEnable = false,
                Burst = 16,
                Lifetime = 0.5f,
                Speed = new(30, 70),
                Size = new(10, 18),
            }),
        });
        // Relies on Reset having left the star 150 wide at scale 0: it then grows to 1.5, or 225
        // units, while turning from 144 degrees back to upright in the same 0.6 s.
        stage.Add(new Flourish(() => stage.Sequence()
            .Append(node.TweenScale(1.5f, 0.6f).Eased(Ease.OutBack))
            .Join(node.Rotated(144).TweenRotation(0, 0.6f, RotateMode.Full))));
        return (stage, star);
    }

    // The handlers choose these buttons' sounds.
    static KitButton MainButton(Node group, string name, float width) =>
        Popping(group.Child(name).Sized(width, 164)).PillButton(Palette.Orange, sound: null);

    /// <summary>
    /// Sits 184 below the main button. With half heights of 82 and 63, that leaves a gap of 39
    /// between the two.
    /// </summary>
    static KitButton VideoButton(Node group, string title) =>
        Popping(group.Child("Video").At(0, -184).Sized(440, 126), delay: 0.12f)
            .PillButton(Palette.Green, title).WithIcon(Icons.Video, Anchor.Left).WithIcon(Pictures.Coin, Anchor.Right);

    /// <summary>
    /// An empty node near the button's right end, passed to NextBtn as a place for coins to start
    /// from.
    /// </summary>
    static Node CoinPlace(KitButton button) => button.Node.Child("CoinPlace").At(Anchor.Right, x: -80).Sized(140);

    /// <summary>
    /// The scale drops to 0 before the delay begins, so the node stays unseen while it waits. The
    /// title, delayed by 0.25 s, is full size after 0.55 s. The node is returned so that calls can
    /// be chained.
    /// </summary>
    static Node Popping(Node node, float delay = 0) =>
        node.Add(new Flourish(() => node.Scaled(0).TweenScale(1, 0.3f).Eased(Ease.OutBack).Delayed(delay))).Node;
}
