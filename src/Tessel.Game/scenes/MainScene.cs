/*
 * Assembles the main scene. Build starts the content managers, makes the navigator, top bar,
 * screens and popups, links them through their fields, and hands them to the stage in one call.
 * The order of that last list matters: the managers come before Services, whose PlayEventWiring
 * subscribes to their events, and the screens come after both.
 */
namespace Tessel.Game;

/// <summary>Everything that exists once the game has loaded, and the order it wakes in.</summary>
static class MainScene
{
    public const string Name = "Scene/main_newTheme";

    public static void Build(Stage stage)
    {
        // Comes first because it wakes and starts its managers at once, whereas the nodes made
        // below wait for the call at the end.
        ManagersTemplate.AddContent(stage);

        var navigator = Navigator();
        var views = TopBarTemplate.Build();
        var popups = Kit.Canvas("Popups", DrawOrder.Popup);
        var guide = Guide();
        var dots = Kit.Canvas("Dots", BoardOrder.Effects);

        // A screen is inactive, and so asleep, until it is first presented, unless its template says otherwise.
        var screens = navigator.SceneObjects;
        var home = HomeTemplate.Build();
        // The enum value is the slot in SceneObjects. A slot left empty is dropped by OfType
        // below.
        screens[(int)SceneType.Home] = home.Node;
        screens[(int)SceneType.ChapterSelect] = ChapterPageTemplate.Build().Node;
        screens[(int)SceneType.LevelSelect] = LevelPageTemplate.Build().Node;
        // The coin target belongs to the top bar, so TopBarTemplate must have run by now. The dots
        // canvas passed here is the same one that joins the stage below.
        screens[(int)SceneType.ClueGamePlay] = PlayTemplate.Build(views.coinTarget, afterwards: dots).Node;
        screens[(int)SceneType.GameComplete] = CompleteTemplate.Build().Node;
        screens[(int)SceneType.Calendar] = CalendarTemplate.Build().Node;

        views.IAPPage = popups.Holding(ShopTemplate.Build());
        views.onSaleViewObject = popups.Holding(OfferTemplates.Sale());
        views.dailyRewardPanel = popups.Holding(DailyGiftTemplate.Build());

        // Only the position tells the two pages apart: index 0 offers the language choice, index 1
        // does not.
        views.settingPage =
        [
            popups.Holding(SettingsTemplate.Build(offersLanguage: true)),
            popups.Holding(SettingsTemplate.Build(offersLanguage: false)),
        ];
        views.LanguageDialogObj = popups.Holding(LanguageTemplate.Build());
        views.ClueWordDictionaryPage = popups.Holding(ClueDictionaryTemplate.Build());
        views.MainDictionaryPage = popups.Holding(LevelDictionaryTemplate.Build());
        // The list takes this popup as an argument, so it has to be made first.
        var bonusDetail = popups.Holding(BonusDictionaryTemplate.Detail());
        views.BonusWordDictionaryPage = popups.Holding(BonusDictionaryTemplate.List(bonusDetail));
        views.rateView = popups.Holding(RateTemplate.Build());
        home.updateInstance = popups.Holding(UpdateTemplate.Build()).Require<UpdateDialogController>();

        // All of these wake before any of them starts. The navigator's start presents the home screen.
        stage.Add([
            ManagersTemplate.Build(), Services(), Purchases(), navigator.Node, navigator.BackgroundCanvas,
            .. screens.OfType<Node>(), views.Node, popups, guide, dots, DebugOverlayTemplate.Build(),
        ]);
    }

    /// <summary>
    /// PlayEventWiring can stand ahead of AnalyticsManager, whose Instance it reads, because it
    /// reads it in Start, after all of the nodes have woken.
    /// </summary>
    static Node Services()
    {
        var node = new Node("Services");
        node.Add(new PlayEventWiring());
        node.Add(new AnalyticsStart());
        node.Add(new AnalyticsManager());
        node.Add(new ApplicationController());
        return node;
    }

    static Node Purchases()
    {
        var node = new Node(GUIInAppPurchase.NodeName);
        node.Add(new GUIIAPHandler());
        node.Add(new GUIInAppPurchase());
        return node;
    }

    static ApplicationSceneManager Navigator()
    {
        var node = new Node("Navigator");
        var background = Kit.Canvas("Background", DrawOrder.Background);
        // The canvas begins inactive and at opacity 0. The navigator holds both it and its group,
        // and Build passes the canvas to the stage through BackgroundCanvas.
        background.SetActive(false);
        BackgroundTemplate.Build(background, holder: node);
        var group = background.Group(opacity: 0);
        return node.Add(new ApplicationSceneManager { BackgroundCanvas = background, backgroundCanvasGroup = group });
    }

    /// <summary>The tutorials are presented under "Guide/GuideCanvas".</summary>
    static Node Guide()
    {
        var node = new Node("Guide");
        node.Add(new GuideViewController());
        Kit.Canvas("GuideCanvas", DrawOrder.Guide).SetParent(node);
        return node;
    }

    /// <summary>
    /// Returns the popup, not the canvas, so that a call can parent it and fill a field in one
    /// expression.
    /// </summary>
    static Node Holding(this Node canvas, Node popup)
    {
        popup.SetParent(canvas);
        return popup;
    }
}
