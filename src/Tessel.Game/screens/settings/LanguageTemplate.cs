/*
 * Builds the language popup around a LanguageDilogController, with one row per LanguageType. The
 * enum's number ties the parts together: it picks the name, letter and tile colour here, and the
 * controller uses it to index the marks and labels. A tap on a row goes to SelectLanguage, while
 * Done merely closes the popup, which is when the controller switches the language.
 */
namespace Tessel.Game;

/// <summary>The language popup: each language under its own name, beside a tile with a letter typical of it.</summary>
public static class LanguageTemplate
{
    const float RowWidth = 788, RowHeight = 180, Gap = 18, Margin = 36, ButtonRoom = 204;

    /// <summary>By <see cref="LanguageType"/>.</summary>
    static readonly (string Name, string Letter)[] Languages =
    [
        ("English", "W"), ("Deutsch", "ß"), ("Français", "Ç"), ("Español", "Ñ"),
        ("Italiano", "È"), ("Nederlands", "IJ"), ("Dansk", "Æ"), ("Português", "Ã"),
        ("Polski", "Ł"), ("Svenska", "Å"), ("Čeština", "Ř"), ("Magyar", "Ő"),
        ("日本語", "あ"), ("Suomi", "Ä"), ("Norsk", "Ø"), ("Русский", "Я"),
    ];

    // The violet is deepened so that a white letter reads on the lit top of its tile.
    static readonly Color[] TileColors = [Palette.Orange, Palette.Green, Palette.Rose, Palette.Violet.Darker(0.3f)];

    public static Node Build()
    {
        // Shows what is left of the rows once the list has scrolled by LastOffset: 16 rows of 198,
        // less the last gap, are 3150, and 3150 - 2256 leaves 894. Another language or row height
        // therefore needs a new LastOffset.
        var listHeight = Languages.Length * (RowHeight + Gap) - Gap - LanguageDilogController.LastOffset;
        var height = PopupFrame.HeaderHeight + Margin + listHeight + ButtonRoom;
        var frame = new PopupFrame("LanguagePopup", new(900, height), Palette.Blue);
        frame.Title.Localized("settings", "Settings_Language");

        var (list, grid) = frame.Content.Child("List").Stretched(0, Margin, 0, ButtonRoom).RowList(new(RowWidth, RowHeight), Gap);
        // ToArray builds the rows once; the sequence is walked three times below, and a lazy one
        // would add new rows to the grid on each walk.
        var rows = Enum.GetValues<LanguageType>().Select(language => Row(grid.Node, language)).ToArray();
        var popup = frame.Root.Add(new LanguageDilogController
        {
            Frame = frame,
            List = list,
            gridLayoutGroup = grid,
            selectImagesObj = [.. rows.Select(row => row.Mark)],
            langiageText = [.. rows.Select(row => row.Name)],
        });
        // SelectLanguage casts this position back to LanguageType, so the enum's values must run
        // from zero without gaps.
        foreach (var (index, row) in rows.Index()) row.Button.Clicked += () => popup.SelectLanguage(index);

        frame.Content.Child("Done").At(Anchor.Bottom, y: ButtonRoom / 2).Sized(480, 128).PillButton(Palette.Orange)
            .OnClick(popup.CloseView).Label.Localized("settings", "Settings_Done");
        return frame.Root;
    }

    static (Button Button, Node Mark, Label Name) Row(Node grid, LanguageType language)
    {
        // A LanguageType without an entry in Languages fails here with an index out of range.
        var (name, letter) = Languages[(int)language];
        var row = grid.Child(language.ToString());
        var face = row.Child("Face").Stretched();
        face.Card(Palette.Mist);

        // Starts hidden; the controller's ShowMark turns it on for the chosen language.
        var mark = face.Child("Mark", active: false).Stretched();
        mark.Card(Palette.Blue.Darker(0.08f));
        var tick = mark.Child("Tick").At(Anchor.Right, x: -84).Sized(76);
        tick.Pill(Color.White);
        tick.Child("Icon").Sized(46).Image(Icons.Tick, Palette.Blue);

        var tile = face.Child("Tile").At(Anchor.Left, x: 96).Sized(112, 118);
        // The colours repeat after four rows: language 5 gives 5 % 4 = 1, the green.
        var color = TileColors[(int)language % TileColors.Length];
        tile.Image(Surfaces.Raised(color, radius: 26));
        tile.Child("Letter").Stretched(0, 0, 0, Surfaces.Lip).Label(TextStyle.Button with { Color = Surfaces.RaisedInk(color) }, letter);

        var style = TextStyle.Strong with { Size = 58, Color = LanguageDilogController.defaultColor, Alignment = Anchor.Left };
        return (row.Pressable(face), mark, face.Child("Name").Stretched(192, 0, 140, 0).Label(style, name));
    }
}
