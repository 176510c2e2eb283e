namespace Tessel.Game;

/// <summary>The parts that the list of found words and the list of bonus words have in common.</summary>
static class WordListTemplate
{
    public const string Texts = "dictionaries";

    public static ScrollView List(PopupFrame frame, Vector2 rowSize) =>
        frame.Content.Child("List").Stretched(0, 36, 0, 44).RowList(rowSize, gap: 20).View;

    public static Node EmptyNote(PopupFrame frame, Sprite icon, string key)
    {
        var note = frame.Content.Child("Empty").At(0, 20);
        var disc = note.Child("Disc").At(0, 130).Sized(240);
        disc.Pill(Palette.Mist);
        disc.Child("Icon").Sized(136).Image(icon, Palette.Slate);
        note.Child("Text").At(0, -130).Sized(680, 220).Label(TextStyle.Body with { Color = Palette.SoftInk })
            .Localized(Texts, key);
        return note;
    }
}
