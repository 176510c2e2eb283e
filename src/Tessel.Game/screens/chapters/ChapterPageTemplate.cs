namespace Tessel.Game;

/// <summary>The chapter page: a list of chapter rows under the top bar, on the night backdrop.</summary>
static class ChapterPageTemplate
{
    const float TopBarHeight = 144;

    /// <summary>Lets the last row's buttons scroll clear of the banner.</summary>
    const float RoomForBanner = 110;

    static readonly Sprite TopBarShade = new((canvas, size) =>
        canvas.Shape(Ink.Box(0, 0, size.X, size.Y), Palette.Night, Palette.Night.WithAlpha(0)));

    public static SelectChapterViewController Build()
    {
        var root = ScreenTemplate.Root("Chapters");
        root.SetActive(true);
        root.Child("Backdrop").Stretched(-1).Image(Sprite.Plain, Palette.Night);

        var pool = root.Child("Pool");
        pool.Add(new ObjectPoolSimple { template = WordSetBtnTemplate.Build });
        pool.Add(new WordSetObjectPool());

        var window = root.Child("List", active: false).Stretched(0, TopBarHeight, 0, 0);
        var list = window.Add(new LoopList
        {
            Content = window.Child("Rows").Pinned(Anchor.Top),
            RowTemplate = ChapterRowTemplate.Build,
            RowHeight = ChapterSelectView.RowHeight,
            EndPadding = RoomForBanner,
        });
        window.Add(new InitOnStart { loopRect = list });

        // As high as the gap above a row's picture, so that it shows only on rows that are passing under the bar.
        root.Child("Shade").Pinned(Anchor.Top, y: 1 - TopBarHeight).Sized(ChapterSelectView.RowWidth, 13).Image(TopBarShade);

        var controller = root.Add(new SelectChapterViewController { chapterbgSprites = ChapterPictures.All });
        root.Add(new ChapterSelectView
        {
            list = list,
            blockLayer = root.Child("Blocker", active: false).Stretched().Add(new PointerTarget()).Node,
            escapeLock = root.Add(new DisableApplicationEscape { Enabled = false }),
        });
        return controller;
    }
}
