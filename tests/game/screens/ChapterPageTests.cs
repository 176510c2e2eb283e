/*
 * Drives the chapter page through a simulated player and checks what its rows, buttons and scroll
 * position show after finished levels, drags, early taps and a change of language. A test usually
 * starts from a Setup that fixes the player's level, lets game time run by short waits, and then
 * compares the letters from Looks with the expected row. The waits are part of what is tested,
 * because the page shows the old state first and refuses input for a while. The pending finish is
 * held in static flags on ChapterSelectView, which some tests set by hand before the page opens.
 * Pixels and Rect serve the one test that compares drawn images.
 */
using SkiaSharp;

namespace Tessel.Tests;

public class ChapterPageTests
{
    /// <summary>A letter for each series: C complete, P playing, L locked, by what its button shows.</summary>
    static string Looks(ChapterSelectViewCell? row) => string.Concat(row!.setOnTray.Select(button =>
        (button.lockImage.Enabled, button.AnimateCircle.ActiveSelf, button.wordSetNameText.Enabled, button.btn.Interactable)
        switch
        {
            (false, false, true, true) => 'C',
            (false, true, true, true) => 'P',
            (true, false, false, false) => 'L',
            _ => '?',
        }));

    /// <summary>
    /// The first chapter holds levels 1 to 15 and its first series ends with level 4. So level 4
    /// still gives PLL, level 5 gives CPL, and level 16, the first of the second chapter, gives CCC
    /// and puts the P in the second row.
    /// </summary>
    [Theory]
    [InlineData(4, "PLL", "1-15", "LLLLL")]
    [InlineData(5, "CPL", "1-15", "LLLLL")]
    [InlineData(16, "CCC", "COMPLETE", "PLLLL")]
    public void Rows_show_how_far_the_player_has_come(int level, string first, string progress, string second)
    {
        using var player = Player.AtChapters(new Setup().AtLevel(level));

        Assert.Equal((first, second), (Looks(player.ChapterRow(0)), Looks(player.ChapterRow(1))));
        Assert.Equal(progress, player.ChapterRow(0)!.chapterProgressText.Text);
        Assert.Equal(level == 16, player.ChapterRow(0)!.chapterCompletedBadge.Enabled);
        // The level range of the second chapter may be among the texts only once that chapter is
        // open. Below level 16 the row has its colour mask instead.
        Assert.Equal(level == 16, player.Texts.Contains("16-53"));
        Assert.Equal(level < 16, player.ChapterRow(1)!.bgImgColorMask.Enabled);
    }

    [Theory]
    [InlineData(1080, 1920, 1200)]
    [InlineData(1080, 2340, 1200)]
    [InlineData(1536, 2048, 1200)]
    [InlineData(540, 960, 1200)]
    [InlineData(1080, 1920, 2320)]
    [InlineData(1080, 2340, 2320)]
    [InlineData(1536, 2048, 2320)]
    public void The_page_opens_with_the_current_chapter_wholly_in_view(int width, int height, int level)
    {
        var setup = new Setup { Host = options => options with { ScreenSize = new(width, height) } };
        using var player = Player.AtChapters(setup.AtLevel(level));
        var view = player.Find<ChapterSelectView>();
        var row = view.currentPlayingCell!;

        Assert.True(row.Holds(level));
        // Reaching the buttons proves more than their position does: nothing may lie over them or
        // cut them off when the page opens.
        Assert.All(row.setOnTray, button => Assert.True(player.Reaches(button.Node)));
        // Distance from the top of the list to the row: the height of all rows before it, less
        // what has been scrolled. Zero means that the row is the first one in view.
        var belowTop = row.chapter.indexOfAllChapter * ChapterSelectView.RowHeight - view.list.Offset;
        // At level 1200 the row has to sit at the very top, give or take 0.1. At level 2320 it may
        // stand lower, but no lower than one row height above the bottom edge, so that it is still
        // whole.
        Assert.InRange(belowTop, -0.1f, level == 2320 ? view.list.Node.Size.Y - ChapterSelectView.RowHeight : 0.1f);
    }

    [Fact]
    public void A_list_that_fits_the_screen_stays_at_its_top()
    {
        // A screen this narrow for its height makes room for the whole German list, so there is
        // nothing to scroll.
        var setup = new Setup { Language = LanguageType.DE, Host = options => options with { ScreenSize = new(200, 1000) } };
        using var player = Player.AtChapters(setup.AtLevel(500));

        Assert.Equal((0, 0), (player.Find<ChapterSelectView>().list.Range, player.Find<ChapterSelectView>().list.Offset));
        // With all chapters in view at once each needs a cell of its own, so none can be missing
        // or reused.
        Assert.Equal(player.Chapters.Count, player.Find<ChapterSelectView>().itemCell.Count);
    }

    [Fact]
    public void A_drag_from_a_button_scrolls_without_pressing_and_recycled_rows_show_their_own_chapter()
    {
        using var player = Player.AtChapters(new Setup().AtLevel(1200));
        var view = player.Find<ChapterSelectView>();
        // Both values are taken before the drag, since the list moves its offset and the button
        // along with it.
        var (offset, from) = (view.list.Offset, view.currentPlayingCell!.setOnTray[0].Node.ScreenCenter);

        // The short first step of 40 turns the press into a drag before the long one. Pulling down
        // moves the list back towards earlier chapters, so the offset falls.
        player.Host.Drag(from, from + new Vector2(0, 40), from + new Vector2(0, 1400));
        player.Wait(3);

        Assert.Equal(SceneType.ChapterSelect, player.Scene);
        // Asks for 100 less than the 1400 dragged, so the exact distance lost at the start of a
        // drag does not matter.
        Assert.True(view.list.Offset < offset - 1300);
        Assert.All(view.itemCell, row =>
        {
            // A recycled row has held another chapter before. Comparing the data of the buttons
            // that are really in the grid catches buttons left over from it, or missing ones.
            Assert.Equal(row.chapter.wordSeriesInChapter, row.wordsetGrid.All<WordSetBtn>().Select(button => button.data));
            // Scrolling back from the current chapter brings up earlier ones, so every series
            // reads C. The string is as long as the row has buttons, as chapters differ in their
            // number of series.
            Assert.Equal(new string('C', row.setOnTray.Count), Looks(row));
            // The drag began on a button, so a press effect that was not undone would show as a
            // scale other than one.
            Assert.All(row.setOnTray, button => Assert.Equal(Vector2.One, button.Node.Scale));
        });
    }

    [Fact]
    public void Chapters_beyond_the_pictures_go_round_all_but_the_first()
    {
        var page = new SelectChapterViewController { chapterbgSprites = ChapterPictures.All };
        // The first ten chapters take pictures 0 to 9 in order, and after that only 1 to 9 repeat.
        // Chapter 10 gets 1, chapter 18 gets 9 and chapter 19 gets 1 again, which is 1 + (n - 1) %
        // 9 for every n above 0.
        int[] chapters = [0, 9, 10, 18, 19], pictures = [0, 9, 1, 9, 1];

        Assert.Equal(pictures.Select(index => ChapterPictures.All[index]), chapters.Select(page.PictureOfChapter));
    }

    [Fact]
    public void Taps_on_a_locked_series_or_during_a_switch_change_nothing()
    {
        // The wait of 0.3 s is short on purpose: the switch to the page is still going on when the
        // first tap below comes.
        using var player = Player.AtHome(new Setup().AtLevel(10)).ShowChapters().Wait(0.3f);
        var position = player.Find<GameInfoHolder>();
        var series = player.Chapters[0].wordSeriesInChapter;

        // The first tap hits an open series during the switch, the second a locked one after it.
        // Either would change the scene or the current series if it were taken.
        player.Tap(player.SeriesButton(0, 0).Node).Wait(1).Tap(player.SeriesButton(1, 0).Node);
        Assert.Equal((SceneType.ChapterSelect, series[2]), (player.Scene, position.currentSeries));

        // Of two taps in a row the first starts the switch to the levels, and the second must not
        // replace the chosen series.
        player.Tap(player.SeriesButton(0, 1).Node).Tap(player.SeriesButton(0, 0).Node);
        Assert.Equal((SceneType.LevelSelect, series[1]), (player.Scene, position.currentSeries));
    }

    [Fact]
    public void The_first_finished_series_unlocks_the_next_and_the_guide_leads_into_it()
    {
        using var player = Player.AtHome(new Setup().AtLevel(4)).Play().FinishSeries().Wait(0.3f);
        // Shortly after the finish the row still shows the state before it. The change to CPL
        // comes later, as an animation.
        Assert.Equal("PLL", Looks(player.ChapterRow(0)));

        player.WaitFor("SeriesGuide").Wait(0.3f);
        var next = player.SeriesButton(0, 1).Node;
        Assert.Equal("CPL", Looks(player.ChapterRow(0)));
        // The guide has only just appeared, so even a tap on the right button is still refused.
        // The same tap works once the wait below is over.
        Assert.Equal(SceneType.ChapterSelect, player.Tap(next).Scene);

        // Nothing but a tap on the new series gets past the guide.
        player.Wait(2).Back().Tap(player.SeriesButton(0, 0).Node);
        // The drag starts on the button that the guide points at, the one place where input gets
        // through, and must neither scroll the list nor open the series.
        player.Host.Drag(next.ScreenCenter, next.ScreenCenter - new Vector2(0, 40), next.ScreenCenter with { Y = 0 });
        Assert.Equal((SceneType.ChapterSelect, 0), (player.Scene, player.Find<ChapterSelectView>().list.Offset));

        player.OpenSeries(0, 1);
        Assert.False(player.Sees("SeriesGuide"));
        // A sort order left on the button would keep it drawn out of turn after the guide has
        // gone.
        Assert.Null(next.SortOrder);
        Assert.Equal(5, player.Back().WaitForScene(SceneType.ChapterSelect).OpenSeries(0, 1).OpenLevel(5).Level.order);
    }

    [Fact]
    public void A_finished_chapter_is_celebrated_and_opens_the_next_while_input_waits()
    {
        // Level 53 is the last of the second chapter, which covers 16 to 53. Right after it both
        // rows must still show the old state, so that the celebration has something to change.
        using var player = Player.AtLevel(53).FinishSeries().Wait(0.3f);
        Assert.Equal(("CCCCP", "LLLLL"), (Looks(player.ChapterRow(1)), Looks(player.ChapterRow(2))));
        Assert.Equal(ChapterSelectView.RowHeight, player.Find<ChapterSelectView>().list.Offset, 0.1f);

        Assert.Contains("Greenwood COMPLETE!", player.Wait(0.6f).Texts);
        // All three inputs must be ignored. The last comes when the rows have already changed,
        // which shows that the lock outlasts the visible change; 0.4 s later the back key works
        // again.
        player.Tap("Back").Tap(player.SeriesButton(1, 0).Node).Wait(1.4f).Back();
        Assert.Equal(SceneType.ChapterSelect, player.Scene);
        Assert.Equal(("CCCCC", "PLLLL"), (Looks(player.ChapterRow(1)), Looks(player.ChapterRow(2))));
        Assert.True(player.ChapterRow(1)!.chapterCompletedBadge.Enabled);
        Assert.Contains("54-108", player.Texts);

        Assert.Equal(SceneType.Home, player.Wait(0.4f).Back().Scene);
        Assert.False(ChapterSelectView.HasFinishToShow);
    }

    [Fact]
    public void A_series_finished_after_a_replay_in_another_chapter_completes_no_chapter()
    {
        using var player = Player.AtLevel(21).Tap("Play/Chapters").WaitForScene(SceneType.ChapterSelect);
        // Level 9 ends its series, as level 10 already belongs to the third one. The replay
        // therefore moves the player's position into the first chapter, away from the series still
        // being played.
        player.OpenSeries(0, 1).OpenLevel(9).SolveLevel().Continue();
        Assert.Equal("PLLLL", Looks(player.ChapterRow(1)));

        player.OpenSeries(1, 0).OpenLevel(21).FinishSeries();
        // The flags are read before any further wait, because the page clears them once it has
        // shown the finish.
        Assert.Equal((true, false), (ChapterSelectView.FinishSeries, ChapterSelectView.FinishChapter));
        Assert.Equal("CPLLL", Looks(player.Wait(1.2f).ChapterRow(1)));
    }

    [Fact]
    public void After_the_last_level_every_series_is_complete_and_can_be_played_again()
    {
        // Level 528 is the last in German. No next series exists to unlock, and the wait outlasts
        // the 2 s lock of a finish.
        using var player = Player.AtLevel(528, new() { Language = LanguageType.DE }).FinishSeries().Wait(2.1f);

        Assert.Equal("CCCCC", Looks(player.ChapterRow(9)));
        Assert.True(player.ChapterRow(9)!.chapterCompletedBadge.Enabled);
        Assert.Equal(527, player.OpenSeries(9, 4).OpenLevel(527).Level.order);
    }

    [Fact]
    public void After_the_last_level_each_visit_shows_every_chapter_complete_and_answers_at_once()
    {
        using var player = Player.AtLevel(528, new() { Language = LanguageType.DE }).FinishSeries().Wait(2.1f);
        Assert.Equal("GESCHAFFT", player.ChapterRow(9)!.chapterProgressText.Text);

        // The page's own lock after a switch lasts 0.7 s; that of a finish 2 s.
        player.Back().WaitForScene(SceneType.Home).Tap("Home/Play").WaitForScene(SceneType.ChapterSelect);
        // The limit of 1.2 s lies between the two locks, so a page that played the finish again on
        // this visit would be caught here.
        player.WaitUntil(() => player.Reaches(player.SeriesButton(9, 4).Node), "the last series shows", 1.2f);

        Assert.False(ChapterSelectView.HasFinishToShow);
        Assert.Equal(("CCCCC", "GESCHAFFT"), (Looks(player.ChapterRow(9)), player.ChapterRow(9)!.chapterProgressText.Text));
        Assert.Equal(SceneType.LevelSelect, player.Tap(player.SeriesButton(9, 4).Node).Wait(0.2f).Scene);
    }

    [Fact]
    public void A_finish_whose_row_is_out_of_sight_is_skipped_and_frees_the_page()
    {
        using var player = Player.AtHome(new Setup().AtLevel(1200));
        // Puts the finish in the first chapter while the saved level lies far down the list, so
        // the row to be animated is not in view when the page opens.
        player.Find<GameInfoHolder>().currentChapter = player.Chapters[0];
        ChapterSelectView.FinishSeries = true;

        // The tap comes long before the 2 s of a shown finish are over. It only works if the page
        // dropped the finish and let go of its lock.
        player.ShowChapters().Wait(0.7f).Tap(player.SeriesButton(0, 0).Node);

        Assert.False(ChapterSelectView.HasFinishToShow);
        Assert.Equal(SceneType.LevelSelect, player.Scene);
        Assert.Equal(SceneType.ChapterSelect, player.Wait(0.7f).Tap("Back").Scene);
    }

    [Fact]
    public void Another_language_brings_its_own_chapters_and_no_pending_finish()
    {
        using var player = Player.AtChapters(new Setup().AtLevel(1200)).Back().WaitForScene(SceneType.Home);
        // Leaves a finish pending from the first language, which must not be played on a chapter
        // of the second.
        ChapterSelectView.FinishChapter = true;

        LanguageService.Instance.CurrentLanguage = LanguageType.DE;
        player.ShowChapters().Step(2);

        Assert.False(ChapterSelectView.HasFinishToShow);
        // The list has to be counted anew, or it would keep the number of rows of the language
        // before.
        Assert.Equal(player.Chapters.Count, player.Find<InitOnStart>().totalCount);
        // Progress counts for each language by itself: level 1200 in the first leaves German at
        // its first series.
        Assert.Equal("PLL", Looks(player.ChapterRow(0)));
        Assert.Contains("Morgenrot", player.Wait(1).Texts);
    }

    /// <summary>What is drawn where the finish animations lay one thing over another, at the moments the shots show.</summary>
    [Fact]
    public void A_finished_chapter_s_badge_shows_over_its_caption_and_the_moving_ring_passes_under_the_series_name()
    {
        using (var player = Player.AtLevel(15).FinishSeries().Wait(0.9f))
        {
            var row = player.ChapterRow(0)!;
            var overlap = SKRectI.Intersect(Rect(row.chapterCompletedBadge.Node), Rect(row.CompletedChapterCanvasGroup.Node));
            Assert.False(overlap.IsEmpty);
            // Two shots of the same moment, with and without the badge. If the caption lay over
            // the badge, taking the badge away would hardly change the picture.
            var (shown, hidden) = (Pixels(player, overlap), Pixels(player, overlap, row.chapterCompletedBadge.Node));
            Assert.True(RealGame.Difference(shown, hidden) > 10, "The caption covers the badge.");
        }

        using (var player = Player.AtHome(new Setup().AtLevel(4)).Play().FinishSeries().Wait(0.7f))
        {
            var button = player.SeriesButton(0, 0);
            var (name, ring) = (Rect(button.wordSetNameText.Node), button.AnimateCircle);
            // Three shots tell the layers apart: without the ring, without ring and name, and with
            // both.
            var withoutRing = Pixels(player, name, ring);
            var neither = Pixels(player, name, ring, button.wordSetNameText.Node);
            // The pixels that the name itself draws are those that change strongly when it is
            // hidden. The limit of 240, out of a possible 765, leaves out its soft edges.
            var ink = Enumerable.Range(0, neither.Length).Where(i => Apart(withoutRing[i], neither[i]) > 240).ToList();
            var both = Pixels(player, name);
            // A pixel of the name that changes when the ring is drawn has the ring over it.
            var crossed = ink.Count(i => Apart(both[i], withoutRing[i]) > 30);

            // Without enough ink and a ring that reaches the name, the next check would pass
            // without proving anything.
            Assert.True(ink.Count > 100 && Rect(ring).IntersectsWith(name), "The ring is not on the name.");
            // Fewer than one in 25 may differ: with 500 pixels of ink the limit is 20, so 19 still
            // pass.
            Assert.True(crossed < ink.Count / 25, $"The ring runs over {crossed} of the name's {ink.Count} pixels.");
        }

        static int Apart(SKColor one, SKColor other) =>
            Math.Abs(one.Red - other.Red) + Math.Abs(one.Green - other.Green) + Math.Abs(one.Blue - other.Blue);
    }

    /// <summary>The screen's pixels in an area, without what the nodes given and their children draw.</summary>
    static SKColor[] Pixels(Player player, SKRectI area, params Node[] without)
    {
        // The list must be built before anything is hidden, as a lazy query would look for enabled
        // graphics again later and find none. Graphics that the game has disabled are left out, so
        // they are not switched on afterwards.
        var graphics = without.SelectMany(node => node.All<Graphic>()).Where(graphic => graphic.Enabled).ToList();
        graphics.ForEach(graphic => graphic.Enabled = false);
        player.App.MakeCurrent();
        using var image = Renderer.Snapshot(player.App);
        using var screen = SKBitmap.FromImage(image);
        // No frame runs between hiding and showing, so the game stays at the same moment and
        // several shots can be compared.
        graphics.ForEach(graphic => graphic.Enabled = true);
        // Goes row by row, so the same index means the same pixel in all shots of one area. In an
        // area 10 wide, index 23 is the fourth pixel of the third row.
        return [.. Enumerable.Range(area.Top, area.Height).SelectMany(y => Enumerable.Range(area.Left, area.Width).Select(x => screen.GetPixel(x, y)))];
    }

    static SKRectI Rect(Node node) => SKRectI.Round(ContrastTests.Rect(node));
}
