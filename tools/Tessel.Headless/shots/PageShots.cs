namespace Tessel.Headless;

/// <summary>The chapter page with its unlock animations, and the level page on dark and light backgrounds.</summary>
sealed class PageShots : IShotSeries
{
    public void Take(Camera camera)
    {
        using (var early = AtChapters(camera, level: 57))
        {
            camera.Take(early.Wait(2), "chapters");
            camera.Take(early.OpenSeries(1, 0), "levels-light");
            camera.Take(early.Back().WaitForScene(SceneType.ChapterSelect).OpenSeries(0, 0), "levels-first");
        }

        using (var late = AtChapters(camera, level: 500))
        {
            camera.Take(late.Wait(2), "chapters-late");
            camera.Take(late.OpenSeries(9, 2), "levels");
            camera.Take(late.Back().WaitForScene(SceneType.ChapterSelect).OpenSeries(2, 2), "levels-pale");
            camera.Take(late.Back().WaitForScene(SceneType.ChapterSelect).Wait(1), "chapters-complete");
        }

        using (var series = AtChapters(camera, level: 10, () => ChapterSelectView.FinishSeries = true))
            camera.Take(series.Wait(0.7f), "chapters-series-unlock");

        using var chapter = AtChapters(camera, level: 16, () => ChapterSelectView.FinishChapter = true);
        camera.Take(chapter.Wait(0.9f), "chapters-chapter-complete");
        camera.Take(chapter.Wait(0.45f), "chapters-chapter-unlock");
    }

    static Player AtChapters(Camera camera, int level, Action? before = null)
    {
        var player = Player.AtHome(camera.Setup.AtLevel(level));
        before?.Invoke();
        player.Find<ApplicationSceneManager>().SwitchToSelectChapterScene();
        return player;
    }
}
