namespace Tessel.Game;

/// <summary>
/// Shows the current series' background. It belongs on a node that is always active, so that it can have the pictures
/// painted while the background is still hidden.
/// </summary>
public sealed class BackgroundControl : SingleInstance<BackgroundControl>
{
    string lastSeriesName = "";
    Node? lastSeriesBackgroundObject;

    public required Image backgroundImage { get; init; }

    public void SetBackgrounImage()
    {
        var series = GameInfoHolder.Instance.currentSeries;
        var name = PictureName(series);
        if (name == lastSeriesName) return;

        lastSeriesName = name;
        lastSeriesBackgroundObject?.Destroy();
        var animated = SystemInfoAccess.Instance.isDeviceHighPerformance ? Resources.Template("DynamicBG/Prefabs/" + name) : null;
        lastSeriesBackgroundObject = animated?.Invoke();
        lastSeriesBackgroundObject?.SetParent(backgroundImage.Node);
        backgroundImage.Sprite = animated is null ? Picture(series) : null;
        backgroundImage.Color = Color.White.WithAlpha(animated is null ? 1 : 0);
        PrepareAt(series.lastLevelAtSet + 1);
    }

    /// <summary>Has a series' picture painted in the background, because it may be shown soon.</summary>
    public void Prepare(WordSeries series)
    {
        if (Picture(series) is { } picture) backgroundImage.Prefetch(picture);
    }

    protected override void Wake() => Instance = this;

    protected override void Start()
    {
        PrepareLikeliest();
        LanguageService.Instance.ChangeLanguageEvent += PrepareLikeliest;
    }

    protected override void OnDestroy() => LanguageService.Instance.ChangeLanguageEvent -= PrepareLikeliest;

    static string PictureName(WordSeries series) => series.bgimg.Split('.')[0];

    static Sprite? Picture(WordSeries series) => Resources.Sprite($"bg/{PictureName(series)}");

    // Play on the home screen leads to the newest level, which need not be the one played last.
    void PrepareLikeliest()
    {
        PrepareAt(GameData.Instance.UnlockLevel);
        if (GameInfoHolder.Instance.currentSeries is not { } current) return;
        Prepare(current);
        PrepareAt(current.lastLevelAtSet + 1);
    }

    void PrepareAt(int order)
    {
        if (ChapterData.Instance.SeriesAt(order) is { } series) Prepare(series);
    }
}
