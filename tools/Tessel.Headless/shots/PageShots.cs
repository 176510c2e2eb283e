/*
 * Visits the chapter and level pages with players at different levels, since progress decides what
 * the pages show. The first players open pages from the chapter list. The last two finish a
 * series, and are photographed at set moments while the page animates.
 */
namespace Tessel.Headless;

/// <summary>The chapter page with its unlock animations and its guide, and the level page.</summary>
sealed class PageShots : IShotSeries
{
    public void Take(Camera camera)
    {
        using (var player = Player.AtChapters(camera.Setup.AtLevel(18)))
        {
            camera.Take(player.Wait(1), "chapters");
            camera.Take(player.OpenSeries(1, 0), "levels-light");
        }

        using (var player = Player.AtChapters(camera.Setup.AtLevel(500)))
        {
            camera.Take(player.Wait(1), "chapters-late");
            camera.Take(player.OpenSeries(2, 0), "levels-dark");
            camera.Take(player.Back().WaitForScene(SceneType.ChapterSelect).Wait(1), "chapters-complete");
        }

        // Only English has series of sixteen levels.
        if (camera.Setup.Language == LanguageType.EN)
        {
            using var player = Player.AtChapters(camera.Setup.AtLevel(2314));
            // Chapters and series count from zero, so this is the fifth series of the last
            // chapter.
            camera.Take(player.OpenSeries(player.Chapters.Count - 1, 4), "levels-sixteen");
        }

        using (var player = Player.AtHome(camera.Setup.AtLevel(4)).Play().FinishSeries())
        {
            camera.Take(player.Wait(0.7f), "chapters-series-unlock");
            camera.Take(player.WaitFor("SeriesGuide").Wait(1), "tutorial-next-series");
        }

        using (var player = Player.AtLevel(15, camera.Setup).FinishSeries())
        {
            camera.Take(player.Wait(0.9f), "chapters-chapter-complete");
            // The waits add up: this is 1.6 seconds after `FinishSeries` returns, 0.7 after the
            // shot before.
            camera.Take(player.Wait(0.7f), "chapters-chapter-unlock");
        }
    }
}
