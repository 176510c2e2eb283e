/*
 * Shows the word that PickupedLetterHandler reports and reacts to its verdict. Each change of the
 * picked letters goes through the pickupWord setter, which also ends any feedback still running. A
 * verdict starts a fade, a nod or a shake and schedules ResetPickupWord, which empties the text
 * and hides the bubble. Popups, guides that ask for no swipe and leaving the screen reset it at
 * once.
 */
namespace Tessel.Game;

/// <summary>The bubble above the tray: spells the picked letters, and nods or shakes when the word is judged.</summary>
public sealed class PickupLetterTextController : Component
{
    const float FeedbackSeconds = 0.5f;

    /// <summary>
    /// True from the presenting of FirstEnterGame1 to the dismissal of FirstEnterGame2, so it spans
    /// both guides.
    /// </summary>
    bool isPlayGuideShow;
    Tween? fading;

    public required Node PickupLetterTray { get; init; }
    public required Image textBackground { get; init; }
    public required Label pickupLetterText { get; init; }
    public required Group canvasGroup { get; init; }

    /// <summary>For a word found before.</summary>
    public required Node correctAnimation { get; init; }

    public required Node wrongAnimation { get; init; }

    public string pickupWord
    {
        get => pickupLetterText.Text;
        private set
        {
            // Must come first: a reset still pending from the last word would wipe the new
            // letters, and a running fade would go on lowering the opacity that is restored below.
            StopFeedback();
            pickupLetterText.Text = value;
            PickupLetterTray.SetActive(value.Length > 0);
            canvasGroup.Opacity = 1;
        }
    }

    protected override void OnEnable()
    {
        textBackground.Color = ColorConfig.Instance.currentSeriesColor;
        pickupLetterText.Color = ColorConfig.Instance.currentSeriesInk;
        UIViewController.Instance.onPopupViewOnScreen += ResetPickupWord;
        GuideViewController.Instance.onGuideViewPresent += OnGuideViewPresent;
        GuideViewController.Instance.onGuideViewDismiss += OnGuideViewDismiss;
    }

    protected override void Start()
    {
        var handler = PickupedLetterHandler.Instance;
        handler.onPickupWordChange += letters => pickupWord = letters;
        handler.onPickupNewLevelWord += FadeAway;
        handler.onPickupNewDictionaryWord += FadeAway;
        handler.onPickupExistedLevelWord += Nod;
        handler.onPickupExistedDictionaryWord += Nod;
        handler.onPickupWrongWord += ShakeOff;
        PlayGameViewController.Instance.onViewWillDisAppear += ResetPickupWord;
    }

    protected override void OnDisable()
    {
        ResetPickupWord();
        UIViewController.Instance.onPopupViewOnScreen -= ResetPickupWord;
        GuideViewController.Instance.onGuideViewPresent -= OnGuideViewPresent;
        GuideViewController.Instance.onGuideViewDismiss -= OnGuideViewDismiss;
    }

    void ResetPickupWord() => pickupWord = "";

    void FadeAway(string word)
    {
        StopFeedback();
        fading = canvasGroup.TweenOpacity(0, 0.09f);
        // The reset comes 0.01 s after the 0.09 s fade ends, because the setter puts the opacity
        // back to 1 and would make a half-faded bubble flash.
        CallLater(nameof(ResetPickupWord), 0.1f);
    }

    void Nod(string word) => ShowFeedback(correctAnimation);

    void ShakeOff()
    {
        // During the opening guides a wrong word vanishes without the shake.
        if (isPlayGuideShow) ResetPickupWord();
        else ShowFeedback(wrongAnimation);
    }

    void ShowFeedback(Node animation)
    {
        // Hides both animation nodes first, so that the one activated next starts afresh even if
        // it was already showing.
        StopFeedback();
        animation.SetActive(true);
        CallLater(nameof(ResetPickupWord), FeedbackSeconds);
    }

    void StopFeedback()
    {
        // The name must match the one given to CallLater, or the delayed reset would survive.
        CancelCall(nameof(ResetPickupWord));
        fading?.Kill();
        correctAnimation.SetActive(false);
        wrongAnimation.SetActive(false);
    }

    void OnGuideViewPresent(string type)
    {
        if (type == GuideType.FirstEnterGame1) (Node.SortOrder, isPlayGuideShow) = (BoardOrder.Guided, true);
        if (!GuideType.AsksForSwipe(type)) ResetPickupWord();
    }

    void OnGuideViewDismiss(string type)
    {
        if (type == GuideType.FirstEnterGame2) (Node.SortOrder, isPlayGuideShow) = (BoardOrder.Bubble, false);
    }
}
