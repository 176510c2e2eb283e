/*
 * Runs the deck's moves as coroutines that start tweens and yield the waits between them. The
 * shared steps, such as Rise and HopIntoPlaces, are iterators too, and each move passes their
 * waits on one by one. Select, tap and match take a number from BeginMove, which also turns the
 * input off, and compare it with latestMove after waiting; an outdated move leaves the settling
 * and the input to its successor. Places() lists the front card first, so reversed loops start at
 * the back.
 */
namespace Tessel.Game;

// The deck's timed moves. Input returns before a move has quite ended, so a new one may overtake it.
public sealed partial class ClueCardLayout
{
    const float MoveSeconds = 0.3f, FlySeconds = 0.5f;

    /// <summary>Counts the moves begun. Only the latest may settle the cards and give the input back.</summary>
    int latestMove;

    Routine? focusing;

    /// <summary>
    /// Spreads half a second over the cards: 20 cards wait 0.025 s each, while ten or fewer meet
    /// the 0.05 s cap. With no cards the float division gives infinity, which is clamped to the cap
    /// too.
    /// </summary>
    Wait Interval => Wait.Seconds(Math.Clamp(0.5f / cardOrderList.Count, 0.01f, 0.05f));

    static Vector2 OffScreen(Vector2 position) => position + new Vector2(Loading.canvasWidth, 0);

    int BeginMove()
    {
        AnimPlaying();
        return ++latestMove;
    }

    IEnumerator<Wait> ClueCardInAnim()
    {
        var places = Places();
        foreach (var (card, position, _) in places) card.Node.AnchoredPosition = OffScreen(position);
        yield return Wait.Seconds(0.25f);
        foreach (var (card, position, _) in Enumerable.Reverse(places))
        {
            card.ClueCardInAnim(position);
            yield return Interval;
        }
        yield return Wait.Seconds(MoveSeconds);
        AnimStop();
    }

    IEnumerator<Wait> ClueCardOutAnim()
    {
        // Outdates a move that is still waiting, so that its hops cannot pull cards back while
        // they slide out.
        latestMove++;
        if (cardOrderList.Count == 0) yield break;
        foreach (var (card, position, _) in Places())
        {
            card.Node.TweenAnchored(OffScreen(position), MoveSeconds);
            yield return Interval;
        }
        yield return Wait.Seconds(MoveSeconds);
        AnimStop();
    }

    IEnumerator<Wait> SelcetClueCardAnim(int selectIndex)
    {
        var move = BeginMove();
        var (card, position, scale) = Places().Find(place => place.Card == clueCardList[selectIndex]);
        foreach (var wait in Rise(card)) yield return wait;
        card.Node.BringToFront();
        card.Node.TweenAnchored(position, MoveSeconds);
        card.Node.TweenScale(scale, MoveSeconds);
        yield return Wait.Seconds(MoveSeconds);

        if (move != latestMove) yield break;
        AnimStop();
        ReOrderCard();
        // The front place is skipped, since the chosen card has just glided there and would
        // visibly hop twice.
        foreach (var wait in HopIntoPlaces(move, skipping: 1)) yield return wait;
        PulseFront(move, 0.15f);
    }

    IEnumerator<Wait> TapClueCardAnim(int tapIndex)
    {
        var move = BeginMove();
        var card = clueCardList[tapIndex];
        foreach (var wait in Rise(card)) yield return wait;
        card.Node.SendToBack();
        // Only the position glides to the last place; the scale for it comes with the hop below.
        card.Node.TweenAnchored(GetCardPosAndScale(cardOrderList.Count).Positions[^1], MoveSeconds);
        yield return Wait.Seconds(MoveSeconds);

        if (move != latestMove) yield break;
        AnimStop();
        foreach (var wait in HopIntoPlaces(move)) yield return wait;
        PulseFront(move, 0.15f);
    }

    IEnumerator<Wait> MatchWordAnim(int matchIndex)
    {
        var move = BeginMove();
        var card = clueCardList[matchIndex];
        card.ClueMatchWordAnim();
        yield return Wait.Seconds(0.4f);
        foreach (var wait in HopIntoPlaces(move)) yield return wait;
        yield return Wait.Seconds(0.15f);

        if (move == latestMove) AnimStop();
        PulseFront(move, 0.1f);
        yield return Wait.Seconds(0.2f);
        // Not tied to the latest move: even an overtaken match has to send its card off and return
        // it to the pool.
        foreach (var wait in FlyAway(card)) yield return wait;
    }

    // Input stays off until the screen starts to disappear.
    IEnumerator<Wait> CompleteAnim(int matchIndex)
    {
        BeginMove();
        var card = clueCardList[matchIndex];
        card.ClueMatchWordAnim();
        yield return Wait.Seconds(0.4f);
        card.letterCanvasGroup.TweenOpacity(0, 0.4f);
        yield return Wait.Seconds(0.8f);
        foreach (var wait in FlyAway(card)) yield return wait;
    }

    IEnumerator<Wait> FocusOnCurWordAnim(int index, bool isMatchOrInit)
    {
        yield return isMatchOrInit ? Wait.Seconds(0.5f) : Wait.NextFrame;
        var cells = letterLayout.CellsOf(index);
        foreach (var cell in cells)
        {
            cell.SetViewToSelectAnim();
            // Eight cells follow each other at 0.0375 s, 0.3 s in all; six or fewer keep to the
            // 0.05 s cap.
            yield return Wait.Seconds(Math.Clamp(0.3f / cells.Count, 0.01f, 0.05f));
        }
    }

    IEnumerator<Wait> RevertLastWordAnim(int lastIndex, int selectIndex)
    {
        yield return Wait.NextFrame;
        foreach (var cell in letterLayout.CellsOf(lastIndex)) cell.SetViewToUnSelectAnim(lastIndex, selectIndex);
    }

    IEnumerable<Wait> Rise(ClueCard card)
    {
        yield return Wait.NextFrame;
        card.Node.TweenAnchoredY(clueCardAnimPosY, MoveSeconds);
        yield return Wait.NextFrame;
        // Together with the extra frame this outlasts the tween, so the caller's next tween of the
        // same position does not compete with it.
        yield return Wait.Seconds(MoveSeconds);
    }

    /// <summary>The cards hop into their places from back to front, but for the first <paramref name="skipping"/>.</summary>
    IEnumerable<Wait> HopIntoPlaces(int move, int skipping = 0)
    {
        foreach (var (card, position, scale) in Places().Skip(skipping).Reverse())
        {
            // Tested for each card, so a move overtaken halfway stops touching cards at once but
            // still runs out its waits.
            if (move == latestMove) card.SelectClueCardAnim(position, scale);
            yield return Interval;
        }
    }

    void PulseFront(int move, float seconds)
    {
        if (move == latestMove && Places() is [var front, ..]) front.Card.Pulse(seconds, front.Scale);
    }

    IEnumerable<Wait> FlyAway(ClueCard card)
    {
        card.ClueCardFlyAnime(FlySeconds);
        yield return Wait.Seconds(FlySeconds);
        // Recycling kills the card's tweens, so it comes only after the whole flight.
        objectPool.Recycle(card.Node);
    }
}
