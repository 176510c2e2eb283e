/*
 * Waits above the top edge and, on a notice from PickupedLetterHandler, slides in, pauses and
 * slides out again, 1.5 seconds in all.
 */
namespace Tessel.Game;

/// <summary>A toast that slides down from the top edge for two notices of the word check.</summary>
public sealed class GameNofitication : Component
{
    const float SlideSeconds = 0.5f;

    Tween? moveTween;

    public required Label content { get; init; }
    public required Image img { get; init; }

    /// <summary>
    /// Ten units more than its own height: a toast 140 high rests at 150.
    /// </summary>
    float OutOfSight => Node.Size.Y + 10;

    protected override void OnEnable()
    {
        (img.Color, content.Color) = (ColorConfig.Instance.currentSeriesColor, ColorConfig.Instance.currentSeriesInk);
        Withdraw();
    }

    protected override void Start()
    {
        PickupedLetterHandler.Instance.onWordLengthWrong += () => Show("Wrong_word_length!");
        PickupedLetterHandler.Instance.onPickupExistedDictionaryWord += _ => Show("Bonus_word_already_found!");
    }

    protected override void OnDisable() => Withdraw();

    void Withdraw()
    {
        // A slide still running would go on moving the node after the reset.
        moveTween?.Kill();
        Node.AnchoredY = OutOfSight;
    }

    void Show(string key)
    {
        content.Text = LanguageService.Instance.GetStringByKey(key, key);
        // A notice that comes during a slide replaces the text but does not restart or lengthen
        // the slide.
        if (moveTween is { IsPlaying: true }) return;
        moveTween = Node.Sequence()
            .Append(Node.TweenAnchoredY(0, SlideSeconds))
            .AppendInterval(0.5f)
            .Append(Node.TweenAnchoredY(OutOfSight, SlideSeconds));
    }
}
