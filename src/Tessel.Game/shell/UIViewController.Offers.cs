namespace Tessel.Game;

// What the game offers unasked: the daily gift and the sale.
public sealed partial class UIViewController
{
    const string LastXLevelsKey = "lastxLevelLessThanParticularValue";

    /// <summary>The sale has been offered in this run, so the shop lists it too.</summary>
    public bool displayedOnsaleThisLaunch { get; private set; }

    /// <summary>How many levels in a row were started short of coins.</summary>
    public int lastXLevels { get => Prefs.GetInt(LastXLevelsKey); private set => Prefs.SetInt(LastXLevelsKey, value); }

    static SpecialOffer Offers => GameConfig.Instance.config.special_offer;

    static bool AdsRemoved => ADClient.Instance.DontShowADEveryAgain;

    public void TryShowPopupViewOnLaunch() =>
        CallLater(GUIDateTime.Instance.isNewDay ? nameof(ShowDailyReward) : nameof(OnSalePopupCheckOnLaunch), 1);

    /// <summary>A forecast: the launch check makes its own draws, and may come out otherwise.</summary>
    public bool isPopupViewAboutToShow() => GUIDateTime.Instance.isNewDay || LaunchOfferFires();

    public void OnSalePopupCheckOnLaunch()
    {
        if (!AdsRemoved && LaunchOfferFires()) ShowOnSaleView();
    }

    public void OnSalePopupCheckOnLevelStart()
    {
        var rule = Offers.popup_in_game;
        if (GameData.Instance.CoinBalance >= rule.coins_less_than)
        {
            lastXLevels = 0;
            return;
        }

        var starts = ++lastXLevels;
        if (rule.last_x_levels.TakeWhile(count => count <= starts).Contains(starts)) CallLater(nameof(ShowOnSaleView), 0.2f);
    }

    public void ShowOnSaleView()
    {
        if (AdsRemoved) return;
        displayedOnsaleThisLaunch = true;
        onSaleViewObject?.SetActive(true);
    }

    static bool LaunchOfferFires()
    {
        var now = Clock.Now;
        var weekday = now.DayOfWeek == DayOfWeek.Sunday ? 7 : (int)now.DayOfWeek;
        return Offers.popup_in_launch.Any(offer =>
            offer.days.Contains(weekday) &&
            offer.timespan is [var first, var end, ..] && now.Hour >= first && now.Hour < end &&
            offer.prob > 0 && offer.prob * 1000 >= Rand.Int(0, 1000));
    }
}
