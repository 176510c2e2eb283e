namespace Tessel.Game;

/// <summary>Flies the letters of a found word from a row of slots into their cells.</summary>
public sealed class FlyWordController : SingleInstance<FlyWordController>
{
    const float FlightSeconds = 0.4f, Stagger = 0.03f;

    List<GameLetterGridCell> awaiting = [];
    Action? landed;
    WordFlight? flight;

    public required Node[] wordContainers { get; init; }
    public required Label[] wordText { get; init; }

    /// <summary>What moves: a tile the size of an unscaled cell, with the letter on it.</summary>
    public required Node[] wordTextRect { get; init; }

    public required GridLayout LayoutGroup { get; init; }

    /// <summary>Letters are in the air. The navigator's lock is held once for as long as this is set.</summary>
    public bool IsFlying => flight is not null;

    public void AnimationWordToCell(List<GameLetterGridCell> cellList, Action? completion = null)
    {
        // The slots are needed again, so whatever is still in the air arrives now. Its hold on the lock passes to this word.
        if (IsFlying) LandAtOnce();
        else flight = ApplicationSceneManager.Instance.OnWordFlying();
        HideSlots();
        (awaiting, landed) = (cellList, completion);

        foreach (var slot in wordContainers.Take(cellList.Count)) slot.SetActive(true);
        LayoutGroup.Arrange();
        for (var k = 0; k < cellList.Count; k++) Fly(k);
    }

    protected override void Wake() => Instance = this;

    protected override void OnEnable()
    {
        Instance = this;
        HideSlots();
    }

    // The screen has gone with letters in the air: they arrive, so that the cells, the lock and the hint are as after a
    // landing. The level is not completed from here; the board does that when it is shown again.
    protected override void OnDisable()
    {
        if (IsFlying)
        {
            LandAtOnce();
            LetGo(TakeFlight());
        }
        HideSlots();
    }

    void Fly(int k)
    {
        var (tile, cell) = (wordTextRect[k], awaiting[k]);
        tile.Require<Image>().Color = ColorConfig.Instance.currentSeriesColor;
        (wordText[k].Text, wordText[k].Color) = (cell.Letter.ToUpperInvariant(), cell.LetterText.Color);
        (tile.AnchoredPosition, tile.Scale) = (Vector2.Zero, LayoutGroup.CellSize / tile.Size);

        tile.TweenScale(cell.Node.Scale, FlightSeconds).Delayed(k * Stagger);
        tile.TweenPosition(cell.viewRect.Position, FlightSeconds).Delayed(k * Stagger).OnComplete(() =>
        {
            cell.Land();

            // Emptied rather than switched off: the row must not close up under the letters that still fly.
            (tile.Scale, wordText[k].Text) = (Vector2.Zero, "");
            if (k == awaiting.Count - 1) Finish();
        });
    }

    void Finish()
    {
        // Taken before the completion runs, so that a word that the completion flies takes a hold of its own.
        var held = TakeFlight();
        HideSlots();
        ForgetWord();
        LetGo(held);
        GameEventController.Instance.OnAddWordAnimationComplete();
    }

    void LandAtOnce()
    {
        awaiting.ForEach(cell => cell.SetViewToFillLetter());
        ForgetWord();
    }

    WordFlight TakeFlight()
    {
        var held = flight!;
        flight = null;
        return held;
    }

    static void LetGo(WordFlight held) => ApplicationSceneManager.Instance.OnWordStopFlying(held);

    // Forgets the word, whose cells may go back to the pool and serve another level, and runs its completion once.
    void ForgetWord()
    {
        var completion = landed;
        (awaiting, landed) = ([], null);
        completion?.Invoke();
    }

    void HideSlots()
    {
        foreach (var slot in wordContainers) slot.SetActive(false);
        foreach (var tile in wordTextRect) tile.KillTweens();
    }
}
