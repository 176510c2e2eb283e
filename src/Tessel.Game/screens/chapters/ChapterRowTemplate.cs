namespace Tessel.Game;

/// <summary>Builds a row of the chapter page.</summary>
static class ChapterRowTemplate
{
    const float TrayY = -88;

    /// <summary>A frosted pill that reaches beyond its rectangle, which is no higher than the buttons on it.</summary>
    static Frost Tray() => new()
    {
        Color = Palette.Scrim.WithAlpha(0.42f),
        Radius = float.MaxValue,
        Reach = (10, 14, 10, 14),
        Rim = Color.White.WithAlpha(0.22f),
    };

    public static Node Build()
    {
        var row = new Node("Chapter").Sized(ChapterSelectView.RowWidth, ChapterSelectView.RowHeight);
        var card = row.Child("Card").Stretched(24, 12, 24, 12);
        var picture = card.Add(new Image());
        var mask = card.Child("Mask").Stretched().Card(Palette.Night);
        var name = card.Child("Name").Pinned(Anchor.TopLeft, 44, -26).Sized(620, 84)
            .Label(TextStyle.Title with { Size = 62, Alignment = Anchor.Left });
        var progress = card.Child("Progress").Pivoted(Anchor.Right).At(Anchor.TopRight, -44, -70).Sized(300, 60)
            .Label(TextStyle.Title with { Size = 40, Alignment = Anchor.Right });

        var tray = card.Child("Tray").At(0, TrayY);
        tray.Add(Tray());
        var buttons = tray.Child("Buttons").Stretched();
        buttons.Add(new GridLayout { CellSize = new(WordSetBtn.Pitch, 180), Columns = int.MaxValue });

        // Between the name and the tray, as high as the name allows.
        var caption = card.Child("Caption").At(0, 66).Sized(820, 78);
        caption.Image(Surfaces.Raised(Palette.Orange));

        // From this origin the row's two badge positions fall on the shoulder of the wide and of the narrow tray. It lies
        // over the caption, which reaches down to its top as the chapter's completion is shown.
        var badge = card.Child("BadgeOrigin").At(482, TrayY + 28).Child("Badge").Sized(96).Image(Pictures.Badge);

        var cell = row.Add(new ChapterSelectViewCell
        {
            bgImg = picture,
            bgImgColorMask = mask,
            chapterNameText = name,
            wordSetTrayIMGRt = tray,
            wordsetGrid = buttons,
            chapterProgressText = progress,
            chapterCompletedBadge = badge,
            CompleteChapterText = caption.Child("Text").Stretched(44, 0, 44, Surfaces.Lip)
                .Label(TextStyle.Button with { Size = 46, Color = Surfaces.RaisedInk(Palette.Orange) }),
            CompletedChapterCanvasGroup = caption.Group(0),
        });
        row.Add(new OnCellScroll { cell = cell });
        return row;
    }
}
