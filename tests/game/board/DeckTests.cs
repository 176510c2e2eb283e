/*
 * Drives the board through a Player and checks how the clue cards, the letter tray and the grid
 * agree on the selected word, and how they are laid out. Most tests start on the five-word sample
 * board, act by taps and swipes, wait for the motion to finish and then read the state back. The
 * waits matter: input is refused while a card moves, which one test provokes on purpose. Each test
 * owns its player and disposes of it at the end.
 */
using static Tessel.Tests.SampleBoard;

namespace Tessel.Tests;

public class DeckTests
{
    [Fact]
    public void Card_taps_cycle_through_the_words_and_the_tray_and_the_grid_follow()
    {
        using var player = OnSampleBoard();
        var places = player.Wait(0.3f).Cards().ConvertAll(card => card.Node.AnchoredPosition);

        // The board opens on STONE, so the fifth tap comes round to it again. TapCard runs before
        // Framed is read, as a tuple's items are evaluated from left to right.
        foreach (var word in new[] { "EAR", "ANT", "SEA", "DOG", "STONE" })
        {
            Assert.Equal((word, word), (player.TapCard().SelectedWord, player.Framed()));
            Assert.Equal($"Clue {word}", player.Cards()[0].clueText.Text);
        }
        Assert.Equal(places, player.Wait(1).Cards().ConvertAll(card => card.Node.AnchoredPosition));
    }

    /// <summary>
    /// In German the tap on ANT changes nothing: STONE, selected at the start, stays selected and
    /// framed.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.EN, "ANT")]
    [InlineData(LanguageType.DE, "STONE")]
    public void A_cell_tap_selects_its_word_in_English_only(LanguageType language, string selected)
    {
        using var player = OnSampleBoard(new() { Language = language });

        player.Tap(player.Cell("ANT", 2).viewRect).WaitForBoard().Wait(0.6f);

        Assert.Equal((selected, selected), (player.SelectedWord, player.Framed()));
        Assert.Equal($"Clue {selected}", player.Cards()[0].clueText.Text);
    }

    [Fact]
    public void A_tap_on_a_found_words_crossing_cell_selects_the_unfound_word_through_it()
    {
        using var player = OnSampleBoard();
        // DOG is selected first so that the tap has a selection to change. The tapped S belongs to
        // STONE, already found, and to SEA, still open.
        player.Swipe("STONE").Select("DOG").Wait(0.6f);

        player.Tap(player.Cell("STONE", 0).viewRect).WaitForBoard().Wait(0.6f);

        Assert.Equal(("SEA", "Clue SEA"), (player.SelectedWord, player.Cards()[0].clueText.Text));
    }

    [Fact]
    public void The_next_level_of_the_same_run_lays_out_only_its_own_cells_cards_and_words()
    {
        using var player = Player.AtLevel(30).SolveLevel().Continue().WaitForBoard();
        var (grid, words) = (player.Grid, player.Words.levelWord);
        // A crossing cell is listed under each of its words, so duplicates go before the cells are
        // counted against the active ones in the grid.
        var cells = grid.LevelPuzzle_CellDictionary.Values.SelectMany(list => list).Distinct().ToList();

        Assert.Equal(31, player.Level.order);
        Assert.Equal(cells.Count, grid.containerTransform.All<GameLetterGridCell>().Count(cell => cell.Node.ActiveInHierarchy));
        // A cell's belongList holds the positions in levelWord of the words that run through it.
        // Both sides are sorted because their order is of no interest here.
        Assert.All(cells, cell => Assert.Equal(
            grid.LevelPuzzle_CellDictionary.Where(word => word.Value.Contains(cell)).Select(word => words.IndexOf(word.Key)).Order(),
            cell.belongList.Order()));

        // The cards come from the same pool: each shows as many boxes as its own word has letters.
        Assert.Equal(words.Select(word => word.Length).Order(),
            player.Cards().Select(card => card.letterList.Count(box => box.Node.ActiveSelf)).Order());
    }

    [Fact]
    public void No_swipe_begins_and_no_button_reacts_while_a_card_moves()
    {
        using var player = OnSampleBoard();
        // Both are looked up while the board rests. The trace and the hint tap then follow the
        // card tap with no wait between, so that they meet the moving card.
        var (keys, hint) = (player.KeysFor("STONE"), player.Reachable("Hint")!);

        player.Tap(player.Cards()[0].Node).Trace(keys).LetGo().Tap(hint);

        Assert.Equal(("", Config.init_coins), (player.Bubble(), Coins));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_card_tap_as_the_screen_is_left_does_not_leave_the_input_off(bool tapFirst)
    {
        using var player = OnSampleBoard();
        var card = player.Cards()[0].Node;

        // Both orders are tried, as the tap may come just before the back key or just after it.
        _ = tapFirst ? player.Tap(card).Back() : player.Back().Tap(card);

        // Finding a word after coming back proves that input is on again.
        Assert.Equal(["STONE"], player.WaitForScene(SceneType.Home).Play().SolveWord().Words.matchedLevelWord);
    }

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(4, 30, 0.97f)]
    [InlineData(31, 69, 0.97f)]
    public void A_deck_is_stacked_in_steps_that_shrink_as_it_grows(int cards, float frontY, float backWidth)
    {
        using var player = Player.AtHome();

        // Index 0 is the front card, raised highest at full size; the last lies at zero and is the
        // narrowest. Four cards rise 30 over three steps, 10 each, while 31 rise 69 over thirty,
        // 2.3 each on average. A lone card is front and back at once.
        var (positions, scales) = player.Find<ClueCardLayout>().GetCardPosAndScale(cards);

        Sandbox.AssertNear(new(frontY, backWidth), new(positions[0].Y, scales[^1].X), within: 0.001f);
        Assert.Equal((Vector2.Zero, Vector2.One), (positions[^1], scales[0]));
    }

    [Fact]
    public void Letters_on_the_cards_are_dark_in_a_dark_blue_theme()
    {
        // One hint fills one box, which is what lets Single find it below.
        using var player = Player.AtLevel(54).Tap("Hint");
        Assert.True(player.Grid.textColorIsDeepBlue);

        var box = player.Cards()[0].letterList.Single(box => box.letterText.Node.ActiveInHierarchy);

        Assert.Equal(ColorConfig.Instance.specialYellowFontColor, box.letterText.Color);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_largest_grid_lies_between_the_top_bar_and_the_deck_with_or_without_the_banner(bool banner)
    {
        using var scout = Player.AtHome();
        // Tuples compare item by item, so the longest row wins and the number of puzzle items
        // settles a tie.
        var tallest = scout.Find<LevelData>().allLevelsData.MaxBy(level => (level.rowLength, level.PuzzleItems.Count))!;
        var setup = banner ? new Setup() : new Setup().With(saved => saved.SetInt("DontShowADEveryAgain", 1));
        using var player = Player.AtLevel(tallest.order, setup).Wait(4);
        var tray = player.Find<LetterTrayClue>().Node;
        Assert.Equal(banner, player.Find<PlayGameView>().letterTrayRect.AnchoredY > 0);
        // Side is 1 for the top edge and -1 for the bottom: a node centred at 100 and 40 high has
        // its edges at 120 and 80.
        static float Edge(Node node, float side) => node.Position.Y * Node.UnitsPerWorldUnit + side * node.Size.Y / 2;

        // Listed from top to bottom, because each node is compared with the next one down.
        Node[] fromTheTop =
        [
            player.Reachable("Back")!, player.Grid.containerTransform, player.Cards()[0].Node,
            player.Find<PickupLetterTextController>().textBackground.Node, tray,
        ];

        Assert.True(player.Grid.Node.Size.Y >= 760);
        // Heights are measured from the middle of the canvas, so the screen ends half its height
        // below zero, and a banner raises that floor by its own height.
        var floor = (banner ? ADClient.Instance.UIBannerAdHeight : 0) - Canvas.ReferenceSize.Y / 2;
        Assert.True(Edge(tray, -1) >= floor, "the tray reaches into the banner or below the screen");
        Assert.All(fromTheTop.Zip(fromTheTop.Skip(1)),
            pair => Assert.True(Edge(pair.First, -1) >= Edge(pair.Second, 1), $"{pair}"));
    }
}
