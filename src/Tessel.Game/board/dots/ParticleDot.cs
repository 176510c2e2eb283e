namespace Tessel.Game;

/// <summary>A spark that waits unseen on a cell until the level is complete.</summary>
public sealed class ParticleDot : Component
{
    public required ParticleEmitter dotHeadPS_1 { get; init; }
    public required ParticleEmitter dotTrailNoisePS { get; init; }
    public required ParticleEmitter dotTrainNoNoisePS { get; init; }

    /// <summary>True in the left part of the grid.</summary>
    public bool dotDiretion { get; private set; }

    /// <summary>The first leg bends to the other side of its midpoint.</summary>
    public bool downOrUp { get; set; }

    public DotAnimeType dotAnimType => dotDiretion
        ? downOrUp ? DotAnimeType.LeftAndDown : DotAnimeType.LeftAndUp
        : downOrUp ? DotAnimeType.RightAndDown : DotAnimeType.RightAndUp;

    ParticleEmitter[] Effects => field ??= [dotHeadPS_1, dotTrailNoisePS, dotTrainNoNoisePS];

    public void Init(Vector2 dotPos, bool dirction, Color curColor)
    {
        (Node.AnchoredPosition, dotDiretion) = (dotPos, dirction);
        foreach (var effect in Effects) effect.Color = curColor;
    }

    public void Show() => Array.ForEach(Effects, effect => effect.Play());

    /// <summary>Lets the light die away.</summary>
    public void Hide() => Array.ForEach(Effects, effect => effect.Stop());
}
