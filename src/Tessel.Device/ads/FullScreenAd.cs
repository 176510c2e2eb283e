namespace Tessel.Device;

/// <summary>Covers and pauses the game until the player closes it, by a button or the back key.</summary>
sealed class FullScreenAd : Component
{
    public required Button[] CloseButtons { get; init; }

    public void Open(Action onClosed)
    {
        foreach (var button in CloseButtons) button.Clicked += Close;
        DeviceOverlay.Open(Node, onBack: Close);

        void Close()
        {
            DeviceOverlay.Close(Node);
            onClosed();
        }
    }
}
