namespace Tessel.Game;

/// <summary>What the current position and the screens tell each other about how the player got here. Not saved.</summary>
public static class JourneyFlags
{
    static readonly RunLocal<bool> BackFromDaily = new(), SeriesFinished = new(), ChapterFinished = new();

    /// <summary>The player has left a daily puzzle, so the next change of level keeps the saved words.</summary>
    public static ref bool isBackFormDaily => ref BackFromDaily.Value;

    /// <summary>The chapter page has a newly finished series to celebrate.</summary>
    public static ref bool FinishSeries => ref SeriesFinished.Value;

    /// <summary>The chapter page has a newly finished chapter to celebrate.</summary>
    public static ref bool FinishChapter => ref ChapterFinished.Value;
}
