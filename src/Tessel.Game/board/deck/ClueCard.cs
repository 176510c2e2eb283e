/*
 * Holds one card's parts and starts tweens on them, while the deck decides the places and when
 * each move is due. A reused card needs Revert before InitCard, since Revert hides the boxes that
 * InitCard shows. Letters then stay hidden until UpdataCardLetterState or ClueMatchWordAnim
 * reveals them. The animation methods return at once, so a caller has to wait out a tween before
 * it recycles the card.
 */
namespace Tessel.Game;

/// <summary>A pooled card of the deck: one word's clue and letter boxes, and the moves the deck makes it do.</summary>
public sealed class ClueCard : Component
{
    const float FoundSeconds = 0.4f, SettleSeconds = 0.15f, matchRotation = -12;

    static readonly Color matchOriColor = Color.White.WithAlpha(0);
    static readonly Vector2 matchMovePos = new(700, 300);

    bool hasAddEvent;

    public required Group myCanvasGroup { get; init; }
    public required Group letterCanvasGroup { get; init; }
    public required Image cardBgImage { get; init; }
    public required Image matchBgImage { get; init; }
    public required Image rightImageWhite { get; init; }
    public required Image rightImageGreen { get; init; }
    public required Button myButton { get; init; }
    public required Label clueText { get; init; }
    public required List<CardLetter> letterList { get; init; }

    /// <summary>
    /// A found card ends up tilted, transparent and ticked. Taking a view from the pool resets only
    /// its scale and position, so the rest is undone here.
    /// </summary>
    public void Revert()
    {
        (Node.Rotation, cardBgImage.Color) = (0, Color.White);
        matchBgImage.Color = rightImageGreen.Color = matchOriColor;
        rightImageWhite.FillAmount = rightImageGreen.FillAmount = 0;
        myCanvasGroup.Opacity = letterCanvasGroup.Opacity = 1;
        foreach (var box in letterList)
        {
            box.Node.SetActive(false);
            box.Revert();
        }
    }

    public void InitCard(string word, string clue)
    {
        clueText.Text = clue;
        // Zip stops at the shorter side: a five-letter word shows the first five boxes, and the
        // others stay hidden.
        foreach (var (box, letter) in letterList.Zip(word))
        {
            box.Node.SetActive(true);
            box.Init(letter.ToString(), ColorConfig.Instance.currentSeriesColor, isDicLetter: false);
        }
    }

    public void AddButtonEvent(Action action)
    {
        // The flag survives Revert, so a pooled card keeps its first action and ignores later
        // ones. That action must therefore not depend on the word the card held at the time.
        if (!hasAddEvent) myButton.Clicked += action;
        hasAddEvent = true;
    }

    public void SetCardTrans(Vector2 position, Vector2 scale) => (Node.AnchoredPosition, Node.Scale) = (position, scale);

    public void UpdataCardLetterState(int k) => letterList[k].SetRevertState();

    public void ClueCardInAnim(Vector2 target) => Node.TweenAnchored(target, 0.3f);

    /// <summary>Settles into a place with a small hop.</summary>
    public void SelectClueCardAnim(Vector2 position, Vector2 scale)
    {
        SetCardTrans(position - new Vector2(0, 5), Vector2.One);
        Node.TweenAnchored(position, SettleSeconds);
        Node.TweenScale(scale, SettleSeconds);
    }

    /// <summary>The found look: the letters fill in and a tick is drawn.</summary>
    public void ClueMatchWordAnim()
    {
        // White draws from 0.3 to 0.7 s and green from 0.4 to 0.8 s, so a white edge runs ahead of
        // the green.
        rightImageWhite.TweenFill(1, FoundSeconds).Delayed(0.3f);
        rightImageGreen.TweenFill(1, FoundSeconds).Delayed(0.4f);
        rightImageGreen.TweenOpacity(1, FoundSeconds).Delayed(0.4f);
        MatchWordAnim();
    }

    public void ClueCardFlyAnime(float t)
    {
        Node.TweenAnchored(matchMovePos, t);
        Node.TweenRotation(matchRotation, t);
        myCanvasGroup.TweenOpacity(0, t);
    }

    public void Pulse(float seconds, Vector2 restingScale) =>
        Node.TweenScale(1.005f, seconds).Eased(Ease.OutBack).OnComplete(() => Node.TweenScale(restingScale, 0.1f));

    void MatchWordAnim()
    {
        foreach (var box in letterList) box.MatchWordAnim(FoundSeconds);
        matchBgImage.TweenOpacity(1, FoundSeconds);
    }
}
