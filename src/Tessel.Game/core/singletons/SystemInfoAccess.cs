namespace Tessel.Game;

/// <summary>Knows whether the device can afford animated backgrounds.</summary>
public sealed class SystemInfoAccess : SingleInstance<SystemInfoAccess>
{
    public bool isDeviceHighPerformance { get; private set; } = true;

    protected override void Wake() => Instance = this;

    protected override void Start() => isDeviceHighPerformance = App.Current.Options.Device.MemoryMegabytes > 2048;
}
