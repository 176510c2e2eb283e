namespace Tessel.Engine;

public enum LoopType
{
    /// <summary>Each cycle starts again from the start value.</summary>
    Restart,

    /// <summary>Every second cycle runs backwards.</summary>
    Yoyo,

    /// <summary>Each cycle carries on from where the last one ended.</summary>
    Incremental,
}
