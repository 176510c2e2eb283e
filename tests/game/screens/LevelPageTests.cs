/*
 * Opens a series from the chapters and checks the cells of its level page: their numbers, letters,
 * ring and size, and which taps they accept. Progress comes from the saved level, which decides
 * whether a cell is solved, current or locked. Pages are left and opened again, because cells must
 * show the newly chosen series and be usable on a second visit.
 */
namespace Tessel.Tests;

public class LevelPageTests
{
    /// <summary>
    /// Hidden labels are left out, so a locked cell yields an empty string whatever its labels
    /// hold.
    /// </summary>
    static string Letters(LevelSelectCell cell) =>
        string.Concat(cell.alphabetText.Where(label => label.Node.ActiveSelf).Select(label => label.Text));

    [Fact]
    public void The_page_shows_each_level_of_the_chosen_series_in_its_state()
    {
        using var player = Player.AtChapters(new Setup().AtLevel(18)).OpenSeries(1, 0);

        Assert.Equal(["16", "17", "18", "19", "20", "21"], player.LevelCells.Select(cell => cell.levelIndexText.Text));
        Assert.Equal([player.LevelCell(18)], player.LevelCells.Where(cell => cell.animateRing.ActiveSelf));
        // Level 17 is solved and shows the first seven letters of its words; 19 is locked, shows
        // none and ignores the tap.
        Assert.Equal(player.LevelCell(17).data.words[..7], Letters(player.LevelCell(17)));
        Assert.Equal("", Letters(player.LevelCell(19)));
        Assert.Equal(SceneType.LevelSelect, player.Tap(player.LevelCell(19).Node).Scene);

        player.Back().WaitForScene(SceneType.ChapterSelect).OpenSeries(0, 0);
        Assert.Equal([1, 2, 3, 4], player.LevelCells.Select(cell => cell.data.order));
    }

    [Fact]
    public void Sixteen_levels_fit_the_page_and_all_come_back_on_a_second_visit()
    {
        using var player = Player.AtChapters(new Setup().AtLevel(2320).With(saved => saved.SetInt("IsAllLevelComplete", 1)));
        var last = player.Chapters.Count - 1;

        player.OpenSeries(last, 4).Back().WaitForScene(SceneType.ChapterSelect).OpenSeries(last, 4);

        Assert.Equal(16, player.LevelCells.Count);
        // Full scale and reachability are checked on the second visit, so cells left shrunk or
        // covered by the first would fail.
        Assert.All(player.LevelCells, cell => Assert.True(player.Reaches(cell.Node) && cell.Node.Scale == Vector2.One));
        Assert.DoesNotContain(player.LevelCells, cell => cell.animateRing.ActiveSelf);
    }

    [Fact]
    public void Only_the_first_accepted_tap_counts_and_it_moves_level_series_and_chapter()
    {
        using var player = Player.AtChapters(new Setup().AtLevel(18));
        var position = player.Find<GameInfoHolder>();
        // Tapped directly and stopped after 0.52 seconds, when the cells can be reached but do not
        // yet accept a tap.
        player.OpenSeries(0, 1).Back().WaitForScene(SceneType.ChapterSelect).Tap(player.SeriesButton(0, 1).Node).Wait(0.52f);

        Assert.True(player.Reaches(player.LevelCell(5).Node));
        player.Tap(player.LevelCell(5).Node);
        Assert.Equal((SceneType.LevelSelect, 18), (player.Scene, position.currentLevel.order));

        // Level 6 is accepted first, so the tap on 9 that follows must not replace it. Its series
        // starts at level 5, which shows that the series moved along with the level.
        player.Wait(1).Tap(player.LevelCell(6).Node).Tap(player.LevelCell(9).Node).WaitForScene(SceneType.ClueGamePlay);
        Assert.Equal((6, 5), (position.currentLevel.order, position.currentSeries.firstLevelAtSet));
        Assert.Same(player.Chapters[0], position.currentChapter);
    }
}
