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

    /// <summary>Begins counting from nought; the frame that the owner's stage is in, if any, has passed already.</summary>
    public void Begin(Node owner)
    {
        (Seconds, Frames) = (0, 0);
        Resume(owner);
    }

    /// <summary>Goes on counting from now, after a pause.</summary>
    public void Resume(Node owner)
    {
        var stage = owner.FindStage();
        (countedStage, countedFrame) = (stage, stage?.Frame ?? 0);
    }

    /// <summary>Counts the frame that <paramref name="stage"/> is in, unless it has been counted.</summary>
    public void Count(Stage stage)
    {
        if (stage == countedStage && stage.Frame == countedFrame) return;
        (countedStage, countedFrame) = (stage, stage.Frame);
        Seconds += stage.DeltaTime;
        Frames++;
    }
}
