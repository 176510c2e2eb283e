namespace Tessel.Headless;

// What the monkey does to the data folder: it refuses writes for a while, to the calendar alone or to every file that the
// game replaces, as a full disk or a file that may not be changed would.
public sealed partial class Monkey
{
    /// <summary>
    /// Time for many of the game's tries to write what it could not, which come every half second of the machine's time
    /// whatever the frames do. They are waited for without a frame, so that a seed plays the same game on a busy machine.
    /// </summary>
    static readonly TimeSpan Recovery = TimeSpan.FromSeconds(30);

    bool refusing;

    static IEnumerable<string> Replaced =>
    [
        "preferences.json", "gy_config_online.json", "store_unfinished.json",
        .. Enum.GetValues<LanguageType>().Select(language => "CalendarJson_" + language.Code()),
    ];

    /// <summary>Plays the day's puzzle where it is there to play, else a level, while the folder refuses writes.</summary>
    void RefuseWrites()
    {
        if (player.Scene == SceneType.Undefined) return;
        var wholeFolder = dice.OneIn(2);
        var names = wholeFolder ? Replaced : ["CalendarJson_" + LanguageService.Instance.GetLanguageName()];

        // A folder in the place of the file that is written first and then renamed: nothing deletes it, and nothing
        // is written into it.
        var walls = names.Select(name => Path.Combine(player.App.DataFolder, name + ".tmp")).ToList();

        // What the last frame changed is written first, so that the walls go up while the game writes nothing.
        player.App.Preferences.Flush();
        foreach (var wall in walls)
        {
            if (File.Exists(wall)) File.Delete(wall);
            Directory.CreateDirectory(wall);
        }
        journal.Count("writes refused", wholeFolder ? "by the whole folder" : "to the calendar");

        // A kill now would lose what could not be written, as it must.
        (refusing, killAt) = (true, null);
        try
        {
            if (GameData.Instance.UnlockLevel > HomeViewController.LastLevelWithoutDaily && !GameData.Instance.IsNewDailyCompelte)
            {
                GoHome();
                Run("Home/Daily");
            }
            FinishALevel();
            if (dice.OneIn(2)) VisitTheDailyPuzzle();
            AssertUnsavedIsSaid();
        }
        finally
        {
            refusing = false;
            foreach (var wall in walls) Directory.Delete(wall);
        }

        if (!SpinWait.SpinUntil(() => player.App.Preferences.Problem is null, Recovery))
            throw new PlayException($"Saving did not begin again within {Recovery.TotalSeconds} s of the folder taking writes.");
        player.App.Preferences.Flush();
        if (SavedWatch.Difference(player.App) is { } difference)
            throw new PlayException($"What the game holds was not saved once the folder took writes again: {difference}.");
    }

    // The preferences are written on a thread of their own, and so a moment after the frame that changed them.
    void AssertUnsavedIsSaid()
    {
        if (!SpinWait.SpinUntil(() => player.App.Preferences.Problem is not null || SavedWatch.Difference(player.App) is null, Recovery))
            throw new PlayException($"What the game holds was not saved, and nothing said so: {SavedWatch.Difference(player.App)}.");
    }
}
