namespace Tessel.Game;

/// <summary>Points out the newly opened series on the chapter page, until it is tapped.</summary>
public sealed class FirstCompleteOneSeriesView : Component
{
    public static Node? NextSeriesButton => ChapterSelectView.Instance.currentPlayingCell?.currentPlayingSetBtn?.Node;

    protected override void Wake() => GameEventController.Instance.OnChapterBtnClick += Close;

    protected override void OnDestroy() => GameEventController.Instance.OnChapterBtnClick -= Close;

    void Close() => Node.Destroy();
}
