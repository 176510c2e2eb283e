namespace ConfigUtility;

/// <summary>What the library calls about the rewarded video.</summary>
public sealed class RewardVideoAdListener()
    : FullScreenAdListener("reward ad loaded", "reward ad failed to load"), IRewardVideoAdListener
{
    public event EventHandler? OnFinishWithReward;

    public void onFinishWithReward() => Raise(OnFinishWithReward);
}
