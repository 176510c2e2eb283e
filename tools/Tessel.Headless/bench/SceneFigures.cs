namespace Tessel.Headless;

/// <param name="BytesPerFrame">The median managed allocation.</param>
public sealed record SceneFigures(string Name, double MedianMs, double P99Ms, long BytesPerFrame);
