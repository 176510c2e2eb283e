/*
 * Photographs one board through its stages, then four more boards chosen for their looks. The
 * first player also picks the level numbers for three of those, while its game is still open. Each
 * later player is stopped in the middle of a swipe.
 */
namespace Tessel.Headless;

/// <summary>The play screen: fresh, in mid-swipe, with a word in flight, crowded, and in each kind of theme.</summary>
public sealed class BoardShots : IShotSeries
{
    public void Take(Camera camera)
    {
        int light, deepBlue, crowded;
        using (var player = Player.AtLevel(5, camera.Setup))
        {
            camera.Take(player.Wait(1), "play-fresh");
            camera.Take(player.SolveWord().Wait(0.15f), "play-word-flying");
            camera.Take(player.Wait(0.6f), "play-word-found");
            camera.Take(player.WaitForBoard().Wait(1).Tap("Hint").Wait(0.25f), "play-hint");
            // The first two letters alone serve as the wrong word.
            camera.Take(player.Swipe(player.SelectedWord[..2]).Wait(0.45f), "play-wrong-word");
            camera.Take(player.SolveLevel().Wait(2.1f), "play-dots");

            var (levels, colors) = (LevelData.Instance.allLevelsData, ColorConfig.Instance);
            // Level 1 stands in for the light and the deep blue theme when no series matches. The
            // crowded level has the most puzzle items, with row length settling ties.
            light = levels.Find(level => colors.getSceneColor(level.Series!.bgimg) == 1)?.order ?? 1;
            deepBlue = levels.Find(level => colors.textColorShouldBeDeepBlueForSeries(level.Series!))?.order ?? 1;
            crowded = levels.MaxBy(level => (level.PuzzleItems.Count, level.rowLength))!.order;
        }

        foreach (var (level, name) in new[] { (12, "dark"), (light, "light"), (deepBlue, "dark-blue"), (crowded, "crowded") })
        {
            using var player = Player.AtLevel(level, camera.Setup).SolveWord().WaitForBoard().Wait(3);
            var keys = player.KeysFor(player.SelectedWord);
            // Goes through the keys before the last, then halfway to it: for three keys, the
            // first, the second and the midpoint of the last two. Needs a word of two letters or
            // more.
            player.Trace([.. keys[..^1], Vector2.Lerp(keys[^2], keys[^1], 0.5f)]);
            camera.Take(player.Wait(0.3f), $"play-{name}");
        }
    }
}
