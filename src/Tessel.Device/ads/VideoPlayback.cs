namespace Tessel.Device;

/// <summary>Runs the video placeholder's few seconds, counting only those in which it can be seen.</summary>
sealed class VideoPlayback : Component
{
    const float Seconds = 5;

    float played;
    int secondsLeft;

    /// <summary>Draws the share of the video that has played.</summary>
    public required Action<float> ShowProgress { get; init; }

    public required Label Countdown { get; init; }
    public required Node WhilePlaying { get; init; }
    public required Node AfterEnd { get; init; }
    public required Action OnWatched { get; init; }

    protected override void OnEnable() => Refresh();

    protected override void Update()
    {
        if (App.Current.IsMinimised) return;
        played = MathF.Min(Seconds, played + Node.Stage.DeltaTime);
        Refresh();
        if (played < Seconds) return;

        Enabled = false;
        WhilePlaying.SetActive(false);
        AfterEnd.SetActive(true);
        OnWatched();
    }

    void Refresh()
    {
        ShowProgress(played / Seconds);
        var left = (int)MathF.Ceiling(Seconds - played);
        if (left == secondsLeft) return;
        secondsLeft = left;
        Countdown.Text = string.Format(LanguageService.Instance.GetStringByKey("Ad_RewardIn", "{0}"), left);
    }
}
