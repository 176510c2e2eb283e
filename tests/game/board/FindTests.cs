/*
 * Follows words from the swipe to what they earn: found words, stars, bonus words, coins, the
 * combo, and the completion of the level. Most tests open the sample board, some with words
 * already saved, then swipe and compare the coins, sounds, cards and saved progress with what is
 * expected. Several restart or leave the game at awkward moments, to show that progress survives
 * and that nothing is paid twice. A restarted game is given the sample again through WithSample
 * before it plays on.
 */
using static Tessel.Tests.SampleBoard;

namespace Tessel.Tests;

public class FindTests
{
    /// <summary>
    /// STONE, EAR and ANT between them fill in SEA, which is recorded right after ANT and counts
    /// for the combo too: three swipes give 4. With DOG saved beforehand that finishes the level;
    /// without it, DOG's card is left.
    /// </summary>
    [Theory]
    [InlineData("DOG", true)]
    [InlineData("", false)]
    public void A_word_completed_by_crossing_letters_is_found_with_the_swiped_one(string foundBefore, bool completes)
    {
        using var player = OnSampleBoard(Saving(("matched_level_word", foundBefore)));

        player.Swipe("STONE").Swipe("EAR").Swipe("ANT");
        Assert.Equal(["ANT", "SEA"], player.Words.matchedLevelWord[^2..]);
        Assert.Equal(4, Combo);

        Assert.Equal(completes ? [] : ["Clue DOG"], player.Wait(1.8f).Cards().Select(card => card.clueText.Text));
        player.SolveLevel().WaitForScene(SceneType.GameComplete);
        // The win sound must be heard exactly once, by whichever route the level was completed.
        Assert.Equal((Order + 1, 1, 0), (GameData.Instance.UnlockLevel, player.Heard.Count(sound => sound == "win"), Combo));
    }

    /// <summary>
    /// The last number is how many stars the swiped word collects, each worth star_coins. With EAR
    /// starred, swiping SEA collects one, so two of the three stars remain. A special word that is
    /// not on the board stars nothing.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.EN, "STONE", "DOG", "DOG", 3)]
    [InlineData(LanguageType.DE, "STONE", "STONE", "STONE", 5)]
    [InlineData(LanguageType.DE, "stoNE", "STO", "STONE", 3)]
    [InlineData(LanguageType.DE, "EAR", "EAR", "SEA", 1)]
    [InlineData(LanguageType.DE, "ELSEWHERE", "", "STONE", 0)]
    public void Stars_pay_when_they_are_found(LanguageType language, string special, string starred, string word, int paid)
    {
        using var player = OnSampleBoard(new() { Language = language }, special);
        Assert.Equal(starred, player.Starred());

        player.Select(word).Swipe(word).Wait(1.2f);

        Assert.Equal(Config.init_coins + paid * Config.star_coins, Coins);
        Assert.Equal(starred.Length - paid, player.Starred().Length);
    }

    [Fact]
    public void The_star_word_is_lifted_over_its_guide_and_put_back()
    {
        using var player = OnSampleBoard();
        var cells = player.Grid.LevelPuzzle_CellDictionary.Values.SelectMany(word => word).Distinct().ToList();
        // Reads the draw order afresh at each call, so it can be asked before and after the guide
        // is dismissed. A crossing cell was made distinct above and gives its letter once.
        string Lifted() => string.Concat(cells.Where(cell => cell.Node.SortOrder > DrawOrder.Guide).Select(cell => cell.Letter));

        GuideViewController.Instance.GuideViewPresent(GuideType.FirstMeetStarWord);
        Assert.Equal("DOG", Lifted());
        GuideViewController.Instance.GuideViewDismiss(GuideType.FirstMeetStarWord);
        Assert.Equal("", Lifted());
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void One_word_to_go_is_announced_after_three_seconds_unless_it_is_found_first(bool foundFirst, int announcements)
    {
        // With three words saved, STONE leaves just DOG to find, which starts the wait.
        using var player = OnSampleBoard(Saving(("matched_level_word", "EAR,ANT,SEA")));
        var heard = 0;
        GameEventController.Instance.onOneWordToGo += () => heard++;

        player.Swipe("STONE");
        (foundFirst ? player.Swipe("DOG") : player).Wait(3.1f);

        Assert.Equal(announcements, heard);
    }

    [Fact]
    public void A_replayed_level_has_no_stars_no_bonus_words_and_no_lit_dots()
    {
        // The player has unlocked the level after the sample's, so the sample counts as played.
        // Orders start at 1 and the list at 0, hence Order - 1.
        using var player = Player.AtHome(new Setup().AtLevel(Order + 1)).WithSample();
        GameInfoHolder.Instance.MoveTo(LevelData.Instance.allLevelsData[Order - 1]);
        ApplicationSceneManager.Instance.SwitchToPlayGameScene();

        player.Wait(1).Swipe("NOTE");

        // NOTE is a bonus word on a first play; here it sounds as a wrong one.
        Assert.Equal(("word_wrong", ""), (player.Heard[^1], player.Starred()));
        Assert.DoesNotContain(player.SolveLevel().Wait(2).App.Game.All<ParticleDot>(), dot => dot.dotHeadPS_1.IsEmitting);
        Assert.Equal(Config.init_coins, Coins);
    }

    [Fact]
    public void Bonus_words_count_once_and_are_paid_when_the_level_is_complete()
    {
        using var player = OnSampleBoard(Saving(("matched_level_word", "DOG")));
        var button = player.Find<BonusWordBtn>();

        // Neither word pays yet: the button counts both, and each raises the combo.
        player.Swipe("NOTE").Swipe("TONE").Wait(0.5f);
        Assert.Equal(("word_bonus", "2", 2, ""), (player.Heard[^1], button.bonusWordNumberText.Text, Combo, player.Bubble()));

        // Found again: counted for nothing, with a notice and a pulse of the button.
        player.Swipe("NOTE");
        // Samples the button's scale over 30 steps; it must peak at 1.1 and be back at 1 by the
        // last.
        var pulse = Enumerable.Range(0, 30).Select(_ => player.Step().Find<BonusWordBtn>().self.Scale.X).ToList();
        // The repeat ends the combo but leaves the count at 2.
        Assert.Equal(("word_already", 2, 0), (player.Heard[^1], button.BonusWordNumber, Combo));
        Assert.Equal(0, player.Find<GameNofitication>().Node.AnchoredY);
        Assert.Equal((1.1f, 1), (pulse.Max(), pulse[^1]));

        // Paid as the level completes; the counter shows the coins as they land, with its pulse.
        player.SolveLevel();
        var counter = player.Find<PlayerCoinText>();
        var seen = new List<(string Balance, bool CoinsFly, float Pulse)>();
        // The condition serves as a recorder: it notes one frame each time it is asked, and ends
        // the wait after more than 360 frames, six seconds at 60 a second.
        player.WaitUntil(() =>
        {
            seen.Add((counter.Node.Require<Label>().Text, player.Sees("FlyingCoin"), counter.Node.Parent!.Parent!.Scale.X));
            return seen.Count > 6 * 60;
        }, "six seconds have passed");

        Assert.Equal((Config.init_coins + 2 * Config.bonus_coins, 0), (Coins, button.BonusWordNumber));
        // Two distinct balances mean that the counter goes from the old sum to the new one in a
        // single change, showing nothing between.
        Assert.Equal([$"{Config.init_coins}", $"{Coins}"], seen.Select(frame => frame.Balance).Distinct());
        // The first frame with the new balance. Coins must still be in flight in the frame before
        // it, and the pulse must pass 1.1 within 30 frames.
        var landing = seen.FindIndex(frame => frame.Balance == $"{Coins}");
        Assert.True(seen[landing - 1].CoinsFly);
        Assert.True(seen.Skip(landing).Take(30).Max(frame => frame.Pulse) > 1.1f);
    }

    /// <summary>
    /// The times are spread from just after the last word to five seconds later, so the game stops
    /// at different stages of the completion. One row restarts it without a kill.
    /// </summary>
    [Theory]
    [InlineData(0.05f, true)]
    [InlineData(0.7f, true)]
    [InlineData(2.5f, true)]
    [InlineData(2.5f, false)]
    [InlineData(3.4f, true)]
    [InlineData(5, true)]
    public void The_bonus_words_of_a_completed_level_are_paid_once_whenever_the_game_is_killed(float after, bool killed)
    {
        using var player = OnSampleBoard(Saving(("matched_level_word", "DOG")));
        var paid = Config.init_coins + 2 * Config.bonus_coins;

        player.Swipe("NOTE").Swipe("TONE").SolveLevel().Wait(after).Restart(killed: killed).WithSample();

        // Six more seconds of play give a missing payment time to arrive and a repeated one time
        // to show.
        player.Play().Wait(6);
        Assert.Equal(paid, Coins);
        Assert.Equal(0, player.Find<BonusWordBtn>().BonusWordNumber);
    }

    // The daily puzzle's words and its completion are kept under keys of their own, and it cannot be played twice a day.
    [Theory]
    [InlineData(0.7f)]
    [InlineData(3.4f)]
    public void The_bonus_words_of_the_daily_puzzle_are_paid_once_whenever_the_game_is_killed(float after)
    {
        using var player = Player.AtHome(new Setup().AtLevel(40).WithTutorialsSeen()).Tap("Home/Daily").Wait(1).WaitForBoard();
        var answers = player.Words.levelWord.ToList();
        // Pairs each bonus word with an answer whose letters spell it, leaving out words that are
        // answers themselves. A word spelled by two answers is kept once, because it would count
        // once.
        var bonus = answers.SelectMany(answer => Player.BonusWordsIn(answer).Except(answers).Select(word => (answer, word)))
            .DistinctBy(pair => pair.word).Take(2).ToList();
        Assert.NotEmpty(bonus);

        // The answer is selected first, since its letters are the ones that can be swiped.
        bonus.ForEach(pair => player.Select(pair.answer).Swipe(pair.word));
        Assert.Equal(bonus.Count, player.Find<BonusWordBtn>().BonusWordNumber);

        // Stars are paid as their words are found; the bonus words only with the completion, after the last landing.
        player.SolveLevel();
        var owed = Coins + bonus.Count * Config.bonus_coins;
        player.Wait(after).Restart(killed: true).Wait(6);

        // The sum must be exact and the day's completion saved, though the game was killed before
        // or during the payment.
        Assert.Equal((owed, 1), (Coins, Prefs.GetInt(ProgressKeys.IsDailyComplete(LanguageType.EN))));
    }

    [Fact]
    public void The_bonus_count_is_always_that_of_the_level_in_play()
    {
        // One bonus word is counted before the player moves to another level by way of the
        // chapters, so a count carried over would show as 1.
        using var player = OnSampleBoard().Swipe("NOTE").Wait(0.5f);

        player.Tap("Play/Chapters").WaitForScene(SceneType.ChapterSelect).OpenSeries(0, 0);
        player.Tap(player.LevelCell(4).Node).WaitForScene(SceneType.ClueGamePlay);

        Assert.Equal(0, player.Find<BonusWordBtn>().BonusWordNumber);
    }

    [Fact]
    public void Found_words_come_back_after_a_restart_and_strangers_among_them_are_dropped()
    {
        // MOON is not a word of this level and must vanish from the list, while DOG, saved, and
        // STONE, swiped before the kill, stay.
        using var player = OnSampleBoard(Saving(("matched_level_word", "MOON,DOG"))).Swipe("STONE");

        player.Restart(killed: true).WithSample().Play();

        Assert.Equal(["DOG", "STONE"], player.Words.matchedLevelWord);
        // Two of five words are found, so three cards remain and the selection moves to EAR, the
        // first word still open.
        Assert.Equal(("EAR", 3, 9), (player.SelectedWord, player.Cards().Count, player.RevealedCells.Count));
        Assert.Equal(Vector2.One, player.Back().WaitForScene(SceneType.Home).Play().Reachable("Aa")!.Scale);
    }

    [Fact]
    public void There_is_no_way_out_between_the_last_word_and_the_level_complete_screen()
    {
        using var player = OnSampleBoard();
        // The buttons are looked up beforehand, so the loop can go on tapping them while the level
        // completes.
        Node[] exits = [player.Reachable("Back")!, player.Reachable("Play/Chapters")!];

        player.SolveLevel();
        // Tries the three ways out up to 60 times and stops once the scene changes, so the first
        // scene after the board is the one checked.
        for (var i = 0; i < 60 && player.Scene == SceneType.ClueGamePlay; i++) player.Back().Tap(exits[0]).Tap(exits[1]);

        Assert.Equal(SceneType.GameComplete, player.Scene);
    }

    [Fact]
    public void A_level_whose_words_are_all_saved_completes_itself()
    {
        // No word is swiped: loading the saved list has to be enough to complete the level.
        using var player = OnSampleBoard(Saving(("matched_level_word", "STONE,EAR,ANT,SEA,DOG")));
        Assert.True(ApplicationSceneManager.Instance.isLevelCompleted, "The back key waits for the level-complete screen.");

        player.Continue().WaitForBoard();

        Assert.Equal(Order + 1, player.Level.order);
        Assert.Empty(player.RevealedCells);
        Assert.False(player.Sees("Aa"));
    }

    [Theory]
    [InlineData("Home/Play")]
    [InlineData("Home/Daily")]
    public void The_dots_of_a_new_level_light_up_and_end_on_the_medal(string button)
    {
        using var player = Player.AtHome(new Setup().AtLevel(40).WithTutorialsSeen()).Tap(button).Wait(1).SolveLevel();

        // Kept as a list, so that the same dots are looked at again once they have landed.
        var dots = player.Wait(3).App.Game.All<ParticleDot>().Where(dot => Player.IsShown(dot.Node)).ToList();
        Assert.NotEmpty(dots);
        Assert.All(dots, dot => Assert.True(dot.dotHeadPS_1.IsEmitting));

        // The head and both trails, each particle of them, in the series' colour.
        var lights = dots.SelectMany(dot => new[] { dot.dotHeadPS_1, dot.dotTrailNoisePS, dot.dotTrainNoNoisePS });
        // An emitter may have a set of colours or a single one; the latter is wrapped in a list so
        // that both are checked alike.
        var colours = lights.SelectMany(light => light.Colors ?? [light.Color]).Distinct();
        Assert.Equal([ColorConfig.Instance.currentSeriesColor], colours);

        player.Wait(2.5f);
        // Positions are turned into canvas units before they are compared with the medal's place.
        Assert.All(dots, dot => Sandbox.AssertNear(new(0, 330), dot.Node.Position * Node.UnitsPerWorldUnit, within: 1));
        Assert.DoesNotContain(dots, dot => dot.dotHeadPS_1.IsEmitting);
    }

    /// <summary>
    /// The bend lies reach to the right of the midpoint: from zero to (2, 2) that is 1 + 1 = 2. The
    /// other rows are the awkward ones, where a level flight has an upright bisector with no finite
    /// slope, and a flight that ends where it starts has no direction at all.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 2, 0)]
    [InlineData(2, 0, 2, -3)]
    [InlineData(0, 0, 1, 0)]
    public void A_dot_bends_at_a_finite_point_wherever_it_flies(float endX, float endY, float x, float y) =>
        Assert.Equal(new Vector2(x, y), ParticleDotLayout.BendPoint(Vector2.Zero, new(endX, endY), reach: 1));
}
