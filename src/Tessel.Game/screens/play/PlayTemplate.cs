namespace Tessel.Game;

/// <summary>The play screen. From the top: title, grid, deck, bubble and tray.</summary>
static class PlayTemplate
{
    /// <param name="afterwards">Stays on screen when this screen has gone; the dots of a completed level fly on under it.</param>
    public static PlayGameViewController Build(Node coinTarget, Node afterwards)
    {
        // What lies on the root wakes first, and the grid needs the word check when it wakes.
        var root = ScreenTemplate.Root("Play");
        var controller = root.Add(new PlayGameViewController());
        root.Add(new AccessWordDictionary());
        root.Add(new MatchedWordHandler());
        root.Add(new PickupedLetterHandler());
        root.Add(new GameController());

        var words = root.Child("Words").Stretched(
            30, BoardLayout.TopBarHeight - PlayGameView.GridTop, 30, BoardLayout.GridBottom - PlayGameView.GridBottom);
        var gridArea = words.Child("Grid").Stretched(0, PlayGameView.GridTop, 0, PlayGameView.GridBottom);
        var grid = GridTemplate.Build(gridArea, coinTarget);
        var deck = grid.clueCardLayout = ClueCardTemplate.Deck(root, grid);
        ParticleDotTemplate.Build(root, gridArea, afterwards);

        var bottom = root.Child("Bottom").At(Anchor.Bottom);
        LetterTrayTemplate.Build(bottom.Child("Tray").At(0, BoardLayout.TrayY));
        SwipeTemplate.Bubble(bottom.Child("Picked").At(0, BoardLayout.BubbleY));
        FlyWordTemplate.Build(bottom.Child("FoundWord").At(0, BoardLayout.BubbleY));
        BonusWordTemplate.FlyingWord(bottom.Child("BonusWord").At(0, BoardLayout.BubbleY));

        var aa = AboveBanner(root.Child("AaPlace")).Child("Aa").At(TopBarTemplate.FlankX, TopBarTemplate.LowerY);
        var chapters = root.Child("Chapters").At(Anchor.TopLeft, 318, TopBarTemplate.RowY);
        Toast(root);

        var view = root.Add(new PlayGameView
        {
            SelectChapterObj = chapters,
            letterView = grid,
            clueCardLayout = deck,
            LevelText = root.Child("Title").At(Anchor.Top, y: TopBarTemplate.RowY).Sized(316, 90).Label(TextStyle.Title),
            AaBtn = aa.EntersAndLeaves(),
            wordViewRect = words,
            letterTrayRect = bottom,
            gridLayoutRect = gridArea,
        });
        chapters.IconButton(Icons.Chapters).Clicked += view.SelectChapter;
        aa.IconButton(Icons.Dictionary, TopBarTemplate.TrayButtonSize).Clicked += view.OpenDictionary;
        return controller;
    }

    /// <summary>Keeps level with the top bar's buttons on the other side of the tray.</summary>
    static Node AboveBanner(Node place) =>
        place.At(Anchor.Bottom).Add(new FollowsNode(() => UIViewController.Instance.BottomViewRect)).Node;

    static void Toast(Node root)
    {
        var toast = root.Child("Toast").Pinned(Anchor.Top).Sized(-30, 140).Ordered(BoardOrder.Notice);

        // As wide as the screen, so that it never hides only a part of the top bar.
        (toast.AnchorMin, toast.AnchorMax) = (Anchor.TopLeft, Anchor.TopRight);
        var pill = toast.Child("Pill").Stretched(0, 14, 0, 4).Image(Surfaces.Shaded);
        var text = pill.Node.Child("Text").Stretched(44, 0, 44, 0).Label(TextStyle.Button with { Size = 48 });
        toast.Add(new GameNofitication { img = pill, content = text });
    }
}
