namespace Tessel.Game;

/// <summary>
/// Shows the coin balance in the label on its node, and pulses the frame two levels up when the balance rises. Coins paid
/// ahead of their flight are held back from the label until they land.
/// </summary>
public sealed class PlayerCoinText : Component
{
    float lastCoinValue, withheld;
    bool paying;
    Tween? scaleTween;

    float Shown => GameData.Instance.CoinBalance - withheld;

    /// <summary>Makes a payment whose coins stay off the label until they are released.</summary>
    /// <returns>The coins paid, which is what to release.</returns>
    public float PayAhead(Action payment)
    {
        var before = GameData.Instance.CoinBalance;
        paying = true;
        try
        {
            payment();
        }
        finally
        {
            paying = false;
        }
        var paid = GameData.Instance.CoinBalance - before;
        withheld += paid;
        return paid;
    }

    /// <summary>Lets coins paid ahead onto the label, as when they land.</summary>
    public void Release(float coins)
    {
        withheld = Math.Max(withheld - coins, 0);
        OnBalanceChanged();
    }

    protected override void Start() => this.WhenConfigReady(() =>
    {
        ShowBalance();
        GameData.Instance.onCoinBalanceChange += OnBalanceChanged;
    });

    void OnBalanceChanged()
    {
        if (paying) return;
        if (lastCoinValue < Shown && Node.Parent?.Parent is { } rt)
        {
            scaleTween?.Kill();
            scaleTween = rt.Sequence().Append(rt.TweenScale(1.2f, 0.3f)).Append(rt.TweenScale(1, 0.2f));
        }
        ShowBalance();
    }

    void ShowBalance()
    {
        lastCoinValue = Shown;
        Node.Require<Label>().Text = lastCoinValue.ToString();
    }
}
