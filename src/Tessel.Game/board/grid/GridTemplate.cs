/*
 * Builds the node tree of the letter grid in code: a LetterGridLayout on the given area, a pool
 * whose cells come from Cell, and a hint marker that starts switched off. Build wires these
 * together; the layout later takes cells from the pool, scales and places them, and sets their
 * letters. Tile, Gloss and Selection are drawn at the authored side, so a cell is fitted to a
 * level by scaling its root alone. Tile and LetterOn also dress the tiles of the flying word, so a
 * change to either shows in both places.
 */
namespace Tessel.Game;

/// <summary>The look of the grid, its cells and the hint marker.</summary>
static class GridTemplate
{
    const float Side = GameLetterGridCell.AuthoredSize, Radius = 26;

    /// <summary>A white tile, lit from above and standing on a darker lip, to be tinted.</summary>
    public static readonly Sprite Tile = Sprite.Drawn(Side, Side, canvas =>
    {
        canvas.Shape(Ink.Box(0, 0, Side, Side, Radius), Color.White.Darker(0.24f));
        // The face ends 7 units short of the base shape, which leaves that much of the darker
        // colour showing as the lip.
        canvas.Shape(Ink.Box(0, 0, Side, Side - 7, Radius), Color.White, Color.White.Darker(0.08f));
    });

    public static readonly TextStyle Letter = new(102, FontWeight.ExtraBold, Color.White) { JapaneseScale = 0.94f };

    // The gloss lightens a coloured tile, and its two rims keep an empty one visible against night and against snow.
    static readonly Sprite Gloss = Sprite.Drawn(Side, Side, canvas =>
    {
        canvas.Shape(Ink.Box(0, 0, Side, Side, Radius), Color.White.WithAlpha(0.16f), Color.White.WithAlpha(0));
        canvas.Outline(Ink.Box(1.5f, 1.5f, Side - 3, Side - 3, Radius - 1.5f), Color.White.WithAlpha(0.3f), 3);
        // This rim lies 1.5 outside the edge and is 3 wide, so it covers 0 to 3 units beyond the
        // tile; the bleed of 4 leaves room for it.
        canvas.Outline(Ink.Box(-1.5f, -1.5f, Side + 3, Side + 3, Radius + 1.5f), Palette.Night.WithAlpha(0.22f), 3);
    }, bleed: 4);

    static readonly Sprite Selection = Sprite.Drawn(Side, Side, canvas =>
    {
        canvas.Shape(Ink.Box(2, 2, Side - 4, Side - 4, Radius - 2), Color.White.WithAlpha(0.22f));
        canvas.Outline(Ink.Box(10, 10, Side - 20, Side - 20, Radius - 10), Color.White, 14);
    });

    public static LetterGridLayout Build(Node area, Node coinTarget) => area.Add(new LetterGridLayout
    {
        CellSpaceX = 7,
        CellSpaceY = 7,
        containerTransform = area.Child("Cells"),
        objectPool = area.Pool(Cell, capacity: 24),
        hintObjectRect = HintMarker(area),
        coinTarget = coinTarget,
    });

    public static Label LetterOn(Node tile) => tile.Child("Letter").At(0, 3).Sized(Side - 10, Side).Label(Letter);

    static Node Cell()
    {
        // The layout places a cell by its offset from the top left corner, with y negative
        // downwards, so the root must stay pinned there.
        var root = new Node("Cell").Pinned(Anchor.TopLeft).Sized(Side);
        var view = root.Child("View").Sized(Side);
        // What hangs under the face bounces and shakes with it; the star hangs under the view and
        // does not.
        var face = view.Child("Face").Sized(Side);

        // An empty tile is see-through: frosted, what lies behind it shows as light and colour but not as a shape.
        face.Add(new Frost { Radius = Radius, Color = Color.White.WithAlpha(0.04f) });
        var tile = face.Child("Tile").Sized(Side).Image(Tile);
        face.Child("Gloss").Sized(Side).Image(Gloss);
        var frame = face.Child("Frame").Sized(Side);
        // One unit larger than the tile on each side, hence a radius larger by one as well.
        frame.Child("Outline").Sized(Side + 2).Image(Surfaces.Ring(6, Radius + 1));

        // The bounce scales the face because the root already carries the scale that fits the cell
        // to the level, and a bounce that ends at 1 would overwrite it.
        var landing = root.Animation("Land", Bounce(face));
        landing.Ordered(BoardOrder.Effects).Sized(Side * 0.4f).Add(Burst(count: 5, speed: 700));

        var cell = root.Add(new GameLetterGridCell
        {
            originColor = Color.Black.WithAlpha(2 / 3f),
            GridImage = tile,
            TipsFrameImage = frame.Image(Selection),
            TipsFrameGroup = frame.Group(),
            LetterText = LetterOn(face),
            StarBonusImage = view.Child("Star").Sized(88).Ordered(BoardOrder.Star).Image(Pictures.Coin),
            btn = root.Add(new Button()),
            shakeAnimationObject = root.Shake(face),
            landAnimationObject = landing,
            viewRect = view,
            viewCanvas = view.Group(),
        });
        // Bound where the cell is built and not where it is taken from the pool, or each reuse
        // would add another handler.
        cell.btn.Clicked += cell.ShowWordExplanationAcrossThisGrid;
        return root;
    }

    static Node HintMarker(Node area)
    {
        // Starts switched off, since the animations play on enabling: HintOnCell switches the
        // marker off and on again to restart them.
        var marker = area.Child("HintMarker", active: false).Ordered(BoardOrder.Effects);
        var halo = marker.Child("Halo").Sized(190).Scaled(0.6f);
        halo.Image(Surfaces.Ring(9), Palette.Gold.Lighter(0.4f));
        halo.Add(new GUIScaleSequenceAnimation { allSequence = [new(1.5f, 0.6f)], PlayOnEnable = true });
        // Fades in for 0.2 seconds and out for 0.4, so the halo is gone just as its growth of 0.6
        // seconds ends.
        halo.Add(new GUIAlphaSeqenceAnimation { allSequence = [new(1, 0.2f), new(0, 0.4f)], PlayOnEnable = true });
        marker.Child("Sparks").Sized(60).Add(Burst(count: 14, speed: 900));
        return marker;
    }

    static GUIGameObjectScaleSequenceAnimation Bounce(Node target) =>
        new() { self = target, allSequence = [new(1.14f, 0.08f), new(1, 0.18f)], PlayOnEnable = true };

    /// <summary>
    /// The given speed is the upper bound: with 700, sparkles set off at between 350 and 700.
    /// </summary>
    static ParticleEmitter Burst(int count, float speed) => new()
    {
        Frames = [Pictures.Sparkle],
        Colors = [Color.White, Palette.Gold.Lighter(0.5f)],
        Burst = count,
        Duration = 0,
        Lifetime = new(0.45f, 0.8f),
        Speed = new(speed / 2, speed),
        Drag = 4,
        Size = new(28, 52),
        EndScale = 0.3f,
    };
}
