namespace Tessel.Game;

/// <summary>The home screen's comings and goings. It also sets off the popups that greet the player at launch.</summary>
public sealed class HomeViewController : ScreenController<HomeViewController>
{
    /// <summary>The daily puzzle is offered once a later level than this is unlocked.</summary>
    public const int LastLevelWithoutDaily = 14;

    public required Node dailyBtnObj { get; init; }

    /// <summary>The parts that play an entrance each time they are activated. The first is a picture that fades in.</summary>
    public required Node[] waitForPresentObjects { get; init; }

    /// <summary>The artwork for narrow screens, then that for wide ones.</summary>
    public required Node[] waterFall { get; init; }

    public required Node MaskObj { get; init; }

    /// <summary>Stands in for the waterfall, under everything else, while the screen fades.</summary>
    public required Node BgImageObj { get; init; }

    public UpdateDialogController? updateInstance { get; set; }

    static int waterFallIndex => ScaleControl.IsWide ? 1 : 0;

    public override void ViewWillAppear()
    {
        BgImageObj.SetActive(true);
        ApplicationSceneManager.Instance.HideBackgroundCanvas();
        EnableAllWaitForPresentObjects();
        base.ViewWillAppear();
    }

    public override void ViewWillDisappear()
    {
        ShowWaterfall(false);
        base.ViewWillDisappear();
    }

    public void EnableAllWaitForPresentObjects()
    {
        foreach (var part in waitForPresentObjects) part.Reactivate();
        dailyBtnObj.SetActive(false);
        OfferDaily();
    }

    public void DisableAllWaitForPresentObjects()
    {
        foreach (var part in waitForPresentObjects) part.SetActive(false);
        dailyBtnObj.SetActive(false);
    }

    public void ResetCanvasGroupAlpha() => ViewCanvasGroup.Opacity = 1;

    public void OnLanguageChanged() => OfferDaily();

    protected override void ViewDidAppear() => ShowWaterfall(true);

    protected override void ViewDidDisappear()
    {
        DisableAllWaitForPresentObjects();
        waitForPresentObjects[0].Require<Image>().Opacity = 0;
    }

    protected override void Wake()
    {
        base.Wake();
        waterFall[1 - waterFallIndex].SetActive(false);
        if (Prefs.GetInt(GameConfig.IsFirstIn) != 1 || !GameConfig.IsInstallPlay) return;
        Prefs.SetInt(GameConfig.IsFirstIn, 2);
        AnalyticsManager.Instance.ReportPageHome();
    }

    protected override void Start()
    {
        if (updateInstance?.IsShowUpdateDialog() == true) return;
        UIViewController.Instance.CallLater(nameof(UIViewController.TryShowPopupViewOnLaunch), 0.5f);
        LanguageService.Instance.ChangeLanguageEvent += OnLanguageChanged;
    }

    void OfferDaily() => dailyBtnObj.SetActive(GameData.Instance.UnlockLevel > LastLevelWithoutDaily);

    void ShowWaterfall(bool running)
    {
        BgImageObj.SetActive(!running);
        waterFall[waterFallIndex].SetActive(running);
        MaskObj.SetActive(running);
    }
}
