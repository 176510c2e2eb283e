namespace Tessel.Game;

/// <summary>For views that show something the configuration decides.</summary>
public static class ConfigWait
{
    /// <summary>Runs a step now if the configuration is ready, else in the first frame in which it is.</summary>
    public static void WhenConfigReady(this Component component, Action step) => component.StartRoutine(Await(step));

    static IEnumerator<Wait> Await(Action step)
    {
        while (!GameConfig.Instance.Ready) yield return Wait.NextFrame;
        step();
    }
}
