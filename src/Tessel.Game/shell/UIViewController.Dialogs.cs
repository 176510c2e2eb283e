namespace Tessel.Game;

// The shared dialogs. Activating one opens it, and it joins the popup stack itself.
public sealed partial class UIViewController
{
    /// <summary>The home screen's settings, then those of the other screens.</summary>
    public Node[]? settingPage { get; set; }

    public Node? LanguageDialogObj { get; set; }
    public Node? IAPPage { get; set; }
    public Node? onSaleViewObject { get; set; }
    public Node? dailyRewardPanel { get; set; }
    public Node? rateView { get; set; }
    public Node? MainDictionaryPage { get; set; }
    public Node? ClueWordDictionaryPage { get; set; }
    public Node? BonusWordDictionaryPage { get; set; }

    public void OpenSettingPage()
    {
        if (buttonCanResponse) settingPage?[GameData.Instance.CurrentView == ViewName.Home ? 0 : 1].SetActive(true);
    }

    public void ShowLanguageDialog()
    {
        if (buttonCanResponse) LanguageDialogObj?.SetActive(true);
    }

    public void OpenIAP()
    {
        if (buttonCanResponse) OpenShop(normalView: true);
    }

    public void ShowIAPViewOnCoinNotEnough() => OpenShop(normalView: false);

    public void OpenMainDictionary() => (ClueWordDictionaryPage ?? MainDictionaryPage)?.SetActive(true);

    /// <summary>Opens the list of bonus words, or closes it when it is open.</summary>
    public void OpenBonusWordDictionary()
    {
        if (BonusWordDictionaryPage is { ActiveSelf: true }) PopViewFromPresendingStack();
        else BonusWordDictionaryPage?.SetActive(true);
    }

    public void DisplayRateView() => rateView?.SetActive(true);

    /// <summary>
    /// Offers the day's gift, once any notice on the screen, such as that of lost progress at start-up, has been read. With
    /// no prizes there is nothing to take, and the day counts as given.
    /// </summary>
    public void ShowDailyReward()
    {
        if (INotices.Current.IsShowing) CallLater(nameof(ShowDailyReward), 0.25f);
        else if (GameConfig.Instance.config.daily_reward.Count > 0) dailyRewardPanel?.SetActive(true);
        else GUIDateTime.Instance.GiftTaken();
    }

    void OpenShop(bool normalView)
    {
        IAPViewController.showNormalView = normalView;
        IAPPage?.SetActive(true);
    }
}
