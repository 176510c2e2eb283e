namespace Tessel.Game;

/// <summary>A step of the first level's tutorial: asks for one word, and shows how to swipe it until the player tries.</summary>
public abstract class FirstPlayGuideView : Component
{
    public required Node animationObject { get; init; }
    public required Node msgRect { get; init; }
    public required Label content { get; init; }
    public required GuideAnim guideAnim { get; init; }

    /// <summary>Counts from 0.</summary>
    protected abstract int Step { get; }

    /// <summary>The request, with {0} for the word.</summary>
    protected abstract string Message { get; }

    static PickupedLetterHandler Check => PickupedLetterHandler.Instance;

    protected abstract void Finish();

    protected override void Start()
    {
        var word = Check.RequestMatchWord = GuideViewController.WordOfStep(Step);
        // The word is picked out in a colour of its own, which must still read on the card.
        content.Text = ColorUtils.ReadableOn(string.Format(Message, word), msgRect.Require<Image>().Color);
        GameEventController.Instance.onAddWord += OnKeyPicked;
        Check.onPickupCorrectWord += OnRightWord;
        Check.onPickupWrongWord += OnWrongWord;
        StartRoutine(Demonstrate(word));
    }

    protected override void OnDestroy() => StopListening();

    // The tray may still be changing from the word before.
    IEnumerator<Wait> Demonstrate(string word)
    {
        var tray = PlayGameViewController.Instance.Node.All<LetterTrayClue>().Single();
        while (!tray.Holds(word)) yield return Wait.NextFrame;
        guideAnim.DoGuideAnim(tray.letterTransform, tray.letterKeyList.ConvertAll(key => key.Slot));
    }

    void OnKeyPicked(WordGestureReceiver key) => ShowHelp(false);

    void OnWrongWord() => ShowHelp(true);

    void OnRightWord()
    {
        StopListening();
        ShowHelp(false);
        Finish();
    }

    void ShowHelp(bool shown)
    {
        animationObject.SetActive(shown);
        msgRect.SetActive(shown);
    }

    void StopListening()
    {
        GameEventController.Instance.onAddWord -= OnKeyPicked;
        Check.onPickupCorrectWord -= OnRightWord;
        Check.onPickupWrongWord -= OnWrongWord;
    }
}
