/*
 * Checks the content that depends on the language: levels, chapters, special words, texts and
 * bonus words. A test starts a core game, often switches the language, and reads the services'
 * shared instances, which are rebuilt by the switch. Where the shipped content does not offer the
 * case, Repack replaces an archive's text, and this must happen before the start or switch that
 * reads it. Saved preferences carry progress over a restart, with a separate set of keys for
 * German.
 */
using static Tessel.Tests.CoreGame;

namespace Tessel.Tests;

public class ContentTests
{
    [Fact]
    public void A_switch_of_language_rebuilds_the_levels_the_chapters_and_the_position_and_is_remembered()
    {
        using var game = new CoreGame().Start();
        Assert.Equal(0, Prefs.GetInt("language", -1));
        Place.MoveTo(Level(30));
        Data.MatchLevelWordString = "CAT";
        // German progress is stored under keys of its own. It is planted while English is active,
        // so the switch has to fetch it.
        Prefs.SetInt("de_last_playing_order", 8);
        Prefs.SetString("de_matched_level_word", "TUB");

        Switch(LanguageType.DE);

        Assert.Equal(["", "TUB", "", "TUB", "", "TUB", "", "TUB"],
            LevelData.Instance.allLevelsData.Select(level => level.specialWord));
        Assert.Equal([("Morgen", 0, 1, 4), ("Wald", 1, 5, 8)], ChapterData.Instance.allChapters
            .Select(each => (each.package_name, each.indexOfAllChapter, each.firstLevelAtChapter, each.lastLevelAtChapter)));
        // The position must be the very object in the rebuilt list, not a level left over from
        // English.
        Assert.Same(Level(8), Place.currentLevel);
        Assert.Equal(("VIER", "Wald", "TUB"),
            (Place.currentSeries.name, Place.currentChapter.package_name, Data.MatchLevelWordString));

        game.Restart();
        Assert.Equal(8, Place.currentLevel.order);
        // Switching back brings English progress back as it was: German play has not overwritten
        // level 30 or CAT.
        Switch(LanguageType.EN);
        Assert.Equal((30, 30, "CAT"), (Place.currentLevel.order, Data.UnlockLevel, Data.MatchLevelWordString));
    }

    [Fact]
    public void The_chapters_end_with_the_last_one_that_fits_wholly_into_the_levels()
    {
        using var game = new CoreGame();
        game.Repack(ContentArchive.Chapters, LanguageType.EN, """
            [{ "package_name": "A", "chapters": [{ "name": "a1", "levels": 60 }, { "name": "a2", "levels": 40 }] },
             { "package_name": "Empty", "chapters": [] },
             { "package_name": "B", "chapters": [{ "name": "b1", "levels": 16 }, { "name": "b2", "levels": 1 }] },
             { "package_name": "C", "chapters": [] }]
            """);
        game.Start();

        // A takes levels 1 to 100. The empty package fits as well and gets a range that ends
        // before it begins, 101 to 100. B would need levels up to 117, which do not exist, so the
        // list stops there and C is not reached.
        Assert.Equal([(1, 100), (101, 100)],
            ChapterData.Instance.allChapters.Select(c => (c.firstLevelAtChapter, c.lastLevelAtChapter)));
        // Level 60 is the last of a1 and level 61 the first of a2. Level 101 lies beyond the
        // chapters and gets the first series again.
        Assert.Equal(["a1", "a2", "a2", "a1"], new[] { 60, 61, 100, 101 }.Select(order => Level(order).Series.name));
        // B was dropped from the list, so a series that names it falls back to the first chapter.
        Assert.Equal("A", new WordSeries { wordChapterName = "B" }.Chapter.package_name);
    }

    [Fact]
    public void Special_words_go_to_the_levels_line_by_line_whatever_the_blank_lines_and_dashes()
    {
        using var game = new CoreGame().Start();
        // The number in front is ignored, as its repetition shows. The blank line uses up no
        // level, a second dash ends the word, and a line without a dash leaves its level with no
        // special word.
        game.Repack(ContentArchive.SpecialWords, LanguageType.DE, "9-CAT\r\n\r\n9-TUB-x\nno dash\n9-CAT");

        Switch(LanguageType.DE);

        Assert.Equal(["CAT", "TUB", "", "CAT", ""], LevelData.Instance.allLevelsData.Take(5).Select(level => level.specialWord));
    }

    [Fact]
    public void Texts_come_from_the_first_file_that_has_them_and_labels_follow_the_language()
    {
        using var game = new CoreGame().Start();
        var (language, page) = (LanguageService.Instance, new Node("Page"));
        var play = page.Child("Play").Add(new Label()).Localized("home", "PLAY", upper: true);
        var hello = page.Child("Hello").Add(new Label()).Localized("home", "OnlyEnglish");
        hello.Node.Add(new DictionaryActive());
        game.Host.App.Game.Add(page);
        game.Host.Step();

        Assert.Equal(("PLAY", "Hello", Vector2.One), (play.Text, hello.Text, hello.Node.Scale));
        // PLAY stands in two files. A search by key alone takes the first, while naming the file
        // reaches the other.
        Assert.Equal(("Play", "Play on"), (language.GetStringByKey("PLAY", ""), language.GetFromFile("shop", "PLAY", "")));

        Switch(LanguageType.DE);

        Assert.Equal(("SPIELEN", "Hello", Vector2.Zero), (play.Text, hello.Text, hello.Node.Scale));
        // With no German entry or file, the caller's own default comes back.
        Assert.Equal(("a", "b"), (language.GetStringByKey("OnlyEnglish", "a"), language.GetFromFile("shop", "PLAY", "b")));
        // Other log lines are allowed, so just the presence of these is checked. The space at the
        // end of the third belongs to the message.
        Assert.Superset(
            new HashSet<string>
            {
                "Duplicate string : shop : PLAY",
                "Localization Key Not Found : OnlyEnglish",
                "Localization Key Not Found German : OnlyEnglish ",
                "Localization File Not Found : shop",
            },
            game.Host.Logged.ToHashSet());
    }

    [Fact]
    public void A_failing_handler_ends_the_switch_but_leaves_it_made_and_the_same_language_again_is_no_switch()
    {
        using var game = new CoreGame().Start();
        var heard = new List<string>();
        LanguageService.Instance.ChangeLanguageEvent += () => heard.Add("before");
        // Handlers run in the order they were added, so this one keeps the third from being
        // called.
        LanguageService.Instance.ChangeLanguageEvent += () => throw new InvalidOperationException("broken handler");
        LanguageService.Instance.ChangeLanguageEvent += () => heard.Add("after");

        Switch(LanguageType.DE);
        // German is already active, so this call must raise no event; otherwise "before" would be
        // heard twice.
        Switch(LanguageType.DE);

        Assert.Equal(["before"], heard);
        Assert.Equal("Spielen", LanguageService.Instance.GetStringByKey("PLAY", ""));
        Assert.Single(game.Host.Logged, line => line.Contains("broken handler"));
    }

    /// <summary>
    /// The refused words are in the wrong case, too short or from another language. Japanese
    /// accepts a word of two characters.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.EN, "ACT", "act AT TÜR")]
    [InlineData(LanguageType.DE, "TÜR", "AB ACT")]
    [InlineData(LanguageType.JP, "ねこ", "ね ACT")]
    public void Bonus_words_match_in_their_language_from_its_least_length(LanguageType language, string bonus, string others)
    {
        using var game = new CoreGame().Start();

        Switch(language);
        game.Host.Step();

        Assert.Equal([bonus], others.Split().Append(bonus).Where(WordDictionary.Instance.Match));
    }

    [Fact]
    public void Without_a_list_of_bonus_words_nothing_matches_and_the_failure_is_logged()
    {
        using var game = new CoreGame();
        game.Repack(ContentArchive.BonusWords, LanguageType.DE, "act");
        game.Start();

        // ACT matches in English when the list is loaded, so the refusal comes from the failed
        // load and not from the word.
        Assert.False(WordDictionary.Instance.Match("ACT"));
        Assert.Contains(game.Host.Logged, line => line.Contains("The bonus words are not loaded."));
    }

    [Fact]
    public void Found_bonus_words_are_kept_until_the_level_is_completed()
    {
        using var game = new CoreGame().Start();
        var revealed = 0;
        Play.onBonusWordReveal += () => revealed++;
        WordDictionary.Instance.AddWord("BUT");
        WordDictionary.Instance.AddWord("ACT");

        game.Restart();
        // Fetched after the restart, because the new run has an instance of its own. ACT is no
        // longer new to it, so the saved words were read back.
        var dictionary = WordDictionary.Instance;
        var access = dictionary.Node.Child("Access").Add(new AccessWordDictionary());
        Assert.Equal((2, "BUT,ACT", false),
            (revealed, Prefs.GetString("bonus_Dictionary_Word"), dictionary.isNewMatchWord("ACT")));

        Complete(1);
        access.Node.Reactivate();
        // Saving again after the completion must not bring the removed entry back.
        dictionary.SaveLastResourdBonusWord();
        Assert.Empty(dictionary.playerDiscoveredBonusWord);
        Assert.False(Prefs.HasKey("bonus_Dictionary_Word"));
    }

    [Fact]
    public void Meanings_are_numbered_through_all_parts_of_speech()
    {
        using var game = new CoreGame().Start();

        // The count runs on from the verb to the nouns instead of starting again at 1, and a blank
        // line follows each meaning.
        Assert.Equal(
            "1.(v.) to hoist an anchor\n\n2.(n.) a small pet\n\n3.(n.) a lion or tiger\n\n",
            WordDictionary.Instance.AllWordDictionary["cat"].Description);
    }
}
