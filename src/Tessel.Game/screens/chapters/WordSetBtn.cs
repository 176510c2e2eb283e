/*
 * Draws one series as a round button in one of three states, set at once by setView or reached
 * through timed transitions. setView has to come first, because the inks are worked out from data
 * and fillColor whenever they are read. The transitions combine tweens with calls due later, and
 * both can outlast the series they were started for, so StopAnimations belongs before the button
 * is bound again. A tap records the series and its chapter in GameInfoHolder and then changes the
 * scene.
 */
namespace Tessel.Game;

/// <summary>The round button of one series on the chapter page: complete, playing or locked.</summary>
public sealed class WordSetBtn : Component
{
    /// <summary>From one button of a row to the next.</summary>
    public const float Pitch = 190;

    const float ChangeSeconds = 0.6f;

    static readonly RunLocal<bool> CanRespond = new(() => true);

    /// <summary>
    /// Returned by reference, so a caller can assign to it like a field; it is static, so one
    /// assignment governs the taps on all series buttons.
    /// </summary>
    public static ref bool buttonCanResponse => ref CanRespond.Value;

    public WordSeries data { get; private set; } = new();
    public Color fillColor { get; private set; }

    public required Label wordSetNameText { get; init; }
    public required Node AnimateCircle { get; init; }
    public required Image lockImage { get; init; }
    public required Shadow shadow { get; init; }
    public required Node circleRT { get; init; }
    public required Image circleImage { get; init; }
    public required Button btn { get; init; }
    public required Vector2 completeCircleSize { get; init; }
    public required Vector2 playingCircleSize { get; init; }
    public required Vector2 lockedCircleSize { get; init; }
    public required Node appearAnimationObject { get; init; }
    public required Node disappearAnimationObject { get; init; }

    Component Wobble => lockImage.Node.Require<GUIRotateSeqenceAnimation>();
    bool IsPale => ColorConfig.Instance.textColorShouldBeDeepBlueForSeries(data);
    Color InkOnTheme => ColorUtils.InkOn(ColorConfig.Instance.ColorOf(data),
        IsPale ? ColorConfig.Instance.specialYellowFontColor : Color.White);

    // The yellow series could not be read on white in their own colour, and the others only just.
    Color InkOnWhite => (IsPale ? ColorConfig.Instance.specialYellowFontColor : fillColor.Darker(0.2f)).Deepened(Color.White);

    public void setView(WordSeries series, WordSetState state)
    {
        data = series;
        fillColor = ColorUtils.ParseRgb(series.fill_color);
        wordSetNameText.Text = series.name;
        lockImage.Color = InkOnTheme;
        Show(state);
    }

    public void SetToComplete() => Show(WordSetState.Complete);

    /// <summary>
    /// The padlock wobbles until unlockThisSet removes it at 0.6 s. The name starts to fade in at
    /// 0.5 s and is full at 0.8 s, while the button takes taps from 0.6 s on.
    /// </summary>
    public void PlayLockedToPlaying()
    {
        Wobble.Enabled = true;
        shadow.Enabled = false;
        circleImage.TweenColor(Color.White, ChangeSeconds);
        circleRT.TweenSizeDelta(playingCircleSize, ChangeSeconds);
        CallLater(nameof(ShowSetName), 0.5f);
        CallLater(nameof(unlockThisSet), ChangeSeconds);
    }

    public void PlayPlayingToComplete()
    {
        wordSetNameText.TweenColor(InkOnTheme, ChangeSeconds);
        circleImage.TweenColor(fillColor, ChangeSeconds);
        circleRT.TweenSizeDelta(completeCircleSize, ChangeSeconds);
        // The ring travels one Pitch to the right, to the place of the next button. SetToComplete
        // then hides it, returns it to zero and sets both shadows through Show.
        AnimateCircle.TweenAnchoredX(Pitch, ChangeSeconds).OnComplete(SetToComplete);
    }

    public void btnAppear() => appearAnimationObject.PlayInsteadOf(disappearAnimationObject);

    public void btnDisappear() => disappearAnimationObject.PlayInsteadOf(appearAnimationObject);

    /// <summary>Ends whatever is playing or due, none of which may reach the series that the button shows next.</summary>
    public void StopAnimations()
    {
        CancelCalls();
        appearAnimationObject.SetActive(false);
        disappearAnimationObject.SetActive(false);
        Wobble.Enabled = false;
        foreach (var part in (ReadOnlySpan<Node>)[circleRT, AnimateCircle, wordSetNameText.Node]) part.KillTweens();
        // The hop and the dip move this node, so stopping them midway would leave the disc off its
        // place. Size and colours stay as they are until the next Show.
        circleRT.AnchoredPosition = Vector2.Zero;
    }

    public void GoToThisSet()
    {
        if (!buttonCanResponse || !ApplicationSceneManager.Instance.CanSwitch) return;
        GameInfoHolder.Instance.currentSeries = data;
        GameInfoHolder.Instance.currentChapter = data.Chapter;
        ApplicationSceneManager.Instance.SwitchToSelectLevelScene();
        GameEventController.Instance.ChapterBtnClick();
    }

    void Show(WordSetState state)
    {
        var (playing, locked) = (state == WordSetState.Playing, state == WordSetState.Lock);
        shadow.Enabled = !playing;
        btn.Interactable = wordSetNameText.Enabled = !locked;
        lockImage.Enabled = locked;
        AnimateCircle.AnchoredPosition = Vector2.Zero;
        AnimateCircle.SetActive(playing);
        // With the template's sizes this gives 172 for playing, 128 for locked and 168 for
        // complete.
        circleRT.SizeDelta = playing ? playingCircleSize : locked ? lockedCircleSize : completeCircleSize;
        circleImage.Color = playing ? Color.White : ColorConfig.Instance.ColorOf(data);
        wordSetNameText.Write(playing ? InkOnWhite : InkOnTheme);
    }

    void ShowSetName()
    {
        wordSetNameText.Enabled = true;
        // Starts fully transparent; Write also switches the text's shadow off for this ink, which
        // TweenColor alone would not do.
        wordSetNameText.Write(InkOnWhite.WithAlpha(0));
        wordSetNameText.TweenColor(InkOnWhite, 0.3f);
    }

    void unlockThisSet()
    {
        Wobble.Enabled = lockImage.Enabled = false;
        AnimateCircle.SetActive(true);
        // Set outright, so the final size does not depend on the equally long tween having taken
        // its last step.
        circleRT.SizeDelta = playingCircleSize;
        btn.Interactable = true;
    }
}
