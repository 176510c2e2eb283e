/*
 * Sends pointer input to the letter keys and checks how a swipe is picked, judged, shown and given
 * up. Swipe does a whole gesture, while Trace leaves the finger down so that a test can move back,
 * open a popup or leave the board before LetGo. The results are read from the found words, the
 * picked keys, the text bubble, the combo and the sounds heard. Most of the tests use the sample
 * board; a few need real levels, because they depend on the shipped words or on the first level's
 * key order.
 */
using static Tessel.Tests.SampleBoard;

namespace Tessel.Tests;

public class SwipeTests
{
    [Fact]
    public void The_selected_word_flies_into_its_cells_and_the_next_card_comes_forward()
    {
        using var player = OnSampleBoard();
        // Sounds from opening the board are dropped, so that the list compared below holds the
        // swipe's own.
        player.Heard.Clear();

        player.Swipe("STONE");
        Assert.Equal(["letter1", "letter2", "letter3", "letter4", "letter5", "word_right"], player.Heard);
        // The word counts as found and is saved as soon as the finger lifts, while its cells stay
        // closed until the letters land.
        Assert.Empty(player.RevealedCells);
        Assert.Equal(("STONE", "STONE"), (player.Words.matchedLevelWord.Single(), GameData.Instance.MatchLevelWordString));

        player.Wait(0.55f);
        Assert.Equal(["STONE 0", "STONE 1", "STONE 2", "STONE 3", "STONE 4", "SEA 0"], player.RevealedCells);

        player.Wait(1.2f);
        Assert.Equal(["Clue EAR", "Clue ANT", "Clue SEA", "Clue DOG"], player.Cards().Select(card => card.clueText.Text));
        Assert.Equal(("EAR", "EAR", "", 1), (player.SelectedWord, player.Framed(), player.Bubble(), Combo));
        // The third card is SEA. Its first letter is already open, because STONE's S lies in the
        // same cell.
        Assert.True(player.Cards()[2].letterList[0].letterText.Node.ActiveSelf);
        Assert.NotNull(player.Reachable("Aa"));
    }

    [Theory]
    [InlineData("RAE", "word_wrong", "RAE")]
    [InlineData("E", "letter1", "")]
    public void A_swipe_that_is_no_word_finds_nothing_and_breaks_the_combo(string letters, string lastSound, string bubble)
    {
        // The swipe of STONE first raises the combo to 1, so the 0 below shows that it was broken
        // and not merely unset.
        using var player = OnSampleBoard().Swipe("STONE").Swipe(letters);

        Assert.Equal((lastSound, bubble, 0), (player.Heard[^1], player.Bubble(), Combo));
        Assert.Equal(["STONE"], player.Words.matchedLevelWord);
        Assert.Equal("", player.Wait(0.6f).Bubble());
        Assert.DoesNotContain(player.Keys, key => key.wordBackground.Node.ActiveSelf);
    }

    [Fact]
    public void Another_answer_spelt_from_the_selected_words_letters_is_not_found()
    {
        // The search runs in a player of its own, which is disposed before the next one starts.
        var (order, selected, inside) = FirstAnswerSpeltFromAnother();
        using var player = Player.AtLevel(order).Select(selected);

        player.Swipe(inside).Wait(1);

        Assert.DoesNotContain(inside, player.Words.matchedLevelWord);
        Assert.DoesNotContain($"{inside} 0", player.RevealedCells);
        Assert.NotEqual("word_right", player.Heard[^1]);
        Assert.Equal(selected, player.SelectedWord);
        // The same swipe is accepted once the word's own card is selected, so the refusal above
        // was due to the selection and not to the word.
        Assert.Contains(inside, player.Select(inside).Swipe(inside).Words.matchedLevelWord);
    }

    [Fact]
    public void Only_going_back_over_the_key_before_the_last_unpicks()
    {
        using var player = OnSampleBoard();
        var keys = player.KeysFor("STO");

        // After S, T, O the finger returns to S and then to O. S is not the key before the last,
        // which is T, and O is picked already, so neither move changes anything.
        player.Trace(keys[0], keys[1], keys[2], keys[0], keys[2]);
        Assert.Equal("STO", player.Bubble());
        // A copy is kept because the handler's list shrinks when O is unpicked, and picked[2] must
        // still give that key afterwards.
        var picked = player.Find<PickupedLetterHandler>().pickupedWords.ToList();
        Assert.All(picked, key => Assert.True(key.wordBackground.Node.ActiveSelf));

        player.Host.Send(PointerPhase.Move, keys[1]);
        Assert.Equal(("ST", "unletter2"), (player.Step().Bubble(), player.Heard[^1]));
        Assert.False(picked[2].wordBackground.Node.ActiveSelf);
        player.Host.Send(PointerPhase.Move, keys[2]);
        Assert.Equal("STO", player.Step().Bubble());
        player.Host.Send(PointerPhase.Move, keys[1]);
        player.Step();
        // After the second step back the line is anchored at S and T. Its last point is left out
        // of the comparison.
        Assert.Equal([.. player.Keys[..2].Select(key => key.Slot)], GUILinePath.mIns.anchorPointsList[..^1]);

        player.LetGo();
        Assert.All(GUILinePath.mIns.LineSegment, segment => Assert.Empty(segment.Points));
    }

    [Fact]
    public void A_found_word_that_is_asked_for_again_shakes_and_counts_for_nothing()
    {
        using var player = OnSampleBoard(Saving(("matched_level_word", "SEA,ANT")));
        // The word is added directly, without a swipe, so STONE's card stays selected and the word
        // can be asked for again.
        player.Words.AddWord("STONE");

        player.Swipe("STONE");

        Assert.Equal(("word_already", 0), (player.Heard[^1], Combo));
        Assert.True(player.Cell("STONE", 2).shakeAnimationObject.ActiveSelf);
        Assert.Equal(["SEA", "ANT", "STONE"], player.Words.matchedLevelWord);
    }

    [Theory]
    [InlineData(LanguageType.EN, false)]
    [InlineData(LanguageType.DE, true)]
    public void A_length_that_no_word_has_brings_a_notice_except_in_English(LanguageType language, bool notice)
    {
        using var player = OnSampleBoard(new() { Language = language }).Swipe("ST").Wait(0.6f);
        var toast = player.Find<GameNofitication>().Node;

        // A notice on show rests at 0. One second later it must have moved out by more than its
        // own height.
        Assert.Equal(notice, toast.AnchoredY == 0);
        Assert.True(player.Wait(1).Find<GameNofitication>().Node.AnchoredY > toast.Size.Y);
    }

    [Fact]
    public void A_tap_that_picks_no_key_brings_no_length_notice()
    {
        using var player = OnSampleBoard(new() { Language = LanguageType.DE });
        var toast = player.Find<GameNofitication>().Node;

        // The tap presses and lifts beside the keys. A pick of no letters must not be taken for a
        // word of a length that the board lacks.
        player.Tap("Shuffle").Wait(0.6f);

        Assert.NotEqual(0, toast.AnchoredY);
    }

    [Fact]
    public void A_popup_ends_the_swipe_and_neither_a_held_finger_nor_the_hovering_mouse_picks_a_key()
    {
        using var player = OnSampleBoard();
        var keys = player.KeysFor("STO");
        player.Trace(keys[0], keys[1]);

        // The popup is opened with the finger still down, and one step is enough to empty the
        // bubble.
        var popup = UIViewController.Instance.Node.Child("Popup").Add(new GuiPopStackView()).Node;
        Assert.Equal("", player.Step().Bubble());

        // Held on under the popup, the finger picks nothing.
        player.Host.Send(PointerPhase.Move, keys[2]);
        Assert.Equal(("", 0), (player.Step().Bubble(), player.Find<PickupedLetterHandler>().pickupedWords.Count));
        player.LetGo();
        popup.SetActive(false);
        // This move comes without a press, as from a hovering mouse, with the popup already gone.
        player.Host.Send(PointerPhase.Move, keys[2]);

        Assert.Empty(player.Step().Find<PickupedLetterHandler>().pickupedWords);
        Assert.Equal(["STONE"], player.Swipe("STONE").Words.matchedLevelWord);
    }

    [Theory]
    [InlineData(GuideType.FirstMeetStarWord, false)]
    [InlineData(GuideType.FirstEnterGame2, true)]
    public void Only_a_guide_that_asks_for_a_swipe_lets_the_swipe_under_way_go_on(string guide, bool goesOn)
    {
        using var player = OnSampleBoard();
        // The letter sounds of the trace are cleared, so what is heard afterwards comes from
        // letting go under the guide.
        player.Trace(player.KeysFor("STONE")).Heard.Clear();

        GuideViewController.Instance.GuideViewPresent(guide);
        player.LetGo();
        GuideViewController.Instance.GuideViewDismiss(guide);

        Assert.Equal(goesOn ? ["word_right"] : [], player.Heard);
        Assert.Equal(goesOn ? ["STONE"] : [], player.Words.matchedLevelWord);
        Assert.Empty(player.Find<PickupedLetterHandler>().pickupedWords);
        Assert.DoesNotContain(player.Keys, key => key.wordBackground.Node.ActiveSelf);
        // Whether the swipe was dropped or went on, the board must still take the next word.
        var next = player.WaitForBoard().SelectedWord;
        Assert.Contains(next, player.SolveWord().Words.matchedLevelWord);
    }

    [Fact]
    public void Leaving_the_board_in_the_middle_of_a_swipe_lets_go_of_the_keys()
    {
        using var player = OnSampleBoard();
        var handler = player.Find<PickupedLetterHandler>();

        player.Trace(player.KeysFor("STO")).Back();
        Assert.Equal((SceneType.Home, 0), (player.Scene, handler.pickupedWords.Count));
        Assert.DoesNotContain(player.Keys, key => key.wordBackground.Node.ActiveSelf);

        player.LetGo().WaitForScene(SceneType.Home).Play();
        // NOTE can be spelt from STONE's letters but is no answer on the board, so it lands among
        // the bonus words. That also shows that the new swipe starts without the three keys held
        // before.
        Assert.Equal(["NOTE"], player.Swipe("NOTE").Wait(0.5f).Find<WordDictionary>().playerDiscoveredBonusWord);
    }

    [Fact]
    public void Shuffling_moves_the_keys_to_other_slots_even_in_quick_succession()
    {
        using var player = OnSampleBoard();
        var before = player.Keys.ConvertAll(key => key.Node.AnchoredPosition);

        player.Tap("Shuffle").Wait(0.35f);
        Assert.NotEqual(before, player.Keys.ConvertAll(key => key.Node.AnchoredPosition));

        // The second tap follows after 0.1 seconds, before the 0.35 seconds given to a single
        // shuffle are over.
        player.Tap("Shuffle").Wait(0.1f).Tap("Shuffle").Wait(0.35f);
        // Comparing sets ignores which key stands where. Two keys on one slot would make the set
        // smaller, and a key stopped halfway would add a strange position.
        Assert.Equal(before.ToHashSet(), [.. player.Keys.Select(key => key.Node.AnchoredPosition)]);
        Assert.Contains("STONE", player.Swipe("STONE").Words.matchedLevelWord);
    }

    [Fact]
    public void The_first_levels_keys_stand_in_their_words_order_and_a_later_levels_are_mixed()
    {
        // Keys are made in letter order; each word's slots go round the tray from the top.
        static bool InOrder(Player player)
        {
            var round = RoundPositionCalculator.positionForItemCount(player.Keys.Count);
            // Both sides are compared as directions, so the radius of the tray does not matter,
            // and the tolerance absorbs rounding.
            return player.Keys.Index().All(key => Vector2.Distance(Vector2.Normalize(key.Item.Slot), round[key.Index]) < 1e-4f);
        }

        using (var first = Player.AtLevel(1))
            Assert.True(InOrder(first), $"level 1, {first.SelectedWord}");

        using var later = OnSampleBoard();
        var mixed = new List<bool>();
        // The first card is in front already, so a tap is needed just from the second on. A single
        // mixed card is enough, because chance may leave another in order.
        for (var card = 0; card < later.Cards().Count; card++) mixed.Add(!InOrder(card == 0 ? later : later.TapCard().Wait(0.6f)));
        Assert.Contains(true, mixed);
    }

    [Fact]
    public void Any_two_keys_of_the_longest_word_are_joined_by_a_straight_stroke_and_a_single_key_is_not_shuffled()
    {
        using var player = Player.AtHome(new Setup().AtLevel(Order)).WithSample();
        // The words are changed after the sample is planted and before Play builds the board from
        // them. Eight columns make room for SPROUTED.
        var words = player.Level.PuzzleItems;
        (words[0].puzzle, words[1].puzzle, player.Level.columnLength) = ("SPROUTED", "E", 8);
        player.Play();

        // A bubble of exactly two letters shows that the stroke from S crossed no third key on its
        // way.
        foreach (var other in "PROUTED") Assert.Equal($"S{other}", player.Swipe($"S{other}").Bubble());
        Assert.Equal(Vector2.UnitY, Vector2.Normalize(player.TapCard().Tap("Shuffle").Wait(0.4f).Keys[0].Node.AnchoredPosition));
    }

    /// <summary>The first level after the first-play ones where one answer's letters also spell another answer.</summary>
    static (int Order, string Selected, string Inside) FirstAnswerSpeltFromAnother()
    {
        using var scout = Player.AtHome(new Setup().AtLevel(1));
        return scout.Find<LevelData>().allLevelsData.Skip(4)
            .SelectMany(level => level.PuzzleItems.SelectMany(outer => level.PuzzleItems
                .Where(inner => inner != outer && SpeltFrom(inner.puzzle, outer.puzzle))
                .Select(inner => (level.order, outer.puzzle, inner.puzzle))))
            .First();

        // Counts letters instead of just looking for them: NOTE can be spelt from STONE, but TOT
        // cannot, as it needs two Ts and STONE has one.
        static bool SpeltFrom(string word, string letters) =>
            word.GroupBy(letter => letter).All(same => same.Count() <= letters.Count(letter => letter == same.Key));
    }
}
