namespace ConfigUtility;

/// <summary>What an ad reports that covers the game until it is closed.</summary>
public interface IFullScreenAdListener : IAdListener
{
    event EventHandler<AdLoadedEventArgs>? OnShow;
    event EventHandler? OnDismiss;
}
