namespace Tessel.Game;

/// <summary>One of the daily gift's boxes. Picked, it hops to the middle and opens; passed over, it fades away.</summary>
public sealed class DailyRewardBox : Component
{
    public event Action<DailyRewardBox>? onSelectSelfAsDailyReward;

    /// <summary>The box has arrived in the middle.</summary>
    public event Action? onOpenGiftBox;

    /// <summary>The same in every box.</summary>
    public DailyRewardItem? reward { get; set; }

    public required Button btn { get; init; }
    public required Group canvasGroup { get; init; }
    public required Image giftBoxMask { get; init; }
    public required GUIRotateSeqenceAnimation rotateAnimation { get; init; }
    public required GUIScaleSequenceAnimation scaleAnimation { get; init; }

    public void Select()
    {
        onSelectSelfAsDailyReward?.Invoke(this);
        btn.Enabled = false;
        Node.Sequence()
            .Append(giftBoxMask.TweenOpacity(0.18f, 0.05f)).AppendInterval(0.15f).Append(giftBoxMask.TweenOpacity(0, 0.1f));
        scaleAnimation.Destroy();
        Node.Sequence()
            .Append(Node.TweenScale(1, 0.15f)).Append(Node.TweenScale(0.9f, 0.15f)).Append(Node.TweenScale(1.2f, 0.3f));
        Node.TweenAnchoredX(0, 0.5f).Delayed(0.15f).OnComplete(() =>
        {
            rotateAnimation.Enabled = true;
            onOpenGiftBox?.Invoke();
        });
    }

    public void Abandon()
    {
        btn.Enabled = false;
        Vanish(0.35f);
    }

    public void FadeOut() => Vanish(0.3f);

    void Vanish(float seconds) => canvasGroup.TweenOpacity(0, seconds).OnComplete(() => Node.Destroy());
}
