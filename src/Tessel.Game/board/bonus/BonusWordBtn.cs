namespace Tessel.Game;

/// <summary>Counts the bonus words of the level in play, and pays for them when the level is complete.</summary>
public sealed class BonusWordBtn : SingleInstance<BonusWordBtn>
{
    const int MostCoins = 5;

    public required Label bonusWordNumberText { get; init; }

    /// <summary>The visual: the flying word's target, and what pulses.</summary>
    public required Node self { get; init; }

    public required Node coinAnimationDestination { get; init; }
    public float coinAnimationDuration { get; init; } = 0.5f;

    public int BonusWordNumber { get; private set; }

    static List<string> Collected => WordDictionary.Instance.playerDiscoveredBonusWord;

    public void FoundNewBonusWord() => FlyBonusWordController.Instance.OnFoundNewBonusWord(Collected[^1], self, UpdateText);

    public void BonusWordAlreadyExist(string str) =>
        self.Sequence().Append(self.TweenScale(1.1f, 0.2f)).Append(self.TweenScale(1, 0.1f));

    public void UpdateText() => Show(Collected.Count);

    public void DeliverBonusCredit()
    {
        // Counted now: the next level may have been laid out by the time the last coin lands.
        var earned = BonusWordNumber;
        PlayCoinAnimation(() => PlayerCoinManager.Instance.PlayerFindBonusWord(earned));
    }

    protected override void Wake() => Instance = this;

    protected override void Start()
    {
        GuideViewController.Instance.onGuideViewPresent += OnGuideViewPresent;
        GuideViewController.Instance.onGuideViewDismiss += OnGuideViewDismiss;
    }

    void Show(int count) => (BonusWordNumber, bonusWordNumberText.Text) = (count, count > 0 ? $"{count}" : "");

    void PlayCoinAnimation(Action callback) => new CoinFlight
    {
        Target = coinAnimationDestination,
        Count = Math.Min(BonusWordNumber, MostCoins),
        Seconds = coinAnimationDuration,
        Stagger = 0.1f,
        Spread = 0,
        StartScale = 0.5f,
        Scales = [0.7f, 0.5f],
        StartOpacity = 0.5f,
        FadeInShare = 0.5f,
        Bend = CoinFlight.Arching(0.5f),
        PointsPerSegment = 10,
    }.Play(Node, landed: callback + (() => Show(0)));

    void OnGuideViewPresent(string type)
    {
        if (type == GuideType.FirstFoundBonusWord) Node.Parent!.SortOrder = BoardOrder.Guided;
    }

    void OnGuideViewDismiss(string type)
    {
        if (type == GuideType.FirstFoundBonusWord) Node.Parent!.SortOrder = null;
    }
}
