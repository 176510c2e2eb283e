/*
 * Builds the nodes of the deck and serves as the factory for its pooled cards. Deck hangs a
 * ClueCardLayout on the screen and hands it the grid, a parent for the cards and the pool; Card
 * makes one blank card and gets its row of boxes from Letters. No word is set here: LayoutClueCard
 * takes cards from the pool and gives each its puzzle, clue and tap handler.
 */
namespace Tessel.Game;

/// <summary>The deck, its cards and their letter boxes.</summary>
static class ClueCardTemplate
{
    /// <summary>
    /// Radius also sets the height of the dark edge: 2 * 34 = 68 just holds an upper and a lower
    /// rounded corner.
    /// </summary>
    const float Width = 1000, Height = 198, Radius = 34;

    const string TickStroke = "M16 54l24 24 45-52";

    static readonly Sprite Found = new((canvas, size) =>
        canvas.Shape(Ink.Box(0, 0, size.X, size.Y, Radius), Palette.Green.Lighter(0.93f), Palette.Green.Lighter(0.8f)));

    // Shaded, so that an untinted box shows on the white card.
    static readonly Sprite Box = new((canvas, size) => canvas.Shape(Ink.Box(0, 0, size.X, size.Y, 14), Palette.Mist));

    /// <summary>
    /// Both ticks follow one path, so the white stroke shows as a rim of (28 - 16) / 2 = 6 on each
    /// side of the green one.
    /// </summary>
    static readonly Sprite WhiteTick = Sprite.Drawn(100, 100, canvas => canvas.Outline(TickStroke, Color.White, 28));
    static readonly Sprite GreenTick = Sprite.Drawn(100, 100, canvas => canvas.Outline(TickStroke, Palette.Green, 16));

    public static ClueCardLayout Deck(Node screen, LetterGridLayout grid)
    {
        var deck = screen.Child("Deck").At(Anchor.Bottom, y: BoardLayout.DeckBottom + Height / 2 - 3).Ordered(BoardOrder.Deck);
        // The cards get a parent of their own because LayoutClueCard recycles its children; a
        // fixed node put there would go to the pool with them.
        return deck.Add(new ClueCardLayout
        {
            letterLayout = grid,
            cardPanelTrans = deck.Child("Cards"),
            objectPool = deck.Pool(Card, capacity: 6),
        });
    }

    /// <summary>A row of boxes for the longest word, all inactive.</summary>
    /// <param name="filled">The coloured mark covers each box instead of underlining it.</param>
    public static List<CardLetter> Letters(Node row, bool filled = false)
    {
        // The unlimited column count keeps the boxes in one row, where n of them take 80n - 10:
        // five letters are 390 wide.
        row.Add(new GridLayout { CellSize = new(70), Spacing = new(10), Columns = int.MaxValue });
        return [.. Enumerable.Range(0, BoardLayout.LongestWord).Select(_ => Letter(row.Child("Box", active: false), filled))];
    }

    static CardLetter Letter(Node box, bool filled) => box.Add(new CardLetter
    {
        bgImage = box.Image(Box),
        tipImage = filled
            ? box.Child("Mark").Stretched().Card(radius: 14)
            : box.Child("Mark").At(Anchor.Bottom, y: 7).Sized(44, 6).Pill(Color.White),
        letterText = box.Child("Letter").At(0, filled ? 0 : 3).Sized(66, 70).Label(TextStyle.Heading with { Size = 48 }),
    });

    static Node Card()
    {
        var root = new Node("Card").Sized(Width, Height);

        // A dark edge instead of a blurred shadow: it parts the cards of a stack and costs next to nothing.
        root.Child("Edge").Pinned(Anchor.Bottom, y: -3).Sized(Width, 2 * Radius).Card(Palette.Night.WithAlpha(0.24f), Radius);
        var paper = root.Child("Paper").Stretched().Card(radius: Radius);
        var found = root.Child("Found").Stretched().Image(Found);
        // The inset of 88 keeps the clue clear of the letter row below it.
        var clue = root.Child("Clue").Stretched(36, 8, 36, 88).Label(TextStyle.Body with { Size = 52 });
        var row = root.Child("Letters").At(Anchor.Bottom, y: 50);
        var tick = root.Child("Tick").At(Anchor.BottomRight, -92, 58).Sized(96);

        root.Add(new ClueCard
        {
            myCanvasGroup = root.Group(),
            letterCanvasGroup = row.Group(),
            cardBgImage = paper,
            matchBgImage = found,
            rightImageWhite = tick.Image(WhiteTick),
            rightImageGreen = tick.Child("Green").Stretched().Image(GreenTick),
            myButton = root.Add(new Button()),
            clueText = clue,
            letterList = Letters(row),
        });
        return root;
    }
}
