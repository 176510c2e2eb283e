namespace Tessel.Engine;

/// <summary>The running game's two clocks.</summary>
public static class Clock
{
    /// <summary>Absorbs rounding, so that six frames of a sixtieth have lasted a tenth of a second.</summary>
    internal const double Tolerance = 1e-4;

    /// <summary>Seconds of play; stands still while the game is paused.</summary>
    public static float Time => (float)App.Current.Game.Time;

    public static float DeltaTime => App.Current.Game.DeltaTime;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => App.Current.Options.Time.GetLocalNow().DateTime;
}
