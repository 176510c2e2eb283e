namespace Tessel.Game;

/// <summary>The screen of the month's daily puzzles. It saves the calendar whenever it goes.</summary>
public sealed class CalendarViewController : ScreenController<CalendarViewController>
{
    public required Node Background { get; init; }

    public override void ViewWillAppear()
    {
        Background.SetActive(true);
        base.ViewWillAppear();
    }

    public override void ViewWillDisappear()
    {
        base.ViewWillDisappear();
        DailySave.Save();
    }

    protected override void ViewDidDisappear() => Background.SetActive(false);

    protected override void OnDestroy() => DailySave.Save();
}
