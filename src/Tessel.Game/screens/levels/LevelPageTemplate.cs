namespace Tessel.Game;

/// <summary>The level page: a ribbon with the series' name over a frosted pane that holds up to sixteen levels.</summary>
static class LevelPageTemplate
{
    const float RibbonWidth = 760, RibbonHeight = 156, PaneMargin = 22, PaneHead = 84;

    /// <summary>White, with darker tails and folds, to be tinted.</summary>
    static readonly Sprite Ribbon = Sprite.Drawn(RibbonWidth, RibbonHeight, canvas =>
    {
        const string Tails = "M4 38h130v114H4l38-57zM756 38H626v114h130l-38-57z";
        canvas.Shape(Tails, Color.White.Darker(0.2f), Color.White.Darker(0.3f), soften: 4);
        canvas.Shape("M88 120h50v36zM672 120h-50v36z", Color.White.Darker(0.52f));
        canvas.Shape(Ink.Box(78, 0, 604, 128, 20), Color.White, Color.White.Darker(0.07f));
    });

    /// <summary>Reaches beyond the grid, whose size it takes. It lets the white circle and its ring show on pale skies.</summary>
    static Frost Pane() => new()
    {
        Color = Palette.Scrim.WithAlpha(0.4f),
        Radius = 56,
        Reach = (PaneMargin, PaneHead, PaneMargin, PaneMargin),
        Rim = Color.White.WithAlpha(0.22f),
    };

    public static SelectLevelViewController Build()
    {
        var root = ScreenTemplate.Root("Levels");
        var page = root.Child("Page").Sized(Canvas.ReferenceSize.X, Canvas.ReferenceSize.Y);
        var grid = page.Child("Grid").Pinned(Anchor.Top, y: -470);
        grid.Add(Pane());
        var ribbon = page.Child("Ribbon").At(Anchor.Top, y: -390).Sized(RibbonWidth, RibbonHeight);

        var controller = root.Add(new SelectLevelViewController());
        root.Add(new SelectLevelView
        {
            titleBanner = ribbon.Image(Ribbon).Shadowed(),
            seriesNameText = ribbon.Child("Name").At(0, 14).Sized(540, 110).DiscLabel(74),
            gridLayout = grid.Add(new GridLayout { CellSize = new(246, 256), Columns = 4, SetsSize = true }),
            cellTemplate = LevelSelectCellTemplate.Build,
        });
        return controller;
    }
}
