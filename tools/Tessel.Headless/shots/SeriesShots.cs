namespace Tessel.Headless;

/// <summary>
/// For each of the series with built-in colours: its chapter's row, its level page and a board half done, in pictures
/// named by the series' place, to be laid side by side. Only taken when asked for by name, since there are many.
/// </summary>
sealed class SeriesShots : IShotSeries
{
    public bool OnlyOnRequest => true;

    public void Take(Camera camera)
    {
        Parallel.ForEach(Player.BuiltInSeries(camera.Setup).Index(), new ParallelOptions { MaxDegreeOfParallelism = 6 }, place =>
        {
            var (index, (chapter, series, data)) = place;
            var name = $"series-{index:00}-{data.name}";
            var middle = data.firstLevelAtSet + data.levels / 2;
            using var player = Player.AtChapters(camera.Setup.AtLevel(middle).WithTutorialsSeen()).Wait(1);
            camera.Take(player, name + "-chapter");
            camera.Take(player.OpenSeries(chapter, series).Wait(1), name + "-levels");
            camera.Take(player.OpenLevel(middle).SolveWord().WaitForBoard().Wait(1), name + "-board");
        });
    }
}
