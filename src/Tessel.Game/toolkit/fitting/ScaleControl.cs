namespace Tessel.Game;

/// <summary>The screen's shape against the 1080 x 1920 design.</summary>
public static class ScaleControl
{
    public const float ReferenceAspect = 0.5625f;

    public static readonly Vector2 defaultRatiio = Canvas.ReferenceSize;

    /// <summary>1 on screens at least as tall as the design, less on wider ones.</summary>
    public static float currentRatio => MathF.Min(1, defaultRatiio.X / defaultRatiio.Y / Screen.Aspect);

    public static bool IsWide => Screen.Aspect > ReferenceAspect;
}
