/*
 * Opens the word popups over a board, first with a player who is partway through a level and then
 * with one who has a bonus word to find. Popups are closed before play goes on. The pictures of
 * meanings are taken in English only.
 */
namespace Tessel.Headless;

/// <summary>The popups about words: found words, meanings and bonus words. Also the settings as they are over a board.</summary>
sealed class DictionaryShots : IShotSeries
{
    public void Take(Camera camera)
    {
        var hasMeanings = camera.Setup.Language == LanguageType.EN;
        using (var player = Player.AtLevel(57, camera.Setup))
        {
            camera.Take(player.OpenSettings(), "settings-in-play");
            camera.Take(player.ClosePopup().OpenBonusWords(), "bonus-words-none");
            // Solving stops once two words or fewer are unmatched, which gives the list found
            // words without finishing the level.
            player.ClosePopup();
            while (player.WaitForBoard().Words.unMatchedLevelWord.Count > 2) player.SolveWord().Wait(1);
            camera.Take(player.OpenFoundWords(), "found-words");

            player.ClosePopup().Find<UIViewController>().ClueWordDictionaryPage = null;
            if (hasMeanings) camera.Take(player.OpenFoundWords().Tap("LevelDictionary/Next").Wait(0.6f), "level-dictionary");
        }

        using var finder = Player.AtBonusWord(out var bonusWord, camera.Setup);
        camera.Take(finder.Swipe(bonusWord).Wait(2).OpenBonusWords(), "bonus-words");
        // Taps inside the bonus word popup that the previous shot left open.
        if (hasMeanings) camera.Take(finder.Tap("BonusDictionary/Meaning").WaitForPopup("BonusDetail"), "bonus-word-meaning");
    }
}
