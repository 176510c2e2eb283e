namespace Tessel.Game;

/// <summary>The level-complete screen's three groups of buttons, of which one shows, and the coins that fly from them.</summary>
public sealed class NextBtn : Component
{
    /// <summary>Coins for the video, on top of what every video pays.</summary>
    public const int VideoBonus = 10;

    public const int VideoBonusPlace = 0, SeriesRewardPlace = 1, DoubledRewardPlace = 2;

    const int Next = 0, Collect = 1, Daily = 2;
    const float duration = 0.4f;

    static readonly CoinFlight Flight =
        new() { Seconds = duration, StartScale = new(0.25f, 0.35f), Scales = [0.7f], FadeInShare = 0.5f };

    /// <summary>Next, collect and daily.</summary>
    public required Node[] BtnGroups { get; init; }

    /// <summary>The video buttons of the first two groups.</summary>
    public required Node[] RewardAdBtns { get; init; }

    public required Node[] coinGeneratePlaces { get; init; }
    public required Group nextBtnCanvasGroup { get; init; }
    public required Label nextAdText { get; init; }
    public required Label collectText { get; init; }

    static ConfigClass Config => GameConfig.Instance.config;

    public void SetViewAsNext()
    {
        nextAdText.Text = $"+{Config.video_reward_coins + VideoBonus}";
        Show(Next);
    }

    public void SetViewAsLevelCompleted() => SetViewAsNext();

    public void SetViewAsCollectBonusLevelCompleted()
    {
        Show(Collect);
        var format = LanguageService.Instance.GetStringByKey("COLLECT", "Not Found");
        collectText.Text = string.Format(format, Config.chapter_reward_coins);
    }

    public void SetViewAsDaily() => Show(Daily);

    public void PlayCoinAnimation(int place) => Flight.Play(coinGeneratePlaces[place]);

    protected override void OnEnable() => (nextBtnCanvasGroup.Opacity, nextBtnCanvasGroup.Responsive) = (1, true);

    protected override void OnDisable() => (nextBtnCanvasGroup.Opacity, nextBtnCanvasGroup.Responsive) = (0, false);

    void Show(int group)
    {
        if (group < RewardAdBtns.Length) RewardAdBtns[group].SetActive(ADClient.Instance.RewardVideoReady);
        for (var i = 0; i < BtnGroups.Length; i++) BtnGroups[i].SetActive(i == group);
    }
}
