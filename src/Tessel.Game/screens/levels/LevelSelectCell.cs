/*
 * Shows one level of a series as a round button and starts that level when tapped. setView
 * compares the level's order with GameData's UnlockLevel to pick a locked, playing or completed
 * look, and takes sizes, colours and letters from that. An enabled cell begins at zero scale, so
 * it stays unseen until the level page has Appear called on it. Disabling it drops the calls still
 * waiting and switches both animations off.
 */
namespace Tessel.Game;

/// <summary>The circle of one level: its number and, once it is unlocked, its letters in a ring.</summary>
public sealed class LevelSelectCell : Component
{
    /// <summary>
    /// Also the number of letter labels the template makes, so setView cuts the letters to this
    /// length.
    /// </summary>
    public const int MostLetters = 7;

    const float completeScaleSize = 62, playingScaleSize = 82;

    /// <summary>The radius of the ring of letters.</summary>
    float YScale = completeScaleSize;

    public int indexAtSet { get; private set; }
    public WordLevel data { get; private set; } = new();
    public WordSeries wordsetForView { get; private set; } = new();

    public required Label levelIndexText { get; init; }
    public required Image bgImage { get; init; }
    public required Shadow bgImageShadow { get; init; }
    public required Node circleRT { get; init; }
    public required Button startBtn { get; init; }
    public required Node animateRing { get; init; }
    public required Label[] alphabetText { get; init; }
    public required Vector2 completeCircleSize { get; init; }
    public required Vector2 playingCircleSize { get; init; }
    public required Vector2 lockedCircleSize { get; init; }
    public required Node appearAnimationObject { get; init; }
    public required Node disappearAnimationObject { get; init; }

    public void setView(WordLevel wordlevel, WordSeries wordset, int idxAtSet)
    {
        (data, wordsetForView, indexAtSet) = (wordlevel, wordset, idxAtSet);
        // With UnlockLevel at 20, level 21 is locked, 20 is playing and 19 is completed. Once all
        // levels are completed none is playing, and the one at UnlockLevel takes the completed
        // look.
        var locked = GameData.Instance.UnlockLevel < data.order;
        var playing = GameData.Instance.UnlockLevel == data.order && !GameData.Instance.HasCompletedAllLevels;

        startBtn.Interactable = !locked;
        animateRing.SetActive(playing);
        bgImage.Color = playing ? Color.White : ColorConfig.Instance.currentSeriesColor;
        circleRT.SizeDelta = playing ? playingCircleSize : locked ? lockedCircleSize : completeCircleSize;
        bgImageShadow.Enabled = !playing;
        bgImageShadow.Offset = new(0, locked ? -9 : -5);

        levelIndexText.Text = (indexAtSet + wordsetForView.firstLevelAtSet).ToString();
        var digits = ColorUtils.ParseRgb(wordsetForView.digit_color);
        // InkOn reads the background's colour, so that colour has to be set before this.
        levelIndexText.Write(playing ? Color.Black : ColorUtils.InkOn(bgImage.Color, digits));
        levelIndexText.FontSize = playing ? 58 : 48;
        levelIndexText.Node.SizeDelta = new(playing ? 110 : 95, 60);

        // SetAlphabetText multiplies by this radius, so it is set before the letters are placed.
        YScale = playing ? playingScaleSize : completeScaleSize;
        // An empty string makes SetAlphabetText hide all the labels, so a locked level shows its
        // number alone.
        var letters = locked ? "" : data.words[..Math.Min(data.words.Length, MostLetters)];
        if (playing) SetAlphabetText(letters, Color.Black, LetterSize(44, letters.Length));
        else SetAlphabetText(letters, ColorConfig.Instance.currentSeriesInk, LetterSize(36, data.words.Length));
    }

    public void Appear() => appearAnimationObject.PlayInsteadOf(disappearAnimationObject);

    public void Disappear() => disappearAnimationObject.PlayInsteadOf(appearAnimationObject);

    public void Play()
    {
        // The switch lock outlasts the page's fade, so this also turns away a second tap on the way out.
        if (!ApplicationSceneManager.Instance.CanSwitch) return;
        // Comes after the lock check, so that a refused tap leaves the current level as it was.
        GameInfoHolder.Instance.MoveTo(data);
        ApplicationSceneManager.Instance.SwitchToPlayGameScene();
    }

    protected override void OnEnable() => Node.Scale = Vector2.Zero;

    // The page is gone before the last cells have had their turn to leave; they must not take it when it returns.
    protected override void OnDisable()
    {
        CancelCalls();
        appearAnimationObject.SetActive(false);
        disappearAnimationObject.SetActive(false);
    }

    /// <summary>
    /// Takes 1.2 off for each letter beyond three and cuts the fraction: five letters starting from
    /// 44 give 41.6, hence 41.
    /// </summary>
    static int LetterSize(int sizeForThree, int letters) => (int)(sizeForThree + (letters - 3) * -1.2f);

    void SetAlphabetText(string letters, Color color, int fontSize)
    {
        var places = RoundPositionCalculator.positionForItemCount(letters.Length);
        foreach (var (i, label) in alphabetText.Index())
        {
            // Labels are reused when the cell gets another level, so those past the last letter
            // must be switched off.
            label.Node.SetActive(i < letters.Length);
            if (i >= letters.Length) continue;
            (label.Text, label.FontSize) = (letters[i].ToString(), fontSize);
            label.Write(color);
            // A place of (0, 1) at the playing radius of 82 lands at (0, 78).
            label.Node.AnchoredPosition = places[i] * YScale - new Vector2(0, 4);
        }
    }
}
