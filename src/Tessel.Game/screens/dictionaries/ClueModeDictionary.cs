namespace Tessel.Game;

/// <summary>The words found so far in the level, in the order of finding, each on a card with its clue.</summary>
public sealed class ClueModeDictionary : DictionaryPopup
{
    public required ScrollView ScrolCtr { get; init; }

    /// <summary>Builds a card under the node it is given.</summary>
    public required Func<Node, DicClueCard> dicClueCard { get; init; }

    /// <summary>Stands in for an empty list.</summary>
    public required Node EmptyNote { get; init; }

    public Node cardPanelTrans => ScrolCtr.Content;

    protected override void OnEnable()
    {
        (ScrolCtr.Enabled, ScrolCtr.Offset) = (false, 0);
        RemoveChildren(cardPanelTrans);

        var found = FoundWords.WithClues();
        foreach (var (word, clue) in found) dicClueCard(cardPanelTrans).Init(word, clue);

        EmptyNote.SetActive(found.Count == 0);
        base.OnEnable();
    }

    protected override void ViewDidAppear() => ScrolCtr.Enabled = true;
}
