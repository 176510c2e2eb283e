/*
 * Holds the state and look of one grid cell as it goes from hidden to selected to revealed, and is
 * reused from level to level. Reset and SetViewToOrigin wipe what the last level left, and
 * ViewWillAppear then colours the cell and grows it into view. Selection only animates the frame
 * and a small pulse, while Land and Hint reveal the letter through SetViewToFillLetter. The star
 * has its own flight, tracked by starDurateAnimation so that a reveal or a disabled cell does not
 * leave it in a wrong state.
 */
namespace Tessel.Game;

/// <summary>One pooled cell of the grid, with its letter, its star and its selection frame.</summary>
public sealed class GameLetterGridCell : Component
{
    public const float AuthoredSize = 158;

    const float HiddenOpacity = 2 / 3f;

    Color filledColor;
    /// <summary>
    /// True from AnimateStar until PutStarBack; meanwhile a reveal must leave the star visible.
    /// </summary>
    bool starDurateAnimation;
    Sequence? selectSq, unSelectSq;

    public required Color originColor { get; init; }
    public float animateDuration { get; init; } = 0.65f;
    public required Image GridImage { get; init; }
    public required Image TipsFrameImage { get; init; }

    /// <summary>The opacity of the frame together with its outline.</summary>
    public required Group TipsFrameGroup { get; init; }

    public required Image StarBonusImage { get; init; }
    public required Label LetterText { get; init; }
    public required Button btn { get; init; }
    public required Node shakeAnimationObject { get; init; }
    public required Node landAnimationObject { get; init; }
    public required Node viewRect { get; init; }
    public required Group viewCanvas { get; init; }

    public string Letter { get; private set; } = "";
    public bool isStarWord { get; private set; }
    public bool isReveal { get; private set; }

    /// <summary>A found word's letter is on its way here.</summary>
    public bool isAboutToReveal { get; private set; }

    /// <summary>The indexes of the words through this cell.</summary>
    public List<int> belongList { get; } = [];

    /// <summary>
    /// Worked out at each use, so that it follows the current scene.
    /// </summary>
    static Color HiddenColor => (BoardRules.IsLightScene ? Color.White : Color.Black).WithAlpha(HiddenOpacity);

    Node Frame => TipsFrameImage.Node;
    Node Star => StarBonusImage.Node;

    /// <summary>
    /// Leaves the view at scale zero, so the cell stays invisible until ViewWillAppear grows it. It
    /// also empties belongList, so the words through the cell must be added after this call.
    /// </summary>
    public void Reset()
    {
        (viewRect.Scale, viewRect.AnchoredPosition, viewCanvas.Opacity) = (Vector2.Zero, Vector2.Zero, 1);
        (Frame.Scale, Star.AnchoredPosition) = (Vector2.One, Vector2.Zero);
        belongList.Clear();
    }

    /// <summary>
    /// Both reveal flags must be cleared here: with isReveal left over from an earlier level,
    /// SetViewToFillLetter would return at once and the new letter would never show.
    /// </summary>
    public void SetViewToOrigin(string letter, Color fillColor, bool isBonus)
    {
        (Letter, filledColor, isStarWord, isReveal, isAboutToReveal) = (letter, fillColor, isBonus, false, false);
        GridImage.Color = originColor;
        Frame.SetActive(false);
        StarBonusImage.Color = Color.White;
        Star.SetActive(isBonus);
        LetterText.Text = letter;
        LetterText.Color = LetterGridLayout.Instance.LetterColor;
        LetterText.Node.SetActive(false);
        btn.Interactable = true;
        shakeAnimationObject.SetActive(false);
    }

    public void SetViewToFillLetter()
    {
        // A crossing cell can be filled once for each of its words; only the first call changes
        // anything.
        if (isReveal) return;
        (isReveal, isAboutToReveal) = (true, false);
        Frame.SetActive(false);
        GridImage.Color = filledColor;
        LetterText.Node.SetActive(true);
        // Only a crossing stays tappable, as its other word may still be unfound. The count is
        // read now, so belongList must be complete before the reveal.
        btn.Interactable = belongList.Count > 1;
        if (!starDurateAnimation) Star.SetActive(false);
    }

    /// <summary>Takes a letter that has flown in, with a bounce.</summary>
    public void Land()
    {
        SetViewToFillLetter();
        landAnimationObject.Reactivate();
    }

    public void SetIsStarWord()
    {
        isStarWord = true;
        Star.SetActive(true);
    }

    /// <summary>
    /// Lets UpdateClueCardState show the letter on the cards while it is still flying to the grid.
    /// </summary>
    public void MarkAsRevealBeforeAnimationComplete() => isAboutToReveal = true;

    public void ViewWillAppear()
    {
        GridImage.Color = isReveal ? filledColor : HiddenColor;
        if (!isReveal) TipsFrameImage.Color = BoardRules.IsLightScene ? Color.Black : Color.White;
        viewCanvas.Opacity = 1;
        // The random delay staggers the cells; the last is fully grown after at most 0.3 + 0.25 =
        // 0.55 seconds.
        viewRect.Scaled(0).TweenScale(1, 0.25f).Delayed(Rand.Float(0, 0.3f));
    }

    public void ViewWillDisappear()
    {
        btn.Interactable = false;
        Star.SetActive(false);
    }

    public void SetViewForGuideAppear()
    {
        // The guide shows hidden cells in white whatever the scene, and the star is raised
        // separately to stay in front of its cell.
        GridImage.Color = isReveal ? filledColor : Color.White.WithAlpha(HiddenOpacity);
        (Node.SortOrder, Star.SortOrder) = (BoardOrder.Guided, BoardOrder.GuidedFront);
    }

    public void SetViewForGuideDismiss()
    {
        GridImage.Color = isReveal ? filledColor : HiddenColor;
        (Node.SortOrder, Star.SortOrder) = (null, BoardOrder.Star);
    }

    public void SetViewToSelectAnim()
    {
        // A fade still running is stopped without completing, or its end would hide the frame
        // shown here. An earlier pulse is completed instead, so that the new one starts from full
        // size.
        unSelectSq?.Kill();
        selectSq?.Kill(complete: true);
        Frame.SetActive(!isReveal);
        (TipsFrameImage.Color, TipsFrameGroup.Opacity) = (ColorConfig.Instance.currentSeriesColor, 1);
        selectSq = Node.Sequence()
            .Append(viewRect.TweenScale(1.02f, 0.2f)).Join(Frame.TweenScale(1.12f, 0.2f))
            .Append(viewRect.TweenScale(1, 0.1f)).Join(Frame.TweenScale(1, 0.1f));
    }

    public void SetViewToUnSelectAnim(int lastIndex, int selectIndex)
    {
        // A cell on both the old and the new word drops its frame at once, without a fade. With
        // belongList [2, 5], a move from 2 to 5 ends here. Selecting the cell has to come after
        // this call, or the new frame would be hidden again.
        if (belongList.Count > 1 && belongList.Contains(lastIndex) && belongList.Contains(selectIndex))
        {
            Frame.SetActive(false);
            return;
        }
        unSelectSq?.Kill(complete: true);
        unSelectSq = Node.Sequence()
            .Append(Frame.TweenScale(1.1f, 0.1f)).Join(TipsFrameGroup.TweenOpacity(0.2f, 0.2f))
            .Append(Frame.TweenScale(1, 0.1f));
        unSelectSq.OnComplete(() => Frame.SetActive(false));
    }

    public void shakeAnimation() => shakeAnimationObject.Reactivate();

    /// <summary>Flies the star to the coin counter, swinging out to the left. The caller pays for it.</summary>
    public void AnimateStar(float delay)
    {
        starDurateAnimation = true;
        Star.SetActive(true);

        var (start, target) = (Star.Position, LetterGridLayout.Instance.coinTarget.Position);
        var mid = (start + target) / 2;
        // The turning point lies 0.3 to the left of whichever end is further left: a flight from X
        // 2 to X 0 swings out to -0.3.
        var corner = Vector2.Min(start, target) - new Vector2(0.3f, 0);
        Vector2[] waypoints =
            [start, new(corner.X, (start.Y + mid.Y) / 2), new(corner.X, mid.Y), Vector2.Lerp(corner, mid, 0.35f), target];

        Star.FlyThrough(GUIBezierPathTool.bezierPathForPoints(waypoints, 5), animateDuration).Delayed(delay).OnComplete(LandStar);
        CoinSoundControl.Instance.PlayCoinSound(delay);
        // The fade fills the last tenth of the flight: at 0.65 seconds it starts 0.585 after the
        // delay and ends as the star lands. PutStarBack restores the opacity.
        StarBonusImage.TweenOpacity(0.3f, animateDuration * 0.1f).Delayed(delay + animateDuration * 0.9f);
    }

    /// <summary>The unfound word through this cell that a tap would select, or -1.</summary>
    public int GetSelectIndex()
    {
        var words = MatchedWordHandler.Instance;
        // The explicit -1 is needed because 0 is a valid word index. With belongList [0, 3] and
        // word 0 selected, the result is 3 if that word is unfound, otherwise -1.
        return belongList.FirstOrDefault(
            index => index != ClueCardLayout.selectWordIndex && words.unMatchedLevelWord.Contains(words.levelWord[index]), -1);
    }

    public void ShowWordExplanationAcrossThisGrid() => LetterGridLayout.Instance.ShowWordExplanationAcrossThisGrid(this);

    public void Hint()
    {
        // No letter flies in for a hint, so the cell is revealed at once, along with the effect.
        PlayHintAnimation();
        Land();
    }

    protected override void Start() => PlayGameViewController.Instance.onViewWillDisAppear += ViewWillDisappear;

    // A star still in the air lands now: the cell may serve another level before the flight would have ended.
    protected override void OnDisable()
    {
        shakeAnimationObject.SetActive(false);
        landAnimationObject.SetActive(false);
        if (starDurateAnimation) PutStarBack();
    }

    void PlayHintAnimation() => LetterGridLayout.Instance.HintOnCell(viewRect);

    void LandStar()
    {
        PutStarBack();
        CoinSoundControl.Instance.PlayCoinDoneSound(0);
    }

    void PutStarBack()
    {
        // The tweens go first, or a flight cut short would keep moving the star after its place is
        // reset. Only LandStar adds the landing sound; a star put back by OnDisable is silent.
        Star.KillTweens();
        (Star.AnchoredPosition, StarBonusImage.Opacity, starDurateAnimation) = (Vector2.Zero, 1, false);
        Star.SetActive(false);
    }
}
