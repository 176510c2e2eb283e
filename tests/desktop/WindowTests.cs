/*
 * Runs the real desktop game in a window on a virtual display and checks its picture, log, saves
 * and exit against expectations. Most tests call SavedPlayer first, which writes a save into the
 * shared data folder and returns a headless player of the same progress, and then start the game
 * on that folder. The headless player supplies the places to click and the picture to wait for, so
 * it has to be moved on whenever the real game should be seen to follow. The tests of a failed
 * start go through AssertRefused instead, which checks the window title, the message and the exit
 * code.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessel.Tests;

public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// SavedPlayer deletes this key from the save, so finding it there later proves that a click on
    /// Play reached the game and was written to disk.
    /// </summary>
    const string HasPressedPlay = "play_before";

    /// <summary>
    /// The window title expected when the save that the game can read holds German as its language;
    /// without such a save the English title is expected.
    /// </summary>
    const string German = "Quizmo Tessel kann nicht starten";

    /// <summary>
    /// Exit code 0 and nothing complained, in the order in which End returns them.
    /// </summary>
    static readonly (int, string) CleanExit = (0, "");

    // A name that an address must escape: the real game keeps its saves and its mail draft here.
    readonly TempFolder folder = new("tessel-a%41 b#c?d-");
    readonly VirtualDesktop desktop = new();

    public void Dispose()
    {
        // The desktop goes first because disposing of it ends the programs it started, which may
        // still be using the data folder.
        desktop.Dispose();
        folder.Dispose();
    }

    [DesktopFact]
    public void The_window_shows_the_game_through_resizing_and_minimising_and_closes_cleanly()
    {
        // The save must be on disk before the launch, since the game and the headless player are
        // to start from the same progress.
        using var twin = SavedPlayer();
        var game = Launch();
        // No size is given, so the game chooses its own: between 880 and 1045 pixels high on this
        // screen of 1100, at a ratio of 9 to 16.
        Assert.InRange(game.Bounds.Height, VirtualDesktop.Height * 0.8, VirtualDesktop.Height * 0.95);
        Assert.Equal(9 / 16.0, (double)game.Bounds.Width / game.Bounds.Height, 0.01);

        game.Tell("windowsize", "700 640");
        Eventually.True(() => game.Bounds.Size == new SKSizeI(700, 640) && game.LooksLike(twin));

        // Beside the screen, its landscape runs on, softened and darker, and not a flat bar, once a worker has painted it.
        Eventually.True(() => game.SurroundingsLookLike(twin));
        // At a height of 640 the 9:16 picture is 360 wide, which leaves (700 - 360) / 2 = 170
        // pixels on each side. The point at x = 160 therefore lies in the left surroundings, 10
        // pixels short of the picture.
        using (var window = desktop.Capture(game.Bounds))
            Assert.NotEqual(new SKColor(0x14, 0x17, 0x2B), window.GetPixel(160, 320));

        game.Tell("windowminimize");
        // Waiting for the log proves that the game noticed being minimised. Without it, the
        // comparison below could pass on a window that never went away.
        game.WaitForLog("Minimised.");
        game.Tell("windowactivate --sync");
        game.WaitForLog("Restored.");
        Eventually.True(() => game.LooksLike(twin));

        game.QuitByAltF4();
        Assert.Equal(CleanExit, game.End());
        Assert.DoesNotContain(" Error ", game.Log);
    }

    [DesktopFact("linux-x64")]
    public void A_published_build_draws_with_its_own_faces_on_a_system_that_has_none()
    {
        using var twin = SavedPlayer();
        // A fontconfig file that names no folders leaves the system with no faces to offer, and
        // only the process given this variable is affected.
        File.WriteAllText(folder["fonts.conf"], "<?xml version=\"1.0\"?>\n<fontconfig></fontconfig>\n");
        var game = RealGame.Published(desktop, folder.Path, [], $"FONTCONFIG_FILE={folder["fonts.conf"]}");

        Eventually.True(() => game.LooksLike(twin));
        game.WaitForLog("Drawing with");
        Assert.Contains(RealGame.OwnFaces, game.Log);
    }

    [DesktopFact]
    public void One_click_hands_one_page_or_draft_to_the_desktop()
    {
        using var twin = SavedPlayer();
        var (opener, opened) = (folder["xdg-open"], folder["opened"]);
        File.WriteAllText(opener, $"#!/bin/sh\necho \"$1\" >> '{opened}'\n");
        desktop.Run("chmod", "+x", opener);
        File.WriteAllText(folder["settings.json"], """{ "policyHost": "http://policy.example" }""");
        var game = new RealGame(desktop, folder.Path, ["--settings", folder["settings.json"]],
            $"PATH={folder.Path}:{Environment.GetEnvironmentVariable("PATH")}");
        Eventually.True(() => game.LooksLike(twin));

        // The button's place is read before the headless player opens the settings. From then on
        // the pictures match only once the real game has opened them too.
        var settings = twin.Shown("TopBar/Settings").Single().ScreenCenter;
        twin.OpenSettings();
        game.ClickUntil(settings, () => game.LooksLike(twin), "the settings");
        game.Click(twin.Reachable("SettingsPopup/Policy")!.ScreenCenter);
        Eventually.True(() => File.Exists(opened));
        game.Click(twin.Reachable("SettingsPopup/Support")!.ScreenCenter);
        Eventually.True(() => File.ReadAllText(opened).Contains(".eml"));

        var addresses = File.ReadAllLines(opened);
        // LocalPath undoes the escaping, so the draft's address must lead back to the very file in
        // the oddly named folder.
        Assert.Equal(["http://policy.example/support/velmora/lexivane/policy.html", folder["Feedback.eml"]],
            [addresses[0], new Uri(addresses[^1]).LocalPath]);
        // The percent sign itself must become %25, so "%41" turns into "%2541". Left as it was, it
        // would be read back as the letter A.
        Assert.Contains("a%2541%20b%23c%3Fd-", addresses[^1]);
    }

    [DesktopFact]
    public void The_mouse_is_the_finger_and_escape_the_back_key_and_the_music_reaches_the_device()
    {
        using var twin = SavedPlayer();
        var recording = folder["sound.raw"];
        // So wide that a click misses its button unless the bars at the sides are allowed for.
        var game = new RealGame(desktop, folder.Path, ["--size", "1100x640"],
            "SDL_AUDIO_DRIVER=disk", $"SDL_AUDIO_DISK_OUTPUT_FILE={recording}", "SDL_LOGGING=*=quiet");
        Eventually.True(() => game.LooksLike(twin));
        // The recording is read as 32-bit floats while it still grows; the cast drops an
        // incomplete last sample. A value beyond 0.05 either way shows that something other than
        // silence was played.
        Eventually.True(() => File.Exists(recording) &&
            MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ContainsAnyExceptInRange(-0.05f, 0.05f));

        // The back key is locked for a moment after a change of screen, so it is pressed until the game quits.
        var play = twin.Reachable("Home/Play")!.ScreenCenter;
        // Makes sure the key is absent beforehand, or the wait for it to be saved would end
        // without a click having worked.
        Assert.DoesNotContain(HasPressedPlay, File.ReadAllText(folder["preferences.json"]));
        game.ClickUntilSaved(play, HasPressedPlay);
        // The headless player stays on the home screen, so a difference means that the real game
        // has left it.
        Eventually.True(() => !game.LooksLike(twin));
        game.QuitByEscape();

        Assert.Equal(CleanExit, game.End());
        Assert.DoesNotContain(" Error ", game.Log);
    }

    [DesktopFact]
    public void The_first_level_is_swiped_through_its_tutorial_with_the_mouse()
    {
        using var twin = SavedPlayer(level: 1);
        var game = Launch();
        Eventually.True(() => game.LooksLike(twin));
        var play = twin.Reachable("Home/Play")!.ScreenCenter;
        game.ClickUntilSaved(play, HasPressedPlay);
        // Play was clicked in the real game alone, so the headless player has to be brought to the
        // same tutorial step before it can guide the solving.
        twin.Play().WaitFor("FirstWordGuide");

        game.SolveLevel(twin);

        twin.WaitForRewards().Wait(5);
        Eventually.True(() => game.LooksLike(twin));
        // The save may lag behind the screen while the disk is busy.
        Eventually.True(() => game.Saved.Contains("\"current_unlock_level\": 2"), "the next level to be saved");
        Assert.DoesNotContain(" Error ", game.Log);
    }

    [DesktopFact]
    public void A_second_game_is_turned_away_but_a_killed_one_leaves_the_folder_free()
    {
        var first = Launch();
        // The first game must be up before the second starts, or either of them might be the one
        // turned away.
        first.WaitForLog("first frame");
        AssertRefused(Launch(), "already running");

        // KILL cannot be caught, so the game has no chance to tidy up, and whatever it leaves
        // behind must not block the next start. Its exit code is not checked, as it cannot be a
        // clean one.
        first.Signal("KILL");
        first.End();
        foreach (var signal in new[] { "INT", "TERM" })
        {
            // The log of an earlier run already holds "first frame" and would end the wait below
            // before this game is ready for the signal.
            File.Delete(folder["game.log"]);
            var game = Launch();
            game.WaitForLog("first frame");
            game.Signal(signal);
            Assert.Equal(CleanExit, game.End());
            Assert.Contains("Quitting.", game.Log);
        }
    }

    [DesktopFact]
    public void What_stops_the_game_from_starting_is_said_in_one_sentence()
    {
        File.WriteAllText(folder["broken.json"], "{\n  \"screenWidth\": wide\n}");

        // A mistake of whoever wrote the command line, who reads the terminal: a window would hold up a script.
        AssertRefused(Launch("--colour"), "--colour", inWindow: null);
        AssertRefused(Launch("--size", "big"), "540x960", inWindow: null);
        // The last --size has no value after it.
        AssertRefused(Launch("--size", "540x960", "--size"), "--size", inWindow: null);
        AssertRefused(Launch("--settings", folder["broken.json"]), "line 2", inWindow: null);
        // The path runs through a plain file, so no folder can be made there.
        AssertRefused(new(desktop, folder["broken.json/data"], []), "cannot be written");
        AssertRefused(new(desktop, folder.Path, [], "DISPLAY="), "no display", inWindow: null);
    }

    [DesktopFact]
    public void A_data_folder_that_cannot_be_used_is_refused_in_a_window_in_the_player_s_language()
    {
        const string English = "Quizmo Tessel cannot start";
        using (var saved = new PreferenceStore(folder.Path, Assert.Fail)) saved.SetInt("language", (int)LanguageType.DE);
        var first = Launch();
        first.WaitForLog("first frame");
        // The second game finds the language in the save of the folder it is refused, so its title
        // is German.
        AssertRefused(Launch(), "already running", German);
        first.Signal("TERM");
        Assert.Equal(CleanExit, first.End());

        File.WriteAllText(folder["file"], "");
        File.CreateSymbolicLink(folder["dangling"], folder["nowhere/data"]);
        // Neither a plain file nor a link to nowhere holds a save that could tell the language, so
        // the title is English.
        AssertRefused(new(desktop, folder["file"], []), "cannot be written", English);
        AssertRefused(new(desktop, folder["dangling"], []), "cannot be written", English);

        // The name of a folder that is there, with one byte changed into one that is no text.
        var entries = Directory.GetFileSystemEntries(folder.Path).Length;
        // printf turns \377 into the byte 0xFF, which never occurs in UTF-8. The folder's path is
        // handed over as $0, which spares quoting it inside the script.
        desktop.Run("sh", "-c", "mkdir \"$(printf '%s/bad\\377name' \"$0\")\"", folder.Path);
        try
        {
            AssertRefused(RealGame.AtNameOfBytes(desktop, folder.Path, "bad\\377name"), "not valid text", English);
            // Only the folder made above may be new: the game must not have created another under
            // a garbled form of the name.
            Assert.Equal(entries + 1, Directory.GetFileSystemEntries(folder.Path).Length);
        }
        finally
        {
            // No name of .NET's reaches it.
            desktop.Run("sh", "-c", "rmdir \"$(printf '%s/bad\\377name' \"$0\")\"", folder.Path);
        }

        // Reading a process's own memory from its start fails, as a disk that has gone bad does. The copy before still
        // tells the language.
        Directory.CreateDirectory(folder["unreadable"]);
        using (var saved = new PreferenceStore(folder["unreadable"], Assert.Fail)) saved.SetInt("language", (int)LanguageType.DE);
        File.Move(folder["unreadable/preferences.json"], folder["unreadable/preferences.previous.json"]);
        File.CreateSymbolicLink(folder["unreadable/preferences.json"], "/proc/self/mem");
        AssertRefused(new(desktop, folder["unreadable"], []), "cannot be read", German);
    }

    [UnchangeableFact]
    public void A_data_folder_or_lock_that_may_not_be_changed_is_refused_in_a_window_in_the_player_s_language()
    {
        using (var saved = new PreferenceStore(folder.Path, Assert.Fail)) saved.SetInt("language", (int)LanguageType.DE);
        // One complete run comes first, so that the lock exists when its attribute is changed
        // below.
        var first = Launch();
        first.WaitForLog("first frame");
        first.Signal("TERM");
        Assert.Equal(CleanExit, first.End());

        // Neither a folder nor a lock that may not be changed stops the administrator's own checks, so each is made so.
        foreach (var unchangeable in new[] { folder["lock"], folder.Path })
        {
            // The immutable attribute binds even root, unlike ordinary permissions.
            Assert.True(UnchangeableFactAttribute.Chattr("+i", unchangeable));
            try
            {
                AssertRefused(Launch(), "cannot be written", German);
            }
            finally
            {
                // Taken off even when the check fails, since an immutable folder could not be
                // deleted at the end.
                UnchangeableFactAttribute.Chattr("-i", unchangeable);
            }
        }
    }

    [VolumeFact]
    public void A_full_disk_at_start_is_refused_in_a_window_in_the_player_s_language()
    {
        using var full = Volume.Mount(folder["full"], kilobytes: 64);
        using (var saved = new PreferenceStore(folder["full"], Assert.Fail)) saved.SetInt("language", (int)LanguageType.DE);
        // The language is saved while there is still room, then zeros are written until the disk
        // is full. That cat ends with an error is expected, and Run does not look at exit codes.
        desktop.Run("sh", "-c", $"cat /dev/zero > '{folder["full/filler"]}'");
        AssertRefused(new(desktop, folder["full"], []), "cannot be written", German);
    }

    [VolumeFact]
    public void A_volume_taken_away_under_the_game_is_not_written_in_its_place_and_the_game_says_so()
    {
        // Mounted over the data folder before anything is saved, so that the saves lie on the
        // volume and the folder beneath stays empty.
        using var volume = Volume.Mount(folder.Path, kilobytes: 4096);
        using var twin = SavedPlayer();
        var game = Launch();
        Eventually.True(() => game.LooksLike(twin));

        volume.Unmount();
        var play = twin.Reachable("Home/Play")!.ScreenCenter;
        game.ClickUntil(play, () => !game.LooksLike(twin), "the play screen");
        game.Signal("TERM");
        var (code, complaint) = game.End();

        Assert.Equal(1, code);
        Assert.Contains("cannot be saved", complaint);
        // With the volume gone, this path is the bare folder beneath it. Any entry here would be
        // progress written in the wrong place.
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }

    /// <param name="inWindow">The title of the system's window that says it too, if one can be shown.</param>
    static void AssertRefused(RealGame game, string reason, string? inWindow = "Quizmo Tessel cannot start")
    {
        if (inWindow != null) Assert.Equal(inWindow, game.CloseRefusal());
        var (code, complaint) = game.End();
        Assert.Contains(reason, complaint);
        // The dot does not match a line break, so the complaint must be a single line ending in a
        // full stop and a newline; a stack trace would fail.
        Assert.Matches(@"\A.+\.\n\z", complaint);
        Assert.Equal(1, code);
    }

    /// <summary>Saves some progress for the real game, and returns the same player at rest on a headless home screen.</summary>
    Player SavedPlayer(int level = 9)
    {
        var setup = new Setup { Now = RealGame.Now }.AtLevel(level).With(saved => saved.DeleteKey(HasPressedPlay));

        // Or else, on a weekend evening, the sale might open over the home screen.
        setup = setup.With(saved => saved.SetInt(Twin.NoSale, 1));
        // The same edits that prepare the headless player are applied to the real folder. The
        // store is closed before the return, so a game launched afterwards finds the save
        // finished.
        using (var saved = new PreferenceStore(folder.Path, Assert.Fail)) setup.Saved!(saved);
        return Player.AtHome(setup).Wait(10);
    }

    RealGame Launch(params string[] arguments) => new(desktop, folder.Path, arguments);
}
