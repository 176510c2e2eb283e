namespace Tessel.Engine;

/// <summary>Everything a host hands to a run of the game.</summary>
public sealed record AppOptions
{
    public required ICatalog Catalog { get; init; }

    /// <summary>An existing folder for what the game saves.</summary>
    public required string DataFolder { get; init; }

    /// <summary>
    /// This game's hold on <see cref="DataFolder"/>, which every file written into it asks first; none where no other
    /// game can reach the folder.
    /// </summary>
    public DataFolder? HeldFolder { get; init; }

    public string ResourceFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "resources");

    /// <summary>The screen the game sees, in pixels, whatever the size of the window.</summary>
    public Vector2 ScreenSize { get; init; } = Canvas.ReferenceSize;

    public string Version { get; init; } = typeof(App).Assembly.GetName().Version!.ToString(3);
    public DeviceFacts Device { get; init; } = DeviceFacts.OfThisMachine();
    public TimeProvider Time { get; init; } = TimeProvider.System;
    /// <summary>Given by a host whose runs must repeat; a run in the window has a new one each time.</summary>
#pragma warning disable RS0030 // the one source of randomness that no seed can give
    public int RandomSeed { get; init; } = Random.Shared.Next();
#pragma warning restore RS0030

    /// <summary>Stands in for the network.</summary>
    public HttpMessageHandler? Http { get; init; }

    /// <summary>Work on other threads is finished within the frame that started it, so that runs repeat.</summary>
    public bool Repeatable { get; init; }

    /// <summary>Runs before the first scene loads: the place to <see cref="App.Provide"/> settings and services.</summary>
    public Action<App>? Prepare { get; init; }
}
