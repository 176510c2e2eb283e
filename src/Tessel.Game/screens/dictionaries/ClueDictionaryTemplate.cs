/*
 * Builds the popup and passes Card to ClueModeDictionary, which calls it for each found word
 * whenever the popup is enabled. Card makes only the empty label and letter boxes;
 * DicClueCard.Init fills them afterwards.
 */
namespace Tessel.Game;

/// <summary>The popup of found words: a scrolling column of clue cards.</summary>
public static class ClueDictionaryTemplate
{
    public static Node Build()
    {
        var frame = new PopupFrame("ClueDictionary", new(980, 1400), Palette.Orange);
        frame.Title.Localized(WordListTemplate.Texts, "Dictionary_Found");
        frame.Root.Add(new ClueModeDictionary
        {
            Frame = frame,
            ScrolCtr = WordListTemplate.List(frame, rowSize: new(908, 240)),
            dicClueCard = Card,
            EmptyNote = WordListTemplate.EmptyNote(frame, Icons.Dictionary, "Dictionary_NoneFound"),
        });
        return frame.Root;
    }

    static DicClueCard Card(Node list)
    {
        var card = list.Child("Card");
        card.Card(Palette.Mist);
        // The clue's inset of 122 keeps it clear of the letters, which sit 66 above the card's
        // lower edge.
        return card.Add(new DicClueCard
        {
            ClueText = card.Child("Clue").Stretched(36, 18, 36, 122).Label(TextStyle.Body with { Size = 42 }),
            letterList = ClueCardTemplate.Letters(card.Child("Letters").At(Anchor.Bottom, y: 66), filled: true),
        });
    }
}
