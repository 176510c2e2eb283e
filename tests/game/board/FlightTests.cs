/*
 * Interrupts words while their letters are still flying to the board, by leaving the screen,
 * killing the game or switching the play screen off. Words count from the moment they are swiped,
 * so the tests check the records first and the board after coming back. Both tests end in
 * AssertTheBoardIsSound, which looks for stray letters, takes a hint and solves one more word.
 */
using static Tessel.Tests.SampleBoard;

namespace Tessel.Tests;

public class FlightTests
{
    // Level 101 asks for TREASURE, whose letters also spell the bonus word TEA.
    const int Level = 101;

    [Theory]
    [InlineData("TEA TREASURE", "back key")]
    [InlineData("TEA TREASURE", "Back")]
    [InlineData("TEA TREASURE", "Play/Chapters")]
    [InlineData("TREASURE", "back key")]
    [InlineData("TREASURE", "Play/Chapters")]
    [InlineData("TEA", "Back")]
    [InlineData("TEA TREASURE", "kill")]
    public void Leaving_while_words_fly_gives_back_a_board_that_hints_and_shows_only_found_words(string swipes, string exit)
    {
        using var player = Player.AtLevel(Level).Select("TREASURE");
        // Looked up before the swipes, while both buttons can be reached.
        var exits = new[] { "Back", "Play/Chapters" }.ToDictionary(path => path, path => player.Reachable(path)!);

        // Each swipe begins 0.19 s after the one before it was let go.
        foreach (var word in swipes.Split(' ')) player.Trace(player.KeysFor(word)).LetGo().Wait(0.19f);
        var found = player.Words.matchedLevelWord.Concat(WordDictionary.Instance.playerDiscoveredBonusWord);
        // Both words must be on record already, whether or not their letters have landed.
        Assert.Superset(swipes.Split(' ').ToHashSet(), found.ToHashSet());

        if (exit == "kill") player.Restart(killed: true);
        else
        {
            // The exit is tried again and again, because the screen may be left only when nothing
            // is in the air; 90 tries without success fail the test.
            for (var tries = 0; tries < 90 && player.Scene == SceneType.ClueGamePlay; tries++)
                if (exit == "back key") player.Back();
                else player.Tap(exits[exit]);

            Assert.NotEqual(SceneType.ClueGamePlay, player.Scene);
            Assert.False(player.Find<FlyWordController>().IsFlying, "The screen was left with letters in the air.");
            player.WaitForScene(player.Scene).Back().WaitForScene(SceneType.Home);
        }

        AssertTheBoardIsSound(player.Play());
    }

    [Fact]
    public void Flights_cut_short_by_the_screen_going_away_land_at_once_and_let_go_of_the_lock()
    {
        // DOG is the sample's star word, and GOD a bonus word in its letters.
        using var player = OnSampleBoard().Select("DOG").Swipe("GOD").Wait(0.1f);
        var dog = player.Grid.LevelPuzzle_CellDictionary["DOG"];

        // No wait follows, so DOG is still in flight when the screen is switched off. The next
        // assertion makes sure that GOD is under way too.
        player.Trace(player.KeysFor("DOG")).LetGo();
        Assert.NotEqual("", player.Find<FlyBonusWordController>().bonusWordText.Text);
        player.Find<PlayGameViewController>().Node.SetActive(false);

        Assert.False(player.Find<FlyWordController>().IsFlying);
        Assert.All(dog, cell => Assert.True(cell.isReveal));
        Assert.All(dog, cell => Assert.Equal((false, Vector2.Zero, 1f),
            (cell.StarBonusImage.Node.ActiveSelf, cell.StarBonusImage.Node.AnchoredPosition, cell.StarBonusImage.Opacity)));
        Assert.Equal("", player.Find<FlyBonusWordController>().bonusWordText.Text);
        // DOG's three stars are paid although their flight was cut short.
        Assert.Equal(Config.init_coins + 3 * Config.star_coins, Coins);

        player.Wait(0.4f);
        Assert.False(ApplicationSceneManager.Instance.isWordFlying);
        AssertTheBoardIsSound(player.Back().WaitForScene(SceneType.Home).Play());
    }

    /// <summary>Only found words show, a hint reveals a letter, and the next word found shows only its own.</summary>
    static void AssertTheBoardIsSound(Player player)
    {
        AssertOnlyFoundWordsShow(player);

        var shown = player.RevealedCells.Count;
        player.Tap("Hint").Wait(0.2f);
        Assert.True(player.RevealedCells.Count > shown, "A hint revealed no letter.");

        // The hinted letter may belong to a word not yet found, so the strays are counted again
        // only after a word is solved.
        player.SolveWord().Wait(1);
        AssertOnlyFoundWordsShow(player);
    }

    static void AssertOnlyFoundWordsShow(Player player)
    {
        // Looks for revealed cells outside the found words. A cell shared with a found word is no
        // stray, and each cell is counted once however many words cross in it.
        var cells = player.Grid.LevelPuzzle_CellDictionary;
        var found = player.Words.matchedLevelWord.SelectMany(word => cells[word]).ToHashSet();
        var strays = cells.Values.SelectMany(word => word).Distinct().Count(cell => cell.isReveal && !found.Contains(cell));
        Assert.True(strays == 0, $"{strays} letters of words not found show.");
    }
}
