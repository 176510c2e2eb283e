/*
 * Shows on enable how many levels of the series are done; for a new level it starts one step back
 * and then fills forward to the real count. OnEnable sets the start, the end of the tween calls
 * Show for the final text, and a full series then swaps the bar for the completion text. OnDisable
 * ends both the tween and the pending call, so neither changes the nodes after they are hidden.
 */
namespace Tessel.Game;

/// <summary>How far through its series the completed level lies; a new level moves the bar on.</summary>
public sealed class CompletedLevelProgress : Component
{
    Tween? filling;

    public required Label seriesNameProgressText { get; init; }
    public required Image progressFillImage { get; init; }
    public required Node progressObject { get; init; }
    public required Node seriesCompletedObject { get; init; }
    public required Label seriesCompletedText { get; init; }

    static WordSeries Series => Completion.Level.Series;

    public void ShowSeriesCompletedObject()
    {
        var format = LanguageService.Instance.GetStringByKey("PUZZLES_COMPLETE!", "Not Found");
        seriesCompletedText.Text = string.Format(format, Series.name);
        progressObject.SetActive(false);
        seriesCompletedObject.SetActive(true);
    }

    protected override void OnEnable()
    {
        // The 1 makes the count include the level itself: with a first level of 41, level 45 gives
        // 5.
        var done = Completion.Level.order - Series.firstLevelAtSet + 1;
        Show(Completion.IsNew ? done - 1 : done);
        progressObject.SetActive(true);
        if (!Completion.IsNew) return;

        filling = progressFillImage.TweenFill((float)done / Series.levels, 0.5f).Delayed(1.5f).OnComplete(() =>
        {
            Show(done);
            if (done == Series.levels) CallLater(nameof(ShowSeriesCompletedObject), 0.25f);
        });
    }

    protected override void OnDisable()
    {
        filling?.Kill();
        CancelCalls();
        progressObject.SetActive(false);
        seriesCompletedObject.SetActive(false);
    }

    void Show(int done)
    {
        progressFillImage.FillAmount = (float)done / Series.levels;
        seriesNameProgressText.Text = $"{Series.name} {done}/{Series.levels}";
    }
}
