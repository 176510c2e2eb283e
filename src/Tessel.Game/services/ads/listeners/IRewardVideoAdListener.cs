namespace ConfigUtility;

/// <summary>The events of the rewarded video.</summary>
public interface IRewardVideoAdListener : IFullScreenAdListener
{
    event EventHandler? OnFinishWithReward;
}
