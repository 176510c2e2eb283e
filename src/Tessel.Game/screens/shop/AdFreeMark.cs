namespace Tessel.Game;

/// <summary>Puts a tick in place of the price of ad removal once there are no ads left to remove.</summary>
public sealed class AdFreeMark : Component
{
    public required Node Price { get; init; }
    public required Node Tick { get; init; }

    protected override void OnEnable()
    {
        Tick.SetActive(ADClient.Instance.DontShowADEveryAgain);
        Price.SetActive(!Tick.ActiveSelf);
    }
}
