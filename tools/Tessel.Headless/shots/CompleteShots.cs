namespace Tessel.Headless;

/// <summary>The level-complete screen as it unfolds, at a series' end and after the daily puzzle, and the calendar.</summary>
sealed class CompleteShots : IShotSeries
{
    public void Take(Camera camera)
    {
        var seasoned = camera.Setup.WithCoins(1340).With(saved => saved.SetInt(GameData.brilliancePointKey, 460));
        int seriesEnd;
        using (var player = Player.AtLevel(57, seasoned))
        {
            seriesEnd = player.Chapters[1].wordSeriesInChapter[0].lastLevelAtSet;
            camera.Take(player.SolveLevel().WaitFor("Complete/Opening").Wait(1.9f), "complete-gathering");
            camera.Take(player.WaitFor("Complete/Medal").Wait(0.6f), "complete-landing");
            camera.Take(player.WaitForRewards(), "complete");
        }

        using (var player = Player.AtLevel(seriesEnd, seasoned))
        {
            camera.Take(player.SolveLevel().WaitForRewards(), "complete-series");

            // Closed before the reward was collected: the next Play offers it again.
            camera.Take(player.Restart(killed: true).Tap("Home/Play").WaitForRewards(), "complete-series-again");
        }

        // A month of six rows.
        using var regular = Player.AtHome((seasoned with { Now = new(2026, 8, 24, 10, 0, 0) }).AtLevel(57).WithTutorialsSeen());
        regular.WithStars([1, 2, 3, 5, 6, 9, 10, 14, 20]).PlayDaily().Back().WaitForScene(SceneType.Calendar);
        camera.Take(regular, "calendar");
        regular.Tap("PlayDaily").WaitForScene(SceneType.ClueGamePlay);
        camera.Take(regular.SolveLevel().WaitForRewards(), "complete-daily");
        camera.Take(regular.Continue().Wait(2), "calendar-done");
    }
}
