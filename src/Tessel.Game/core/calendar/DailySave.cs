using System.Globalization;
using System.Text;

namespace Tessel.Game;

/// <summary>The calendar of daily puzzles: one file for each language, of which one is loaded at a time.</summary>
public static class DailySave
{
    static readonly RunLocal<State> Local = new(() => new());

    /// <summary>Null until <see cref="init"/>.</summary>
    public static Calendar? calendarNow => Loaded.Calendar;

    /// <summary>The record of the month on show.</summary>
    public static MonthBean GetCurrentMonth => Loaded.Month;

    /// <summary>The month on show.</summary>
    public static ref point Current => ref Loaded.Current;

    /// <summary>Today's month, or the last recorded one when the clock has been set back.</summary>
    public static point now => Loaded.Now;

    /// <summary>The date treated as today, which never goes back.</summary>
    public static DateTime datenow => Loaded.Date;

    public static int GetNowDay => datenow.Day;
    public static int curMonthDays => Loaded.MonthDays;

    /// <summary>The stars at which the four chests are reached; the last is the number of days of the month.</summary>
    public static int[] jinduStarsNum => Loaded.Milestones;

    static State Loaded => Local.Value;

    /// <summary>Loads the current language's calendar and prepares today's month.</summary>
    public static void init()
    {
        var (state, today) = (Loaded, Clock.Now.Date);
        state.File = Path.Combine(App.Current.DataFolder, "CalendarJson_" + LanguageService.Instance.GetLanguageName());
        // Read once a run: what the game holds may be newer than the file, which may not have been written yet.
        if (!state.Read.TryGetValue(state.File, out var calendar))
            state.Read[state.File] = calendar = ReadJson(state.File) ?? new() { NewestDate = today.ToShortDateString() };
        state.Calendar = calendar;

        var thisMonth = new point(today.Year, today.Month);
        var lastRecorded = calendar.Years is [.., var year] ? new point(year.yearNum, year.Months[^1].MonthNum) : thisMonth;
        state.Current = state.Now = lastRecorded > thisMonth ? lastRecorded : thisMonth;
        initCurrent();

        if (!DateTime.TryParse(calendar.NewestDate, CultureInfo.CurrentCulture, out state.Date))
            Log.Error("Convert Date Error(Save Init) : " + calendar.NewestDate);
        if (state.Date < today) (state.Date, calendar.NewestDate) = (today, today.ToShortDateString());

        state.Milestones[3] = state.MonthDays = DateTime.DaysInMonth(Current.x, Current.y);
    }

    /// <summary>Finds the record of the month on show. Only today's month is added to the calendar when it has none.</summary>
    public static void initCurrent()
    {
        var year = calendarNow!.Years.Find(each => each.yearNum == Current.x);
        if (year?.Months.Find(each => each.MonthNum == Current.y) is { } recorded) Loaded.Month = recorded;
        else if (Current != now) CreatNewMonth(year: null);
        else if (year is null) CreatNewYear();
        else CreatNewMonth(year);
    }

    /// <summary>Shows today's month again.</summary>
    public static void resetCurrent()
    {
        if (Current == now) return;
        Current = now;
        initCurrent();
    }

    /// <summary>Today's record, made when missing.</summary>
    public static DayBean GetDayNow()
    {
        var days = calendarNow!.Years[^1].Months[^1].Days;
        if (days.Count == 0 || days[^1].Day != GetNowDay) days.Add(new() { Day = GetNowDay });
        return days[^1];
    }

    /// <summary>-1, 0 or 1 for a day of the month on show before, on or after today; -1 throughout any other month.</summary>
    public static int CompareNew(int day) =>
        Current != now ? -1 : Math.Sign((Current.x, Current.y, day).CompareTo((datenow.Year, datenow.Month, datenow.Day)));

    /// <summary>
    /// Writes the loaded calendar, if any, to the file it came from: the language may have changed since. A calendar
    /// that cannot be written is written later, as progress is.
    /// </summary>
    public static void Save()
    {
        if (calendarNow is not null)
            App.Current.Preferences.Write(Loaded.File, Encoding.UTF8.GetBytes(JsonRecords.Write(calendarNow)));
    }

    static void CreatNewYear()
    {
        var year = new YearBean { yearNum = Current.x };
        calendarNow!.Years.Add(year);
        CreatNewMonth(year);
    }

    static void CreatNewMonth(YearBean? year)
    {
        Loaded.Month = new() { MonthNum = Current.y };
        year?.Months.Add(Loaded.Month);
    }

    // A calendar that cannot be read is begun anew, and the player is told where the stars that it held are kept.
    static Calendar? ReadJson(string file)
    {
        string keptAs;
        try
        {
            var text = SavedFile.ReadText(file, out var odd);
            if (odd != null)
            {
                Log.Error($"The calendar {odd.Why}, and was set aside as {odd.SetAsideAs}.");
                keptAs = odd.SetAsideAs;
            }
            else if (text is not { Length: > 0 }) return null;
            else if (Calendar.Parse(text) is { } calendar) return calendar;
            else keptAs = SetAside(file);
        }
        catch (Exception problem) when (problem.IsFileFailure())
        {
            Log.Error(problem.Message);
            keptAs = SetAside(file);
        }
        INotices.Current.Show("Notice_CalendarLost", Path.GetFileName(keptAs));
        return null;
    }

    /// <summary>Returns where the file now is.</summary>
    static string SetAside(string file)
    {
        try
        {
            var aside = AtomicFile.SetAside(file);
            Log.Error($"The calendar could not be read, and was set aside as {aside}.");
            return aside;
        }
        catch (Exception problem) when (problem.IsFileFailure())
        {
            Log.Error($"The calendar could be neither read nor set aside: {problem.Message}");
            return file;
        }
    }

    sealed class State
    {
        public readonly int[] Milestones = [2, 10, 20, 30];
        public readonly Dictionary<string, Calendar> Read = [];
        public string File = "";
        public Calendar? Calendar;
        public MonthBean Month = new();
        public point Current, Now;
        public DateTime Date;
        public int MonthDays;
    }
}
