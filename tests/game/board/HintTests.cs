/*
 * Plays the sample board through a simulated player and checks what a hint costs, which cells it
 * opens and what is saved of it. A test starts a player, fresh or with entries planted by Saving,
 * asks for hints, and compares coins, revealed cells and open words. Popups and countdown texts
 * change with game time, hence the short waits.
 */
using System.Globalization;
using static Tessel.Tests.SampleBoard;

namespace Tessel.Tests;

public class HintTests
{
    [Fact]
    public void Hinted_letters_cost_coins_show_on_the_card_and_come_back_after_a_restart()
    {
        using var player = OnSampleBoard().Tap("Hint").Tap("Hint");
        var shown = player.RevealedCells;

        // Cells are listed once per word they belong to: STONE's S is also SEA's first letter, so
        // opening it lists SEA 0 too and would spoil a plain count.
        Assert.Equal(2, shown.Count(cell => cell.StartsWith("STONE")));
        Assert.Equal(2, player.Cards()[0].letterList.Count(box => box.letterText.Node.ActiveInHierarchy));
        Assert.Equal(Config.init_coins - 2 * Config.hint_coins, Coins);
        Assert.Equal(shown, player.Restart().WithSample().Play().RevealedCells);
        Assert.Equal(2, player.Cards()[0].letterList.Count(box => box.letterText.Node.ActiveInHierarchy));
    }

    [Fact]
    public void With_too_few_coins_nothing_is_revealed_until_the_price_is_halved()
    {
        using var player = OnSampleBoard(new Setup().WithCoins(12.5f));
        var price = player.Find<HintPriceObject>();
        Assert.Equal((Config.hint_coins.ToString(CultureInfo.InvariantCulture), false), (price.priceText.Text, price.coundDownObject.ActiveSelf));
        var refusals = 0;
        GameEventController.Instance.OnFailToHint += () => refusals++;

        player.Tap("Hint").Wait(0.6f);
        Assert.Equal((1, 12.5f, 0), (refusals, Coins, player.RevealedCells.Count));

        while (player.Popup is not null) player.Back().Wait(0.6f);
        // 249 seconds read as 04:09, since 4 × 60 + 9 = 249. The halved price equals the whole
        // balance of 12.5, so the next hint leaves exactly 0.
        GameData.Instance.StartHalfPriceCountdown(249);
        player.Wait(0.2f);
        Assert.Equal(("12.5", true, "04:09"), (price.priceText.Text, price.coundDownObject.ActiveSelf, price.coundDownText.Text));
        player.Tap("Hint");
        Assert.Equal(0, Coins);
        Assert.NotEmpty(player.RevealedCells);
    }

    [Fact]
    public void Hints_pay_their_stars_and_can_finish_a_level()
    {
        using var player = OnSampleBoard(Saving(("matched_level_word", "STONE,EAR,ANT,SEA")));

        player.Tap("Hint").Tap("Hint").Tap("Hint");
        Assert.Equal(Config.init_coins + 3 * (Config.star_coins - Config.hint_coins), Coins);

        // As a word that was still flying would, when it lands.
        GameController.Instance.checkCompletedWord();
        player.WaitForScene(SceneType.GameComplete);
        Assert.DoesNotContain("win", player.Heard);
        Assert.Equal(Order + 1, GameData.Instance.UnlockLevel);
        Assert.False(Prefs.HasKey(GameData.HintWordSaveKey));
    }

    [Fact]
    public void One_hint_can_complete_two_words()
    {
        // ANT lacks just its A, which is also the last letter of SEA, whose S and E came with
        // STONE and EAR. Opening that one cell finishes both words.
        using var player = OnSampleBoard(
            Saving(("matched_level_word", "STONE,EAR"), ("save_hint_word", "ANT"), ("hint_word_index", "1,2")));

        player.Tap("Hint").Wait(1.6f);

        Assert.Equal(["DOG"], player.Words.unMatchedLevelWord);
        Assert.Equal(("DOG", "DOG", 1), (player.SelectedWord, player.Framed(), player.Cards().Count));
        Assert.True(player.SolveWord().Words.levelCompleted);
    }

    [Fact]
    public void Saved_hints_that_do_not_fit_the_level_are_skipped()
    {
        // A bar parts the index lists of the words. MOON is not on the board, x is no number, 7
        // and -1 lie outside DOG, and ANT has no list, which leaves DOG 1.
        using var player = OnSampleBoard(Saving(("save_hint_word", "MOON,DOG,ANT"), ("hint_word_index", "0|x,1,7,-1")));

        Assert.Equal(["DOG 1"], player.RevealedCells);
    }

    [Fact]
    public void A_hint_before_any_card_is_selected_or_during_a_flight_does_nothing()
    {
        using var player = Player.AtHome(new Setup().AtLevel(Order)).WithSample().Tap("Home/Play");
        // No time has passed since Play was tapped, so no card is selected yet. The second call
        // comes while STONE's letters are in the air.
        player.Grid.RandomRevealOneLetter();
        player.Wait(1).Swipe("STONE").Grid.RandomRevealOneLetter();

        Assert.Equal((Config.init_coins, 0), (Coins, GameData.Instance.HintTimes));
    }
}
