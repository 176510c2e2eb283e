namespace Tessel.Engine;

/// <summary>
/// Seconds on the clock of whichever stage a node is on, frame by frame: each frame of that stage counts once, and time
/// while the node is on no stage does not count. Scheduled work measures its delay with it, so that it follows its owner.
/// </summary>
struct OwnerTime
{
    Stage? countedStage;
    long countedFrame;

    public double Seconds { get; private set; }

    /// <summary>Frames counted so far.</summary>
    public long Frames { get; private set; }

    /// <summary>
    /// Goes on counting after the frame that <paramref name="stage"/> is in. On no stage it waits: the frame in which its
    /// owner is next seen on one is the last that does not count.
    /// </summary>
    public void From(Stage? stage) => (countedStage, countedFrame) = (stage, stage?.Frame ?? 0);

    /// <summary>Counts the frame that <paramref name="stage"/> is in, unless it has been counted.</summary>
    public void Count(Stage stage)
    {
        if (stage == countedStage && stage.Frame == countedFrame) return;
        var waited = countedStage is null;
        (countedStage, countedFrame) = (stage, stage.Frame);
        if (waited) return;
        Seconds += stage.DeltaTime;
        Frames++;
    }
}
