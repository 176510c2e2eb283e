/*
 * Plays the first levels through a simulated player and checks which guide appears, what it blocks
 * and when it is gone for good. Most tests start a game at a chosen level, wait for a guide by its
 * node name, try to get past it, and then do what it asks. The later tests deal with interruption:
 * a guide cut off by Back or by a kill, a panel due after an interstitial, and a popup opened
 * underneath a guide.
 */
namespace Tessel.Tests;

public class TutorialTests
{
    /// <summary>
    /// Starts at home and presses Play, so the caller gets a game already on its way into the
    /// level. The caller owns the player and disposes it.
    /// </summary>
    static Player NewAt(int level, LanguageType language = LanguageType.EN) =>
        Player.AtHome(new Setup { Language = language }.AtLevel(level)).Play();

    /// <summary>
    /// This acts on the game as well as asking: it presses Back, gives the game 0.1 seconds to
    /// leave, and then expects the same scene with a Back button that cannot be reached.
    /// </summary>
    static bool HoldsThePlayer(Player player) =>
        player.Back().Wait(0.1f).Scene == SceneType.ClueGamePlay && player.Reachable("Back") is null;

    [Theory]
    [InlineData(LanguageType.EN)]
    [InlineData(LanguageType.RU)]
    public void The_first_level_asks_for_two_words_and_the_finger_traces_each(LanguageType language)
    {
        using var player = NewAt(1, language);

        // Zip pairs the first guide with the level's first word and the second guide with its
        // second, so the words must be solved in that order.
        foreach (var (guide, word) in new[] { "FirstWordGuide", "SecondWordGuide" }.Zip(player.Words.levelWord))
        {
            var finger = player.WaitFor($"{guide}/Finger").WaitForBoard().Shown("Finger").Single();
            Assert.Contains(player.Texts, text => text.Contains($">{word}<"));
            Assert.True(HoldsThePlayer(player));

            // From the end of one round to the next, the finger rests on each key in turn.
            var keys = player.KeysFor(word);
            // The wait begins with the last key because the finger may be anywhere in its loop
            // when the test arrives. For keys A, B, C the stops are C, A, B, C, which covers one
            // full round from a known point.
            foreach (var key in keys.Prepend(keys[^1]))
                player.WaitUntil(() => Vector2.Distance(finger.ScreenCenter, key) < 8, "the finger arrives", limit: 2.1f);

            // Trace keeps the finger down, so the reversed word must bring no message yet. Letting
            // go on the next line submits it, and then the message has to show.
            Assert.False(player.Trace([.. keys.Reverse()]).Wait(0.2f).Sees("Message"));
            Assert.True(player.LetGo().Wait(0.2f).Sees("Message"));
            Assert.Contains(word, player.Swipe(word).Words.matchedLevelWord);
        }

        Assert.NotNull(player.WaitForBoard().Reachable("Back"));
        // Nothing may remain in the sorting layers from 10 up to the flight layer once both guides
        // are done.
        Assert.DoesNotContain(player.Find<PlayGameView>().Node.Tree(), node => node.SortOrder is >= 10 and < BoardOrder.Flight);
        player.SolveLevel().WaitForScene(SceneType.GameComplete);
    }

    [Theory]
    [InlineData(LanguageType.EN)]
    [InlineData(LanguageType.DE)]
    public void The_second_level_teaches_the_card_tap_and_in_English_the_cell_tap(LanguageType language)
    {
        using var player = NewAt(2, language).WaitFor("CardGuide");
        Assert.True(HoldsThePlayer(player));

        // The comparison works in both directions: English must show the second guide, and German
        // must not.
        Assert.Equal(language == LanguageType.EN, player.TapCard().Sees("CellGuide"));
        if (language == LanguageType.EN)
        {
            Assert.True(HoldsThePlayer(player) && GestureController.Instance.disableGesture);
            Assert.False(UIViewController.Instance.buttonCanResponse);
            // The left side is read before the tap, so equality means that the tap on the card no
            // longer changes the selected word.
            Assert.Equal(player.SelectedWord, player.TapCard().SelectedWord);
            // The guide lets one thing through: a tap on a cell of the first word, here its last
            // cell, selects that word.
            Assert.Equal(player.Words.levelWord[0], player.Tap(player.Grid.CellsOf(0)[^1].viewRect).SelectedWord);
        }

        player.WaitForBoard().SolveLevel().Continue().WaitFor("ShuffleGuide");
    }

    [Theory]
    [InlineData(LanguageType.EN)]
    [InlineData(LanguageType.JP)]
    public void The_third_level_explains_shuffle_and_hint_once(LanguageType language)
    {
        using var player = NewAt(3, language).WaitFor("ShuffleGuide");
        Assert.True(HoldsThePlayer(player));
        // Under the guide the hint button does nothing. The same tap reveals cells once GotIt has
        // closed the guide.
        Assert.Empty(player.Tap("Hint").RevealedCells);

        Assert.NotEmpty(player.Tap("GotIt").Tap("Hint").RevealedCells);

        Assert.False(player.Back().WaitForScene(SceneType.Home).Play().Wait(1).Sees("ShuffleGuide"));
    }

    [Theory]
    [InlineData(LanguageType.EN)]
    [InlineData(LanguageType.DE)]
    public void The_first_bonus_word_is_explained_beside_its_button(LanguageType language)
    {
        using var player = Player.AtBonusWord(out var word, new() { Language = language }, guided: true);

        // The half second gives the guide time to open after the swipe. The button it explains
        // must stay reachable although Back is not.
        Assert.True(player.Swipe(word).Wait(0.5f).Sees("BonusWordGuide") && HoldsThePlayer(player));
        Assert.True(player.Reaches(player.Find<BonusWordBtn>().Node));

        Assert.NotEmpty(player.Tap("GotIt").SolveWord().Words.matchedLevelWord);
    }

    /// <summary>
    /// The delay counts from the tap on Play. Level 2 is left by Back at 0.72 and 0.78 seconds and
    /// by a kill at 0.5, so leaving is tried at several moments of the opening.
    /// </summary>
    [Theory]
    [InlineData(1, "FirstWordGuide", 0.3f, true)]
    [InlineData(2, "CardGuide", 0.72f, false)]
    [InlineData(2, "CardGuide", 0.78f, false)]
    [InlineData(2, "CardGuide", 0.5f, true)]
    [InlineData(3, "ShuffleGuide", 0.3f, true)]
    public void A_guide_missed_by_leaving_its_screen_comes_at_the_next_visit_and_then_never_again(
        int level, string guide, float after, bool killed)
    {
        using var player = Player.AtHome(new Setup().AtLevel(level)).Tap("Home/Play").Wait(after);
        if (killed) player.Restart(killed: true);
        else player.Back();
        Assert.Equal((SceneType.Home, false), (player.WaitForScene(SceneType.Home).Scene, player.Sees(guide)));

        // The second visit shows the guide and is killed while it is up. Having been shown is
        // enough, so the third visit must not bring it back.
        player.Play().WaitFor(guide).Restart(killed: true).Play().Wait(1.5f);
        Assert.False(player.Sees(guide));
    }

    [Fact]
    public void The_remove_ads_panel_missed_by_a_kill_comes_after_the_next_interstitial_and_then_never_again()
    {
        using var player = Player.AtHome(new Setup().AtLevel(20).WithTutorialsSeen(except: GuideViewController.InterstitialKey));

        // The game is killed 0.1 seconds after the first interstitial ends. The panel must then
        // follow the second one, and the third must bring nothing.
        GUIEventHandler.Instance.InterstitialCompleted();
        player.Wait(0.1f).Restart(killed: true);
        GUIEventHandler.Instance.InterstitialCompleted();
        player.WaitFor("RemoveAdsPanel").Wait(1).Tap("RemoveAdsPanel/Close").Wait(1);

        GUIEventHandler.Instance.InterstitialCompleted();
        Assert.False(player.Wait(1).Sees("RemoveAdsPanel"));
    }

    [Fact]
    public void A_popup_that_opens_under_a_tutorial_waits_until_it_is_over()
    {
        using var player = NewAt(1).WaitFor("FirstWordGuide");
        // The popup is put straight into the offer layer while the guide is up. Solving both words
        // ends the tutorial, after which the popup must be visible.
        var popup = UIViewController.Instance.Node.Child("Offer").Add(new GuiPopStackView()).Node;

        player.Step(2).SolveWord().SolveWord().Step(2);

        Assert.Equal(2, player.Words.matchedLevelWord.Count);
        Assert.True(Player.IsShown(popup));
    }

    [Fact]
    public void After_the_first_series_the_next_one_is_pointed_out_until_it_is_tapped()
    {
        using var player = Player.AtHome(new Setup().AtLevel(4)).Play().SolveLevel().Continue().WaitFor("SeriesGuide").Wait(2);
        // Back is swallowed while the guide points at the next series, so the scene stays the
        // same. Tapping that series is the way on.
        Assert.Equal(SceneType.ChapterSelect, player.Back().Scene);

        player.Tap(player.SeriesButton(0, 1).Node).WaitForScene(SceneType.LevelSelect);

        Assert.False(player.Sees("SeriesGuide"));
    }
}
