/*
 * Waits out startDelay once, then hands over to one endlessly looping sequence on the node.
 */
namespace Tessel.Game;

/// <summary>A light that stays dark, fades in, stays lit and fades out, for ever.</summary>
public sealed class TwinkleLight : Component
{
    public float startDelay;
    public float lightDuration;
    public float darkDuration;
    public float fadeDuration = 1;
    public float targetAlpha = 1;

    protected override void Start() => StartRoutine(Twinkle(Node.Require<Image>()));

    IEnumerator<Wait> Twinkle(Image image)
    {
        yield return Wait.Seconds(startDelay);
        // With darkDuration 2, fadeDuration 1 and lightDuration 3, a cycle lasts 2 + 1 + 3 + 1 = 7
        // seconds.
        Node.Sequence()
            .AppendInterval(darkDuration)
            .Append(image.TweenOpacity(targetAlpha, fadeDuration))
            .AppendInterval(lightDuration)
            .Append(image.TweenOpacity(0, fadeDuration))
            .Looped(Tween.Endless);
    }
}
