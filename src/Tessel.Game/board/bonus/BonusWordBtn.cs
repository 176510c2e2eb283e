namespace Tessel.Game;

/// <summary>Counts the bonus words of the level in play, and pays for them when the level is complete.</summary>
public sealed class BonusWordBtn : SingleInstance<BonusWordBtn>
{
    const int MostCoins = 5;

    float heldBack;

    public required Label bonusWordNumberText { get; init; }

    /// <summary>The visual: the flying word's target, and what pulses.</summary>
    public required Node self { get; init; }

    public required Node coinAnimationDestination { get; init; }
    public float coinAnimationDuration { get; init; } = 0.5f;

    public int BonusWordNumber { get; private set; }

    /// <summary>Bonus words paid for at the level's completion whose coins have not flown in yet.</summary>
    public int paidBonusWords { get; private set; }

    static List<string> Collected => WordDictionary.Instance.playerDiscoveredBonusWord;

    PlayerCoinText Balance => coinAnimationDestination.Require<CoinLanding>().Balance;

    public void FoundNewBonusWord() => FlyBonusWordController.Instance.OnFoundNewBonusWord(Collected[^1], self, UpdateText);

    public void BonusWordAlreadyExist(string str) =>
        self.Sequence().Append(self.TweenScale(1.1f, 0.2f)).Append(self.TweenScale(1, 0.1f));

    public void UpdateText() => Show(Collected.Count);

    /// <summary>
    /// Pays for the level's bonus words in the frame that forgets them, so that no kill can come between the two. The counter
    /// holds the coins back until <see cref="DeliverBonusCredit"/> flies them in. Counted from the list, which is ahead of
    /// the count while a bonus word still flies to the button.
    /// </summary>
    public void CreditBonusWords()
    {
        LandCredit();
        if (Collected.Count == 0 || !(BoardRules.IsDaily || Completion.IsNew)) return;
        paidBonusWords = Collected.Count;
        heldBack = Balance.PayAhead(() => PlayerCoinManager.Instance.PlayerFindBonusWord(paidBonusWords));
    }

    /// <summary>Flies the coins paid at the completion to the counter, which shows them as the last one lands.</summary>
    public void DeliverBonusCredit() => PlayCoinAnimation(LandCredit);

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
        Count = Math.Min(paidBonusWords, MostCoins),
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

    // Also run by the next credit, should an earlier one never have flown.
    void LandCredit()
    {
        if (paidBonusWords == 0) return;
        Balance.Release(heldBack);
        (paidBonusWords, heldBack) = (0, 0);
    }

    void OnGuideViewPresent(string type)
    {
        if (type == GuideType.FirstFoundBonusWord) Node.Parent!.SortOrder = BoardOrder.Guided;
    }

    void OnGuideViewDismiss(string type)
    {
        if (type == GuideType.FirstFoundBonusWord) Node.Parent!.SortOrder = null;
    }
}
