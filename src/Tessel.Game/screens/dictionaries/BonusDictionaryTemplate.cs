/*
 * Builds two popups that work as a pair: the list needs the detail popup's node, so Detail is
 * called first and its result passed to List. The controller calls Row through RowTemplate, once
 * for each word, whenever it lays out the list. A click on a row goes through its item to the
 * controller, which stores the word and then activates the detail node.
 */
namespace Tessel.Game;

/// <summary>The list of bonus words, and the popup with the meaning of one of them.</summary>
public static class BonusDictionaryTemplate
{
    const float Width = 860;

    public static Node List(Node detail)
    {
        var frame = new PopupFrame("BonusDictionary", new(Width, 900), Palette.Violet);
        frame.Title.Localized(WordListTemplate.Texts, "Dictionary_Bonus");
        frame.Root.Add(new BonusDictionaryViewController
        {
            Frame = frame,
            List = WordListTemplate.List(frame, rowSize: new(Width - 72, 128)),
            RowTemplate = Row,
            EmptyNote = WordListTemplate.EmptyNote(frame, Icons.Star, "Dictionary_NoBonus"),
            detailObject = detail,
        });
        return frame.Root;
    }

    public static Node Detail()
    {
        var frame = new PopupFrame("BonusDetail", new(Width, 720), Palette.Violet);
        var well = frame.Content.Child("Well").Stretched(36, 36, 36, 44);
        well.Card(Palette.Mist);
        frame.Root.Add(new BonusDictionaryDetailViewController
        {
            Frame = frame,
            wordDetailText = well.Child("Meaning").Stretched(44, 40, 44, 0)
                .Label(TextStyle.Body with { Alignment = Anchor.TopLeft }),
        });
        return frame.Root;
    }

    static BonusDictionaryItem Row(BonusDictionaryViewController list)
    {
        // No size is set here; the list is given it as rowSize, 860 - 72 = 788 wide and 128 high.
        var row = list.wordItemTransform.Child("Row");
        var face = row.Child("Face").Stretched();
        face.Card(Palette.Mist);
        face.Child("Star").At(Anchor.Left, x: 72).Sized(68).Image(Pictures.Star);
        var item = row.Add(new BonusDictionaryItem
        {
            WordText = face.Child("Word").Stretched(136, 0, 110, 0)
                .Label(TextStyle.Heading with { Size = 52, Alignment = Anchor.Left }),
            vc = list,
        });

        // Only English has meanings; elsewhere a row is no button.
        var meaning = row.Child("Meaning").Stretched();
        // The arrow and the press area hang on this one child, so both go when it is switched off,
        // while the star and the word on the face stay.
        meaning.Add(new DictionaryActive());
        meaning.Child("Arrow").At(Anchor.Right, x: -64).Sized(48).Image(Icons.Forward, Palette.SoftInk);
        meaning.Pressable(face).Clicked += item.checkDetail;
        return item;
    }
}
