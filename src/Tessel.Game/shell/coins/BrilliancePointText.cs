namespace Tessel.Game;

/// <summary>Shows the brilliance points in the label on its node, and counts up to a new total over a few frames.</summary>
public sealed class BrilliancePointText : Component
{
    const int Steps = 10;

    int Shown
    {
        get;
        set => Node.Require<Label>().Text = (field = value).ToString();
    }

    protected override void OnEnable()
    {
        this.WhenConfigReady(() => Shown = GameData.Instance.BrilliancePoint);
        GameData.Instance.onBrilliancePointChange += OnPointsChanged;
    }

    protected override void OnDisable()
    {
        GameData.Instance.onBrilliancePointChange -= OnPointsChanged;
        StopRoutines();
    }

    void OnPointsChanged()
    {
        StopRoutines();
        StartRoutine(CountUp(GameData.Instance.BrilliancePoint));
    }

    IEnumerator<Wait> CountUp(int total)
    {
        var step = Math.Max(1, (total - Shown) / Steps);
        for (var i = 0; Shown < total; i++)
        {
            Shown = i < Steps ? Shown + step : total;
            yield return Wait.NextFrame;
        }
    }
}
