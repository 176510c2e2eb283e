namespace Tessel.Game;

/// <summary>Shows the coin balance in the label on its node, and pulses the frame two levels up when the balance rises.</summary>
public sealed class PlayerCoinText : Component
{
    float lastCoinValue;
    Tween? scaleTween;

    protected override void Start() => this.WhenConfigReady(() =>
    {
        ShowBalance();
        GameData.Instance.onCoinBalanceChange += OnBalanceChanged;
    });

    void OnBalanceChanged()
    {
        if (lastCoinValue < GameData.Instance.CoinBalance && Node.Parent?.Parent is { } rt)
        {
            scaleTween?.Kill();
            scaleTween = rt.Sequence().Append(rt.TweenScale(1.2f, 0.3f)).Append(rt.TweenScale(1, 0.2f));
        }
        ShowBalance();
    }

    void ShowBalance()
    {
        lastCoinValue = GameData.Instance.CoinBalance;
        Node.Require<Label>().Text = lastCoinValue.ToString();
    }
}
