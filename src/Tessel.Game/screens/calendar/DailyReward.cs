namespace Tessel.Game;

/// <summary>The bar of the month's stars and the four chests along it.</summary>
public sealed class DailyReward : Component
{
    const int None = -1;

    public static readonly IReadOnlyList<int> coinNumArr = [100, 200, 300, 500];

    static readonly CoinFlight Flight = new() { StartScale = 0.4f, Bend = CoinFlight.Arching(1 / 3f) };

    MonthBean monthBean = new();

    /// <summary>The stars at which the chests are reached.</summary>
    public static int[] jinduStarsNum => DailySave.jinduStarsNum;

    public required Image processLineImage { get; init; }
    public required Label prcessText { get; init; }

    /// <summary>Pictures for the bar, which takes the first.</summary>
    public required Sprite[] jinduSpr { get; init; }

    public required RewardItem[] coinBtnsTransform { get; init; }

    /// <summary>The marks on the bar, each carrying its chest and the number of stars it takes.</summary>
    public required (Node Place, Label Stars)[] Milestones { get; init; }

    /// <summary>The chest that the next tap pays, whichever of the waiting chests is tapped.</summary>
    public int selsetnum { get; private set; } = None;

    public static int GetCollectNum(int starsNum) => jinduStarsNum.Count(needed => starsNum >= needed);

    public int GetStarNum() => monthBean.Days.Count;

    public void Init()
    {
        monthBean = DailySave.GetCurrentMonth;
        var reached = GetCollectNum(GetStarNum());
        ShowStars(GetStarNum());
        processLineImage.Sprite = jinduSpr[0];
        selsetnum = None;
        StartRoutine(IshaveCoinCollect(0));

        foreach (var (i, chest) in coinBtnsTransform.Index())
        {
            Milestones[i].Stars.Text = $"{jinduStarsNum[i]}";
            Milestones[i].Place.At(Anchor.Left with { X = ShareOf(jinduStarsNum[i]) });

            var waiting = monthBean.Getxing.Contains(i);
            if (i < reached && !waiting) chest.SetReceived();
            else if (waiting && DailySave.Current == DailySave.now) chest.SetCanReceive();
            else chest.SetCantReceive();
        }
    }

    public void ShowStars(int stars, float seconds = 0)
    {
        prcessText.Text = $"{stars}/{DailySave.curMonthDays}";
        if (seconds > 0) processLineImage.TweenFill(ShareOf(stars), seconds);
        else processLineImage.FillAmount = ShareOf(stars);
    }

    /// <summary>A chest opens only if the tap pays, which it does not in the pause after another chest.</summary>
    public void OnChestTap(RewardItem chest)
    {
        if (selsetnum == None) return;
        chest.OnDailyRewardClick();
        getCoin();
    }

    public void getCoin()
    {
        if (selsetnum == None) return;
        GameData.Instance.GetCoin(coinNumArr[selsetnum]);
        CoinAnim(selsetnum);
        monthBean.Getxing.Remove(selsetnum);
        selsetnum = None;
        DailySave.Save();
        StartRoutine(IshaveCoinCollect(1.5f));
    }

    public IEnumerator<Wait> IshaveCoinCollect(float delay)
    {
        if (monthBean.Getxing.Count > 0) yield return Wait.Seconds(delay);
        selsetnum = monthBean.Getxing.FirstOrDefault(None);
    }

    public void CoinAnim(int index) => Flight.Play(coinBtnsTransform[index].rt);

    static float ShareOf(int stars) => (float)stars / DailySave.curMonthDays;
}
