/*
 * Shows a page for each found word and keeps the title, indicator and buttons in step with the
 * page in view. OnEnable depends on its order: InitLookupWords takes the words and clears old
 * nodes, InitScrollIndicator sizes the pager and selects page 0, and InitMeaning builds the pages
 * after a short delay. Drags and buttons then both lead to OnScrollIndexChange.
 */
namespace Tessel.Game;

/// <summary>The meanings of the words found in the level, a page for each. It opens where no clue-word page is set.</summary>
public sealed class DictionaryViewController : DictionaryPopup
{
    const float MeaningDelay = 0.1f;

    /// <summary>
    /// Several words get pages 100 units shorter, as the row of buttons shows only then.
    /// </summary>
    public static readonly Vector2 oneWordSize = new(947.73f, 990), multipleWordsSize = new(947.73f, 890);

    /// <summary>The pager; its node is the content rectangle, and its content holds the pages.</summary>
    public required UIScrollView scrollView { get; init; }

    /// <summary>Builds a page under the node it is given, and returns the page's text.</summary>
    public required Func<Node, Label> MeaningTemplate { get; init; }

    /// <summary>The row with the two buttons and the indicators.</summary>
    public required Node operatePanel { get; init; }

    public required Node previousBtn { get; init; }
    public required Node nextBtn { get; init; }
    public required Node scrollIndicatorTransfrom { get; init; }
    public required Func<Node, Image> IndicatorTemplate { get; init; }
    public required Color curColor { get; init; }
    public required Color notCurColor { get; init; }

    public List<string> lookupWords { get; private set; } = [];
    public List<Image> indicatorList { get; private set; } = [];
    public int curIdx { get; private set; }

    public Node ContentRt => scrollView.Node;
    public Label CurLookupWordText => Frame.Title;

    Node wordMeaningTransfrom => scrollView.Content;
    GridLayout wordScrollView => scrollView.Layout;

    /// <summary>
    /// The old indicator is dimmed before the new one is lit, so setting the same one again leaves
    /// it lit. Null is allowed and lights none.
    /// </summary>
    Image? curIndicator
    {
        get;
        set
        {
            field?.Color = notCurColor;
            field = value;
            field?.Color = curColor;
        }
    }

    public void OnScrollIndexChange(int page)
    {
        // With no words even page 0 is refused. A single word has no indicators, so the lookup
        // below gives null.
        if (page < 0 || page >= lookupWords.Count) return;
        (curIdx, CurLookupWordText.Text, curIndicator) = (page, lookupWords[page], indicatorList.ElementAtOrDefault(page));
        UpdateBtnForIndex();
    }

    public void previousWord() => TurnTo(curIdx - 1);

    public void nextWord() => TurnTo(curIdx + 1);

    public void InitLookupWords()
    {
        (curIdx, lookupWords) = (0, FoundWords.WithClues().ConvertAll(found => found.Word));
        RemoveChildren(wordMeaningTransfrom);
        RemoveChildren(scrollIndicatorTransfrom);
    }

    public void InitScrollIndicator()
    {
        var several = lookupWords.Count > 1;
        // The cell and the view get the same size, so that one page fills the view.
        wordScrollView.CellSize = ContentRt.Size = several ? multipleWordsSize : oneWordSize;
        operatePanel.SetActive(several);
        indicatorList = several ? lookupWords.ConvertAll(_ => IndicatorTemplate(scrollIndicatorTransfrom)) : [];
        foreach (var indicator in indicatorList) indicator.Color = notCurColor;
        OnScrollIndexChange(0);
    }

    public void InitMeaning()
    {
        foreach (var word in lookupWords)
        {
            MeaningTemplate(wordMeaningTransfrom).Text = MeaningOf(word) is { } meaning
                ? $"\n<size=70>{word.ToLowerInvariant()}</size>\n\n{meaning}"
                : "\n\n" + Apology;
        }
        scrollView.Offset = 0;
    }

    public void UpdateBtnForIndex()
    {
        // Of three pages the first shows only the next button, the second both and the last only
        // the previous one.
        previousBtn.SetActive(curIdx > 0);
        nextBtn.SetActive(curIdx < lookupWords.Count - 1);
    }

    protected override void Wake()
    {
        base.Wake();
        // Subscribed here and not in OnEnable, where each opening would add the handlers again.
        scrollView.onScrollViewDragInPosition += OnScrollIndexChange;
        scrollView.onScrollViewEndDragInPosition += OnScrollIndexChange;
    }

    protected override void OnEnable()
    {
        InitLookupWords();
        InitScrollIndicator();
        // The title, sizes and buttons need only lookupWords, so they are ready before the pages
        // are.
        CallLater(nameof(InitMeaning), MeaningDelay);
        base.OnEnable();
    }

    void TurnTo(int page)
    {
        // Checked before the pager moves; OnScrollIndexChange would refuse a wrong page only after
        // the move had been ordered.
        if (page < 0 || page >= lookupWords.Count) return;
        scrollView.MoveToIndex(page);
        OnScrollIndexChange(page);
    }
}
