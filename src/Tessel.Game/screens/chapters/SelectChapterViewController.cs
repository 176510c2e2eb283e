namespace Tessel.Game;

/// <summary>The chapter page's comings and goings, and the pictures of its rows.</summary>
public sealed class SelectChapterViewController : ScreenController<SelectChapterViewController>
{
    public required IReadOnlyList<Sprite> chapterbgSprites { get; init; }

    protected override float FadeInDelay => 0.1f;

    /// <summary>Chapters beyond the pictures go round them again, leaving out the first.</summary>
    public Sprite PictureOfChapter(int index) =>
        chapterbgSprites[index == 0 ? 0 : 1 + (index - 1) % (chapterbgSprites.Count - 1)];

    public override void ViewWillAppear()
    {
        ApplicationSceneManager.Instance.HideBackgroundCanvas();
        base.ViewWillAppear();
    }

    // The page is active, though transparent, when the scene loads: it appears without delay, so its rows must exist by then.
    protected override void Wake()
    {
        base.Wake();
        CallLater(nameof(HideChapterSelectCanvas), 0.5f);
    }

    void HideChapterSelectCanvas() => CanvasObject.SetActive(false);
}
