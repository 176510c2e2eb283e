namespace Tessel.Game;

/// <summary>Sets the calendar up, flies a newly earned star into it, and starts the day's puzzle.</summary>
public sealed class CalendarViewManager : Component
{
    const int FlyingStarOrder = 11;

    static readonly RunLocal<CompleteStar?> HandedOver = new();

    bool playBtnClick;
    Tween? sequence;

    /// <summary>The star handed over by the level-complete screen, until it has landed.</summary>
    public static ref CompleteStar? completeStar => ref HandedOver.Value;

    public required CalendarViewController controller { get; init; }
    public required CalendarPanel calendarPanel { get; init; }
    public required DailyReward rewardPanel { get; init; }
    public required Label PlayBtnText { get; init; }

    /// <summary>A note shown while today's puzzle is done.</summary>
    public required Node TipObj { get; init; }

    Node Background => controller.Background;

    public void OnPlayBtnClick()
    {
        if (playBtnClick || !ApplicationSceneManager.Instance.CanSwitch) return;
        playBtnClick = true;
        HomeViewManager.PlayDaily(whenDone: SceneType.Home);
        if (GameData.curGameMode == GameMode.Daily) Background.SetActive(false);
    }

    public void StarAnim()
    {
        if (completeStar is not { } star) return;

        // A puzzle begun before midnight earned the day before its star, and that day may be last month's.
        // In a damaged calendar it may be a day that the month does not have.
        if (DailySave.GetCurrentMonth.Days is not [.., var earned] || earned.Day > DailySave.curMonthDays)
        {
            PutAway(star);
            return;
        }

        var (stars, cell) = (rewardPanel.GetStarNum(), calendarPanel.CellOf(earned.Day));
        rewardPanel.ShowStars(stars - 1);
        cell.OnPlayStarAnim(begin: true);
        star.rt.Ordered(FlyingStarOrder).SetParent(cell.starRect, keepPlace: true);
        sequence = Node.Sequence()
            .AppendInterval(0.3f)
            .Append(star.rt.TweenAnchored(Vector2.Zero, 1))
            .Append(star.rt.TweenSizeDelta(new(30, 28), 0.3f))
            .AppendCallback(() => cell.OnPlayStarAnim(begin: false))
            .AppendCallback(star.particle.Play)
            .Append(star.rt.TweenScale(5, 0.5f))
            .Join(star.image.TweenOpacity(0, 0.5f))
            .OnComplete(() =>
            {
                rewardPanel.ShowStars(stars, seconds: 0.3f);
                PutAway(star);
            });
    }

    protected override void Wake()
    {
        controller.onViewWillAppear += OnViewWillAppear;
        controller.onViewWillDisAppear += OnViewWillDisAppear;
    }

    protected override void OnEnable()
    {
        playBtnClick = false;
        var done = GameData.Instance.IsNewDailyCompelte;
        PlayBtnText.Text = LanguageService.Instance.GetStringByKey(done ? "BACK" : "PLAY", "BACK");
        TipObj.SetActive(done);
    }

    static void PutAway(CompleteStar star)
    {
        star.Node.SetActive(false);
        completeStar = null;
    }

    void OnViewWillAppear()
    {
        DailySave.init();
        DailySave.resetCurrent();
        calendarPanel.init();
        rewardPanel.Init();
        StarAnim();
    }

    void OnViewWillDisAppear() => sequence?.Kill(complete: true);
}
