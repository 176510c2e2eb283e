namespace Tessel.Game;

/// <summary>A keyframe that chooses between a named ease and a curve.</summary>
public abstract record EasedKeyframe
{
    public Easing curve { get; init; } = Ease.Linear;
    public bool useEase { get; init; } = true;
    public Easing ease { get; init; } = Ease.OutQuad;

    internal Easing Easing => useEase ? ease : curve;
}
