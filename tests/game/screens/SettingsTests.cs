/*
 * Works the settings popup and what opens from it: the switches, the language list, the shop and
 * the policy page. Marking a language only selects it, and closing the list applies it once its
 * levels have been read. The player helpers tap and wait, while the cases about timing send
 * pointer events and step frames through the host themselves. The results are read both from the
 * screen and from singletons such as LanguageService.Instance.
 */
namespace Tessel.Tests;

public class SettingsTests
{
    [Fact]
    public void Each_switch_flips_its_own_setting_and_shows_it_after_a_restart()
    {
        using var player = Player.AtHome().OpenSettings();
        Assert.Equal((true, true, true), Switches());

        // Sound is flipped here and again at the end of the next chain, so it finishes on while
        // the other two finish off. A switch tied to the wrong setting would show up in one of the
        // triples.
        player.Tap("SettingsPopup/Sound");
        Assert.Equal((false, true, true), Switches());
        player.Tap("SettingsPopup/Music").Tap("SettingsPopup/Reminders").Tap("SettingsPopup/Sound");
        Assert.Equal((true, false, false), Switches());

        player.Restart().OpenSettings();
        Assert.Equal((true, false, false), Switches());
        var stored = GameSetting.Instance;
        // The stored values are compared as well as the switches, since a display could agree with
        // itself and still not match the settings.
        Assert.Equal((true, false, false), (stored.SoundOn, stored.MusicOn, stored.NotificaitonOn));

        (bool, bool, bool) Switches() => (ShowsOn("Sound"), ShowsOn("Music"), ShowsOn("Reminders"));
        // The state is read from the label for on. Single also requires the row to show exactly
        // one switch and throws otherwise.
        bool ShowsOn(string row) => player.Shown($"SettingsPopup/{row}/Switch").Single().Require<UISwitchButton>().onText.Enabled;
    }

    [Fact]
    public void A_marked_language_is_applied_by_the_close_and_each_language_keeps_its_progress()
    {
        // One solved word gives English a progress to come back to: level 12 with one word found.
        using var player = Player.AtLevel(12).SolveWord().Wait(2).Back().WaitForScene(SceneType.Home);

        player.OpenLanguages().MarkLanguage(LanguageType.RU).MarkLanguage(LanguageType.DE);
        Assert.Equal(LanguageType.EN, LanguageService.Instance.CurrentLanguage);
        // The mark sits two nodes below its row, and the row bears the name of the language. One
        // entry means that marking German took the mark off Russian.
        Assert.Equal(["DE"], player.Shown("LanguagePopup/Mark").Select(mark => mark.Parent!.Parent!.Name));

        player.ClosePopup();
        Assert.Equal((LanguageType.DE, null), (LanguageService.Instance.CurrentLanguage, player.Popup));
        Assert.Contains("Einstellungen", player.OpenSettings().Texts);
        // German has no progress in this save, so it starts at level 1 with no words found; the
        // English word must not carry over.
        Assert.Equal((1, 0), (player.ClosePopup().Play().Level.order, player.Words.matchedLevelWord.Count));

        player.Back().WaitForScene(SceneType.Home).ChangeLanguage(LanguageType.EN).Play();
        Assert.Equal((12, 1), (player.Level.order, player.Words.matchedLevelWord.Count));
    }

    // English has by far the most levels: read in the frame of the switch, they held it for several frames' length.
    [Fact]
    public void A_switch_to_English_reads_its_levels_on_a_worker_and_rebuilds_what_follows_them_after()
    {
        using var player = Player.AtHome(new Setup { Language = LanguageType.FR }.AtLevel(40)).OpenLanguages();
        // The length of the English document is the yardstick: reading it on the main thread would
        // take at least that many bytes. It is read here, before the counting starts.
        var document = ContentArchive.Levels.Read(ContentArchive.Levels.Bytes(), LanguageType.EN)!;

        player.MarkLanguage(LanguageType.EN);
        // Looked up before the count begins, so that the search for the button is not measured.
        var done = player.Reachable("LanguagePopup/Done")!.ScreenCenter;
        // This counter covers the calling thread alone, so what a worker allocates does not appear
        // in the difference.
        var before = GC.GetAllocatedBytesForCurrentThread();
        player.Host.Tap(done);
        player.Host.Step(2);
        var onMainThread = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(LanguageType.EN, LanguageService.Instance.CurrentLanguage);
        Assert.True(onMainThread < document.Length, $"The switch took {onMainThread:N0} bytes on the main thread.");

        // The levels first, then the chapters over them, then the level in play found again among the new ones.
        var (levels, chapters, holder) = (player.Find<LevelData>().allLevelsData, ChapterData.Instance, GameInfoHolder.Instance);
        Assert.Equal((LevelData.MaxLevel, LevelData.MaxLevel), (levels.Count, chapters.LastPlayableLevel));
        // Orders start at 1 and the list at 0, so level 1 is at index 0. Same asks for the very
        // object in the new list; an equal level left from the French one would fail.
        Assert.Same(levels[holder.currentLevel.order - 1], holder.currentLevel);
        Assert.Contains(holder.currentSeries, chapters.AllSeries);
        Assert.Contains(holder.currentChapter, chapters.allChapters);
    }

    [Fact]
    public void A_close_before_the_levels_are_read_keeps_the_list_and_the_old_language_until_they_are()
    {
        using var player = Player.AtHome(new Setup { Language = LanguageType.FR }.AtLevel(40)).OpenLanguages();
        // Both points are found in advance, because no frame runs between the two taps.
        var (row, done) = (player.Reachable("LanguagePopup/EN")!.ScreenCenter, player.Reachable("LanguagePopup/Done")!.ScreenCenter);
        // Kept to show that the texts do not change while the levels are being read, and that they
        // do afterwards.
        var french = player.Texts;

        // Marked and closed in one frame, so that the reading has only just begun when the close comes.
        foreach (var point in new[] { row, done })
        {
            player.Host.Send(PointerPhase.Down, point);
            player.Host.Send(PointerPhase.Up, point);
        }
        // After a single frame the mark is already on English, but the language is still French
        // and the list is still open.
        player.Host.Step();
        Assert.Equal((LanguageType.FR, "LanguagePopup"), (LanguageService.Instance.CurrentLanguage, player.Popup));
        Assert.Equal(french, player.Texts);
        Assert.True(player.Sees("LanguagePopup/EN/Mark"));
        player.Back();
        Assert.Equal(LanguageType.EN, LanguageService.Instance.CurrentLanguage);

        player.Wait(0.4f);
        // The list goes only after the language has changed, and by then the full set of English
        // levels is loaded.
        Assert.Equal((null, LevelData.MaxLevel), (player.Popup, player.Find<LevelData>().allLevelsData.Count));
        Assert.Contains(player.Texts, text => !french.Contains(text));
    }

    [Fact]
    public void A_close_while_the_list_appears_applies_nothing_and_leaves_it_on_the_stack()
    {
        using var player = Player.AtHome().OpenSettings().Tap("SettingsPopup/Language");

        // A tenth of a second into its appearance the list takes neither the tap on German nor the
        // close. Half a second later it is still the top popup, and usable.
        player.Wait(0.1f).Tap("LanguagePopup/DE").Back().Wait(0.5f);

        Assert.Equal(("LanguagePopup", LanguageType.EN), (player.Popup, LanguageService.Instance.CurrentLanguage));
        Assert.True(player.Sees("LanguagePopup/Done"));
    }

    /// <summary>
    /// A row takes 198 units, so Dutch opens at 3 * 198 = 594 and Finnish at 11 * 198 = 2178.
    /// Russian stands further down than the list can scroll and is held at its end, 2256.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.DE, 0)]
    [InlineData(LanguageType.NL, 3 * 198)]
    [InlineData(LanguageType.FI, 11 * 198)]
    [InlineData(LanguageType.RU, 2256)]
    public void The_list_opens_on_the_marked_language_and_within_its_ends(LanguageType language, float offset)
    {
        using var player = Player.AtHome(new Setup { Language = language }.AtLevel(1)).OpenLanguages();
        var list = LanguageDilogController.Instance.List;

        Assert.Equal((offset, 2256), (list.Offset, list.Range));
        // The offset alone does not prove that the row can be seen, so the row must also be
        // reachable and bear the mark.
        Assert.NotNull(player.Reachable($"LanguagePopup/{language}"));
        Assert.True(player.Sees($"LanguagePopup/{language}/Mark"));
    }

    [Fact]
    public void Over_a_board_the_settings_offer_no_language()
    {
        using var player = Player.AtLevel(12).OpenSettings();

        Assert.Equal((true, false), (player.Sees("SettingsPopup/Support"), player.Sees("SettingsPopup/Language")));
    }

    [Fact]
    public void The_shop_takes_the_place_of_the_settings()
    {
        using var player = Player.AtHome().OpenSettings().Tap("SettingsPopup/Shop").Wait(0.6f);

        Assert.Same(UIViewController.Instance.IAPPage, UIViewController.Instance.TopPopup);
        // Closing the shop leaves no popup at all, so the settings were replaced and not merely
        // covered.
        Assert.Null(player.ClosePopup().Popup);
    }

    /// <summary>
    /// A host with or without a final slash gives the same address. Without a browser the address
    /// is still handed over and the notice follows. An empty host or a file address is never handed
    /// over, and the latter gets the browser notice although a browser is there.
    /// </summary>
    [Theory]
    [InlineData("http://policy.example/", true, "http://policy.example/support/velmora/lexivane/policy.html", null)]
    [InlineData("http://policy.example", false, "http://policy.example/support/velmora/lexivane/policy.html", "No browser")]
    [InlineData("", true, null, "No address")]
    [InlineData("file:///bin", true, null, "No browser")]
    public void The_policy_opens_in_the_browser_or_a_notice_says_why_not(
        string host, bool hasBrowser, string? opened, string? notice)
    {
        using var player = Player.AtHome(new Setup { Settings = new() { PolicyHost = host } }.AtLevel(1));
        player.HandOffs.Accepts = hasBrowser;

        player.OpenSettings().Tap("SettingsPopup/Policy").Wait(0.3f);

        // Both expected notices are told apart by their first ten characters. No notice stays
        // null, and SingleOrDefault throws if more than one page was opened.
        Assert.Equal((opened, notice), (player.HandOffs.WebPages.SingleOrDefault(), player.NoticeText?[..10]));
    }
}
