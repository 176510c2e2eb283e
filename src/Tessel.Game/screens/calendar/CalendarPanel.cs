/*
 * Lays out the current month from DailySave. The init method writes the headings, has Creat place
 * and reset the cells, sizes Content to the rows, and ends with DayState, which marks the earned
 * stars; it must follow Creat, which clears them. Cells are kept in dayarr and reused by later
 * layouts.
 */
namespace Tessel.Game;

/// <summary>The month's grid of days, Sunday first.</summary>
public sealed class CalendarPanel : Component
{
    public const float space = 8;

    readonly List<CalendarItem> dayarr = [];

    /// <summary>Builds a day's cell.</summary>
    public required Func<Node> dayItem { get; init; }

    public required Vector2 cellSize { get; init; }

    /// <summary>The colour of the number of a past day, of today and of a future day.</summary>
    public required Color[] textC { get; init; }

    /// <summary>Holds the cells, and takes the height of their rows.</summary>
    public required Node Content { get; init; }

    public required Label DayText { get; init; }
    public required Label MonthText { get; init; }
    public required Label YearText { get; init; }

    /// <summary>Today's cell.</summary>
    public CalendarItem? curItem { get; private set; }

    /// <summary>
    /// Days count from 1 and the list from 0; a day without a cell yet is out of range.
    /// </summary>
    public CalendarItem CellOf(int day) => dayarr[day - 1];

    public void init()
    {
        var (year, month) = (DailySave.Current.x, DailySave.Current.y);
        DayText.Text = $"{DailySave.GetNowDay}";
        MonthText.Text = LanguageService.Instance.GetStringByKey($"MONTH_{month}", $"{month}");
        YearText.Text = $"{year}";

        var (days, firstday) = (DailySave.curMonthDays, (int)new DateTime(year, month, 1).DayOfWeek);
        Creat(days, firstday, cellSize);
        // Rounds up to whole weeks: 31 days from a Saturday (6) give 43 / 7 = 6 rows, 30 days from
        // a Sunday (0) give 36 / 7 = 5.
        var rows = (days + firstday + 6) / 7;
        Content.Size = Content.Size with { Y = rows * (space + cellSize.Y) };
        DayState();
    }

    public void Creat(int days, int firstday, Vector2 size)
    {
        while (dayarr.Count < days) AddCell();
        foreach (var (d, cell) in dayarr.Index())
        {
            cell.Node.SetActive(d < days);
            if (d >= days) continue;

            // With firstday 3, day 1 (d = 0) lands in row 0, column 3, and day 5 in row 1, column
            // 0.
            var (row, column) = Math.DivRem(d + firstday, 7);
            cell.Node.AnchoredPosition = new((space + size.X) * column, -(space + size.Y) * row);
            // CompareNew has to give -1, 0 or 1, as the sum indexes textC.
            var type = CalendarItem.Today + DailySave.CompareNew(d + 1);
            if (type == CalendarItem.Today) curItem = cell;
            // Must precede setColor, which shows a past day's star again; the other way round,
            // missed days would have none.
            cell.setxing(CalendarItem.NoStar);
            cell.setColor(textC[type], type);
        }
    }

    public void DayState()
    {
        foreach (var day in DailySave.GetCurrentMonth.Days.Where(day => day.xing > 0 && day.Day <= dayarr.Count))
            CellOf(day.Day).setxing(CalendarItem.EarnedStar);
    }

    /// <summary>
    /// A cell's place in the list fixes its day, so the number is written only here.
    /// </summary>
    void AddCell()
    {
        var cell = dayItem().Require<CalendarItem>();
        cell.Node.SetParent(Content);
        dayarr.Add(cell);
        cell.setText(dayarr.Count);
    }
}
