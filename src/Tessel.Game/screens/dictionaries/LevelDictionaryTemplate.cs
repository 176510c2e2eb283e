/*
 * Builds the popup's node tree and gives its moving parts to a DictionaryViewController. The
 * controller receives the scroll view, the arrows and the dot strip, along with two functions,
 * Page and the dot's lambda, for making a page and a dot. No page or dot is made here, so both
 * rows start empty.
 */
namespace Tessel.Game;

/// <summary>The level dictionary: pages that slide sideways, over two arrows and a dot for each page.</summary>
public static class LevelDictionaryTemplate
{
    public static Node Build()
    {
        var page = DictionaryViewController.oneWordSize;
        var frame = new PopupFrame("LevelDictionary", page + new Vector2(0, PopupFrame.HeaderHeight + 40), Palette.Blue);

        var window = frame.Content.Child("Pager").Pinned(Anchor.Top);
        var pages = window.Child("Pages").Pinned(Anchor.Left);
        // With no limit on columns the pages stay in one row, and a cell is as wide as the popup,
        // so one page fills it at a time.
        pages.Add(new GridLayout { CellSize = page, Columns = int.MaxValue, SetsSize = true });

        var panel = frame.Content.Child("Controls").At(Anchor.Bottom, y: 84).Sized(page.X, 100);
        var dots = panel.Child("Indicators");
        dots.Add(new GridLayout { CellSize = new(20), Spacing = new(16), Columns = int.MaxValue });
        var previous = Arrow(panel.Child("Previous").At(Anchor.Left, x: 92), Icons.Back);
        var next = Arrow(panel.Child("Next").At(Anchor.Right, x: -92), Icons.Forward);

        var dictionary = frame.Root.Add(new DictionaryViewController
        {
            Frame = frame,
            scrollView = window.Add(new UIScrollView { Content = pages }),
            MeaningTemplate = Page,
            operatePanel = panel,
            previousBtn = previous.Node,
            nextBtn = next.Node,
            scrollIndicatorTransfrom = dots,
            IndicatorTemplate = row => row.Child("Dot").Pill(Color.White),
            curColor = Palette.Blue,
            notCurColor = Palette.Hairline,
        });
        // The arrows are connected last, because the controller that answers them needs their
        // nodes to be constructed.
        previous.Clicked += dictionary.previousWord;
        next.Clicked += dictionary.nextWord;
        return frame.Root;
    }

    static Label Page(Node pages)
    {
        // The page node takes its size from the grid's cell, so the margins go on the well inside
        // it.
        var well = pages.Child("Page").Child("Well").Stretched(40, 36, 40, 20);
        well.Card(Palette.Mist);
        return well.Child("Meaning").Stretched(48, 0, 48, 0).Label(TextStyle.Body with { Alignment = Anchor.TopLeft });
    }

    static Button Arrow(Node button, Sprite icon)
    {
        var face = button.Sized(96).Child("Face").Stretched();
        face.Pill(Palette.Blue);
        face.Child("Icon").Sized(52).Image(icon);
        return button.Pressable(face);
    }
}
