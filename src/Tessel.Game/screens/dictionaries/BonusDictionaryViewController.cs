namespace Tessel.Game;

/// <summary>The bonus words found in the level, in the order of finding.</summary>
public sealed class BonusDictionaryViewController : DictionaryPopup
{
    public required ScrollView List { get; init; }

    /// <summary>Builds a row of this list.</summary>
    public required Func<BonusDictionaryViewController, BonusDictionaryItem> RowTemplate { get; init; }

    /// <summary>Stands in for an empty list.</summary>
    public required Node EmptyNote { get; init; }

    public required Node detailObject { get; init; }

    public Node wordItemTransform => List.Content;

    protected override float ShadowOpacity => 0.7f;
    protected override bool StaysOnStackWhileClosing => true;

    public void layoutBonusWord()
    {
        RemoveChildren(wordItemTransform);
        var words = WordDictionary.Instance.playerDiscoveredBonusWord;
        foreach (var word in words) RowTemplate(this).SetWord(word);
        EmptyNote.SetActive(words.Count == 0);
        List.Offset = 0;
    }

    public void CheckDetailForWord(string word)
    {
        BonusDictionaryDetailViewController.checkingWord = word;
        detailObject.SetActive(true);
    }

    protected override void OnEnable()
    {
        layoutBonusWord();
        base.OnEnable();
    }
}
