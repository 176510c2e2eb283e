/*
 * Checks the lists of found words and bonus words and the pages with their meanings, against the
 * game's own record in Words and WordDictionary. The level's words have two views behind the same
 * OpenFoundWords call, a list of clue cards and a dictionary with a page for each word, and
 * ClueWordDictionaryPage decides which one opens. The other tests find a bonus word first and then
 * move between its list and its meaning.
 */
namespace Tessel.Tests;

public class DictionaryTests
{
    [Fact]
    public void The_found_words_are_listed_once_each_with_their_clues_in_the_order_of_finding()
    {
        using var player = Player.AtLevel(30);
        // Finds the last word of the level first, so that the order of finding differs from the
        // order in the level and the two cannot be mixed up.
        player.Select(player.Words.levelWord[^1]).SolveWord().OpenFoundWords();
        Assert.Equal([Card(player.Words.levelWord[^1])], Cards());

        player.ClosePopup().SolveWord().WaitForBoard().OpenFoundWords();
        Assert.Equal(player.Words.matchedLevelWord.Select(Card), Cards());

        player.Tap("ClueDictionary/Close").Wait(0.4f).SolveLevel().WaitForRewards().OpenFoundWords();
        Assert.Equal(player.Level.PuzzleItems.Count, Cards().Count);

        // The next level of the same run lists its own words only.
        player.ClosePopup().Continue().WaitForBoard().SolveWord().WaitForBoard().OpenFoundWords();
        Assert.Equal(player.Words.matchedLevelWord.Select(Card), Cards());

        // Looks the word up in the level that is current when it is called, so the same helper
        // serves after the change of level. A card's labels joined together must give the clue and
        // then the word.
        string Card(string word) => player.Level.PuzzleItems.Single(item => item.puzzle == word).wordclue + word;
        List<string> Cards() => [.. player.Shown("ClueDictionary/Card").Select(card =>
            string.Concat(player.Labels.Where(label => card.Tree().Contains(label.Node)).Select(label => label.Text)))];
    }

    [Fact]
    public void The_level_dictionary_has_a_page_for_each_word_turned_by_its_arrows_or_a_drag()
    {
        using var player = Player.AtLevel(30);
        // Without the page of clue cards, the same call opens the dictionary with its turning
        // pages.
        UIViewController.Instance.ClueWordDictionaryPage = null;
        var dictionary = player.Find<DictionaryViewController>();

        player.SolveWord().OpenFoundWords();
        // A single word needs no arrows or dots, and the content is exactly one page wide.
        Assert.Equal((false, new Vector2(947.73f, 990)), (player.Sees("LevelDictionary/Controls"), dictionary.ContentRt.Size));

        var words = player.ClosePopup().SolveWord().SolveWord().WaitForBoard().OpenFoundWords().Words.matchedLevelWord;
        Assert.Equal(
            words.Select(word => word.ToLowerInvariant())
                .Select(word => $"\n<size=70>{word}</size>\n\n{WordDictionary.Instance.AllWordDictionary[word].Description}"),
            player.Shown("LevelDictionary/Meaning").Select(page => page.Require<Label>().Text));
        AssertPage(0);

        var middle = dictionary.ContentRt.ScreenCenter;
        // A drag of 700 to the left turns one page, and the wait lets it come to rest before the
        // offset is measured.
        player.Trace(middle + new Vector2(350, 0), middle - new Vector2(350, 0)).LetGo().Wait(0.6f);
        AssertPage(1);

        while (player.Sees("LevelDictionary/Next")) player.Tap("LevelDictionary/Next").Wait(0.6f);
        // Passes an index one beyond the last page, which must leave the last page and its dot as
        // they are.
        dictionary.OnScrollIndexChange(words.Count);
        AssertPage(words.Count - 1);

        void AssertPage(int page)
        {
            Assert.Equal(words[page], dictionary.CurLookupWordText.Text);
            // Pages lie side by side, each 947.73 wide, so the third starts at 1895.46.
            Assert.Equal(page * 947.73f, dictionary.scrollView.Offset, tolerance: 1);
            Assert.Equal(words.Select((_, index) => index == page),
                dictionary.indicatorList.Select(dot => dot.Color == dictionary.curColor));
            // An arrow is missing where there is no page to turn to: Previous on the first page
            // and Next on the last.
            Assert.Equal((page > 0, page < words.Count - 1),
                (player.Sees("LevelDictionary/Previous"), player.Sees("LevelDictionary/Next")));
        }
    }

    [Fact]
    public void A_bonus_word_leads_to_its_meaning_and_back_to_the_list()
    {
        using var player = Player.AtBonusWord(out var word);
        player.Swipe(word).Wait(2);
        // Adds a word that the dictionary has no meaning for, which leads to the apology below
        // instead of a description.
        WordDictionary.Instance.playerDiscoveredBonusWord.Add("QQQ");

        player.OpenBonusWords().Tap("BonusDictionary/Meaning").WaitForPopup("BonusDetail");
        Assert.Contains(WordDictionary.Instance.AllWordDictionary[word.ToLowerInvariant()].Description, player.Texts);

        player.ClosePopup().Tap(player.Shown("BonusDictionary/Meaning").Last()).WaitForPopup("BonusDetail");
        Assert.Contains("Sorry,there was a unknown problem.Please try again later.", player.Texts);

        // The list stays on the stack while it fades, and so takes this back key too.
        player.ClosePopup().Tap("BonusDictionary/Close").Back().Wait(1);
        Assert.Equal((null, SceneType.ClueGamePlay), (player.Popup, player.Scene));
        // Both rows, the word that was swiped and the one added by hand, are still there after the
        // trip to the meanings.
        Assert.Equal(2, player.OpenBonusWords().Shown("BonusDictionary/Row").Count());
    }

    [Fact]
    public void The_board_stays_dimmed_while_a_meaning_takes_the_place_of_the_list()
    {
        using var player = Player.AtBonusWord(out var word);
        player.Swipe(word).Wait(2).OpenBonusWords().Wait(1).Tap("BonusDictionary/Meaning").WaitFor("BonusDetail");

        // Measured as soon as the meaning appears. A dimming that faded in anew would still be far
        // below 0.7 here, and the board would flash.
        Assert.Equal(0.7f, player.Shown("BonusDetail/Dimming").Single().Require<Image>().Opacity, 0.01f);
    }

    [Fact]
    public void Outside_English_a_bonus_word_has_no_meaning_to_open()
    {
        using var player = Player.AtBonusWord(out var word, new() { Language = LanguageType.DE });

        // Without a button for the meaning, the row itself is tapped, and the list has to stay
        // open.
        player.Swipe(word).Wait(2).OpenBonusWords().Tap(player.Shown("BonusDictionary/Row").Single()).Wait(0.5f);

        Assert.Equal("BonusDictionary", player.Popup);
        Assert.Contains(word, player.Texts);
    }
}
