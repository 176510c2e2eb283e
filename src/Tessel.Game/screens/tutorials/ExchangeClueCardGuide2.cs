/*
 * Moves the cells of word 0 into the guide's own panel, points a finger at one of them and waits
 * for a change of selection. That change, to whichever index, returns the cells to the grid and
 * removes the guide.
 */
namespace Tessel.Game;

/// <summary>The second level's second step: a tap on a word's cells brings its clue. It borrows the cells meanwhile.</summary>
public sealed class ExchangeClueCardGuide2 : Component
{
    List<GameLetterGridCell> letterGridList = [];

    public required Node letterPanel { get; init; }
    public required Image fingerImage { get; init; }

    protected override void Start()
    {
        fingerImage.TweenOpacity(1, ExchangeClueCardGuide.FingerFade);
        GameEventController.Instance.onSelectIndexChange += OnSelectIndexChange;

        letterGridList = LetterGridLayout.Instance.CellsOf(0);
        foreach (var cell in letterGridList)
        {
            cell.Node.SetParent(letterPanel, keepPlace: true);
            cell.SetViewForGuideAppear();
        }
        // Picks the cell with the shortest belongList, the first if several tie. MinBy gives null
        // for an empty list, so CellsOf(0) must return at least one cell.
        fingerImage.Node.Position = letterGridList.MinBy(cell => cell.belongList.Count)!.viewRect.Position;
    }

    protected override void OnDestroy() => GameEventController.Instance.onSelectIndexChange -= OnSelectIndexChange;

    void OnSelectIndexChange(int index)
    {
        foreach (var cell in letterGridList)
        {
            // The cells go back before the guide is destroyed, so that none is still in its panel
            // then. keepPlace stops them from jumping as the parent changes.
            cell.Node.SetParent(LetterGridLayout.Instance.containerTransform, keepPlace: true);
            cell.SetViewForGuideDismiss();
        }
        Node.Destroy(after: 0.05f);
    }
}
