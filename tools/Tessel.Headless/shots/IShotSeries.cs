namespace Tessel.Headless;

/// <summary>Plays its way to some screens and has them photographed. Every class that implements it is found and run.</summary>
public interface IShotSeries
{
    void Take(Camera camera);

    /// <summary>Left out unless its name is asked for.</summary>
    bool OnlyOnRequest => false;
}
