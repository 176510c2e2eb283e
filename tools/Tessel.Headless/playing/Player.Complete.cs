namespace Tessel.Headless;

// The level-complete screen and the calendar.
public sealed partial class Player
{
    /// <summary>Sits through the celebration of a solved level, and any interstitial, until the buttons can be tapped.</summary>
    public Player WaitForRewards() =>
        WaitForScene(SceneType.GameComplete).WaitFor("Complete/Buttons").Wait(0.2f).CloseAnyAd().Wait(0.5f);

    /// <summary>Takes the main button after a solved level: to the next level, the chapter page or the calendar.</summary>
    public Player Continue()
    {
        WaitForRewards();
        Tap(Sees("Complete/Collect") ? "Complete/Collect"
            : Sees("Complete/ToCalendar") ? "Complete/ToCalendar"
            : "Complete/Next");
        return WaitUntil(() => Scene != SceneType.GameComplete, "the level-complete screen is left").WaitForScene(Scene);
    }

    /// <summary>Goes from the home screen to the board of today's puzzle.</summary>
    public Player PlayDaily() => Tap("Home/Daily").WaitForScene(SceneType.ClueGamePlay).WaitForBoard();

    /// <summary>Writes the calendar that earlier play would have left this month.</summary>
    /// <param name="waitingChests">The chests that have been reached and not opened.</param>
    public Player WithStars(IEnumerable<int> days, params int[] waitingChests)
    {
        App.MakeCurrent();
        DailySave.init();
        DailySave.GetCurrentMonth.Days.AddRange(days.Select(day => new DayBean { Day = day, xing = 1 }));
        DailySave.GetCurrentMonth.Getxing.AddRange(waitingChests);
        return Do(DailySave.Save);
    }
}
