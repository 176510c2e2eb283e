namespace Tessel.Game;

/// <summary>
/// Coins that fly from somewhere to the coin counter. They only animate; the caller pays. They belong to the top bar, so they
/// finish their flight even if the view they came from goes. The defaults are those of a purchase.
/// </summary>
public sealed record CoinFlight
{
    public const string TargetTag = "CoinTarget";

    const float CoinSize = 110, SoundGap = 0.02f;

    /// <summary>The counter's coin, for a view that holds no reference to it.</summary>
    public static Node TaggedTarget => App.Current.Game.FindByTag(TargetTag)!;

    public Node Target { get => field ?? UIViewController.Instance.coinTarget; init; }

    public int Count { get; init; } = 5;

    /// <summary>The flight time of one coin.</summary>
    public float Seconds { get; init; } = 0.5f;

    /// <summary>Seconds from one coin's departure to the next's.</summary>
    public float Stagger { get; init; } = 0.02f;

    /// <summary>How far from the source's middle a coin may start, as a share of the source's width.</summary>
    public float Spread { get; init; } = 0.5f;

    public Between StartScale { get; init; } = new(0.7692308f, 0.7769231f);

    /// <summary>Scales that a coin passes through on the way, in equal times.</summary>
    public float[] Scales { get; init; } = [];

    public float StartOpacity { get; init; }

    /// <summary>The share of the flight spent fading in; the rest is spent fading out.</summary>
    public float FadeInShare { get; init; } = 0.8f;

    /// <summary>The point that a path from a start to a target passes through.</summary>
    public Func<Vector2, Vector2, Vector2> Bend { get; init; } = Sagging;

    public int PointsPerSegment { get; init; } = 5;

    /// <summary>Towards the lower left corner of the two ends.</summary>
    public static Vector2 Sagging(Vector2 start, Vector2 target) =>
        Vector2.Lerp(Vector2.Min(start, target), (start + target) / 2, 0.6f);

    /// <summary>Above the middle by a share of the distance.</summary>
    public static Func<Vector2, Vector2, Vector2> Arching(float share) => (start, target) =>
        (start + target) / 2 + new Vector2(0, Vector2.Distance(start, target) * share);

    /// <summary>The way from a world position to the counter.</summary>
    public Vector2[] PathFrom(Vector2 start)
    {
        var target = Target.Position;
        return GUIBezierPathTool.bezierPathForPoints([start, Bend(start, target), target], PointsPerSegment);
    }

    /// <param name="landed">Runs when the last coin has arrived.</param>
    public void Play(Node source, Action? landed = null)
    {
        for (var i = 0; i < Count; i++)
        {
            Launch(source, i * Stagger, i == Count - 1 ? landed : null);
            CoinSoundControl.Instance.PlayCoinSound(i * SoundGap);
        }
        Target.Require<CoinLanding>().ExpectCoins(Count * Stagger + Seconds);
    }

    void Launch(Node source, float delay, Action? landed)
    {
        var coin = UIViewController.Instance.Node.Child("FlyingCoin").Sized(CoinSize).Ordered(DrawOrder.Flight);
        var picture = coin.Image(Pictures.Coin, Color.White.WithAlpha(StartOpacity));
        var reach = source.Size.X * Spread;
        coin.Scaled(Rand.Float(StartScale.Min, StartScale.Max)).Position = source.Position;
        coin.AnchoredPosition += new Vector2(Rand.Float(-reach, reach), Rand.Float(-reach, reach));

        coin.FlyThrough(PathFrom(coin.Position), Seconds).Delayed(delay).OnComplete(() =>
        {
            CoinSoundControl.Instance.PlayCoinDoneSound(0);
            coin.Destroy(after: 0.1f);
            landed?.Invoke();
        });
        Scales.Aggregate(coin.Sequence(), (growth, scale) => growth.Append(coin.TweenScale(scale, Seconds / Scales.Length)))
            .Delayed(delay);
        coin.Sequence()
            .Append(picture.TweenOpacity(1, Seconds * FadeInShare))
            .Append(picture.TweenOpacity(0, Seconds * (1 - FadeInShare)))
            .Delayed(delay);
    }
}
