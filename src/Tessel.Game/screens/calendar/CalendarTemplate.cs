/*
 * Builds the calendar screen's node tree in code and wires its components together. Build lays out
 * the root, then MonthCard and Chests each fill in a part and return the component that runs it,
 * which Build hands to a CalendarViewManager along with the controller. The month's grid node is
 * the reference for the layout: the card stretches round it and the chests, button and note hang
 * from its bottom edge. Texts that depend on the date or on progress are left blank here for the
 * components to fill.
 */
namespace Tessel.Game;

/// <summary>The calendar screen: the month as a night sky to fill with stars, the chests under it, and the button.</summary>
static class CalendarTemplate
{
    const string Texts = "calendar";
    /// <summary>
    /// Shared by the card, the weekday captions and the chests. HeaderHeight and WeekdayHeight add
    /// up to the 230 by which the card rises above the grid.
    /// </summary>
    const float Width = 1000, Padding = 24, HeaderHeight = 160, WeekdayHeight = 70, ChestsHeight = 350, Gap = 26;

    /// <summary>
    /// Seven cells and the six gaps between them fill exactly the width left inside the padding,
    /// 1000 - 48 = 952, so the width follows from CalendarPanel.space.
    /// </summary>
    static readonly Vector2 Cell = new((Width - 2 * Padding - 6 * CalendarPanel.space) / 7, 102);
    static readonly Color Sky = Color.Rgb(0x252a63);
    static readonly Sprite DayFace = Face(Color.Rgb(0x4a51a0), Color.Rgb(0x3c428c));
    static readonly Sprite TodayFace = Face(Palette.Rose.Lighter(0.1f), Palette.Violet, rim: 4);

    public static CalendarViewController Build()
    {
        var root = ScreenTemplate.Root("Calendar");
        root.Child("Night").Stretched().Image(Sprite.Plain, Palette.Night);
        // Starts hidden. The controller switches it on as the screen appears and off once it has
        // gone.
        var background = root.Child("Background", active: false).Stretched();
        background.Image(Landscapes.Find("CREST")!);
        background.Add(new AspectRatioFillView());

        // Everything hangs on the grid, so that months of four to six rows all stay in the middle.
        var month = root.Child("Month").At(0, 210).Sized(Width - 2 * Padding, 0);
        // The grid has no height of its own yet. The card and the part below are tied to its
        // edges, so they follow when it gets one.
        var panel = MonthCard(month);
        // The card ends Padding - CalendarPanel.space below the grid, and this origin lies Gap
        // further down. The same sum sets the card's bottom inset in MonthCard, so change the two
        // together.
        var below = month.Child("Below").At(Anchor.Bottom, y: -Padding + CalendarPanel.space - Gap);
        var rewards = Chests(below.Child("Chests").Pinned(Anchor.Top).Sized(Width, ChestsHeight));
        // Placed past ChestsHeight, as the note is, so a taller chest card pushes both down.
        var play = below.Child("PlayDaily").At(0, -ChestsHeight - 114).Sized(600, 150)
            .PillButton(Palette.Orange, sound: UIAFX.play_click);
        var tip = below.Child("Tip").At(0, -ChestsHeight - 240).Sized(Width, 56);
        tip.Label(TextStyle.Caption with { Size = 40 }).Localized(Texts, "CALENDAR_DONE");

        // Comes before the manager, which needs it at creation and subscribes to its appear and
        // disappear events.
        var controller = root.Add(new CalendarViewController { Background = background });
        play.OnClick(root.Add(new CalendarViewManager
        {
            controller = controller,
            calendarPanel = panel,
            rewardPanel = rewards,
            PlayBtnText = play.Label,
            TipObj = tip,
        }).OnPlayBtnClick);
        return controller;
    }

    static CalendarPanel MonthCard(Node grid)
    {
        // Negative insets push the card out beyond the grid: by Padding at each side, making 952 +
        // 48 = 1000 wide, and by the header and weekday row at the top.
        var card = grid.Child("Card").Stretched(-Padding, -HeaderHeight - WeekdayHeight, -Padding, CalendarPanel.space - Padding);
        card.Card(Sky, PopupFrame.Radius);
        // Two units wider than the card and one unit up, so it overlaps the card's edge by one
        // unit at the top and at both sides.
        var header = card.Child("Header").Pinned(Anchor.Top, y: 1).Sized(Width + 2, HeaderHeight);
        header.Image(Surfaces.Header(Palette.Violet));

        var leaf = header.Child("Today").At(Anchor.Left, x: 124).Sized(184, 120);
        leaf.Card(radius: 24);
        leaf.Child("Caption").At(Anchor.Top, y: -26).Sized(172, 38)
            .Label(TextStyle.Badge with { Size = 30, Color = Palette.Rose }).Localized(Texts, "CALENDAR_TODAY");
        header.Child("Title").At(0, 44).Sized(540, 46).Label(TextStyle.Badge with { Color = Color.White.WithAlpha(0.85f) })
            .Localized(Texts, "CALENDAR_TITLE");

        for (var day = 0; day < 7; day++)
        {
            // The card's left edge is Padding outside the grid, so adding Padding lines caption 0
            // up with the first column, and each later one moves on by a cell and a gap. The row
            // is 70 high and starts 160 down, so it ends at 230, where the grid begins.
            card.Child("Weekday").Pinned(Anchor.TopLeft, Padding + day * (Cell.X + CalendarPanel.space), -HeaderHeight)
                .Sized(Cell.X, WeekdayHeight).Label(TextStyle.Badge with { Size = 34, Color = Color.Rgb(0xb9bef2) })
                .Localized(Texts, $"WEEKDAY_{day}");
        }

        // Sits on the grid node itself. It receives Day as a method to call for cells, not a
        // finished cell.
        return grid.Add(new CalendarPanel
        {
            dayItem = Day,
            cellSize = Cell,
            textC = [Color.Rgb(0xb9bef2), Color.White, Color.White.Darker(0.04f)],
            Content = grid,
            DayText = leaf.Child("Day").At(0, -17).Sized(140, 80).Label(TextStyle.Heading with { Size = 68 }),
            MonthText = header.Child("MonthName").At(0, -22).Sized(540, 90).Label(TextStyle.Button with { Size = 74 }),
            YearText = header.Child("Year").At(Anchor.Right, x: -112).Sized(160, 70).Label(TextStyle.Button with { Size = 50 }),
        });
    }

    /// <summary>
    /// Makes a new cell at each call, while the two face sprites are shared by all of them.
    /// </summary>
    static Node Day()
    {
        var cell = new Node("Day").Pinned(Anchor.TopLeft).Sized(Cell.X, Cell.Y);
        // The landing place of a newly earned star: CalendarViewManager makes the flying star a
        // child of this node and moves it to position zero. It stays active while its own Star
        // child is hidden, or the flying star would vanish with it.
        var starPlace = cell.Child("StarPlace").At(19, -11).Sized(66);
        cell.Add(new CalendarItem
        {
            bgImage = cell.Image(DayFace),
            bgSprites = [DayFace, TodayFace],
            starRect = starPlace,
            startImage = starPlace.Child("Star", active: false).Stretched().Image(Pictures.Star),
            dayNum = cell.Child("Number").Pinned(Anchor.TopLeft, 13, -7).Sized(60, 44)
                .Label(TextStyle.Badge with { Size = 34, Alignment = Anchor.Left }),
        });
        return cell;
    }

    static DailyReward Chests(Node card)
    {
        card.Card(radius: PopupFrame.Radius);
        var top = card.Child("Heading").At(Anchor.Top, y: -58).Sized(Width - 88, 60);
        // The right inset of 240 keeps the title off the star, 58 wide, and the count, which takes
        // up 70 to 230 from the right edge.
        top.Child("Title").Stretched(0, 0, 240, 0).Label(TextStyle.Strong with { Size = 42, Alignment = Anchor.Left })
            .Localized(Texts, "CALENDAR_STARS");
        top.Child("Star").Pinned(Anchor.Right, y: 2).Sized(58).Image(Pictures.Star);

        var track = card.Child("Track").At(Anchor.Bottom, -28, 58).Sized(Width - 144, 30);
        track.Pill(Palette.Hairline);
        // Covers the whole track. DailyReward shows progress through its fill amount, not its
        // width.
        var bar = track.Child("Bar").Stretched().Pill(Palette.Gold);
        // ToArray makes the milestones once. The sequence is read twice below, and a lazy one
        // would build a second set of nodes, separating the marks from their chests.
        var stops = DailyReward.coinNumArr.Select((coins, i) => Milestone(track, i, coins)).ToArray();
        // Chests and marks keep the order of coinNumArr, because DailyReward uses one index for
        // the coins, the stars needed, the mark and the chest.
        var rewards = card.Add(new DailyReward
        {
            processLineImage = bar,
            jinduSpr = [Sprite.Pill],
            prcessText = top.Child("Count").Pinned(Anchor.Right, x: -70).Sized(160, 60)
                .Label(TextStyle.Heading with { Size = 48, Alignment = Anchor.Right }),
            coinBtnsTransform = [.. stops.Select(stop => stop.Chest)],
            Milestones = [.. stops.Select(stop => (stop.Place, stop.Stars))],
        });
        // The loop variable is new for each chest, so each handler passes its own.
        foreach (var chest in rewards.coinBtnsTransform) chest.RewardBtn.Clicked += () => rewards.OnChestTap(chest);
        return rewards;
    }

    /// <summary>
    /// Builds a mark with its coin amount below and its chest above, all children of one node, so
    /// that moving the node moves the whole group.
    /// </summary>
    static (Node Place, Label Stars, RewardItem Chest) Milestone(Node track, int index, int coins)
    {
        // Left without a position: DailyReward.Init places it at its share of the month. A chest
        // needing 15 stars in a month of 30 days would stand at 0.5 of the track.
        var place = track.Child("Milestone");
        var mark = place.Child("Mark").Sized(62);
        mark.Pill(Palette.Violet);
        // Init writes the number of stars needed here, whereas the coin amount is fixed and
        // written at once.
        var stars = mark.Label(TextStyle.Badge with { Size = 32 });
        place.Child("Coin").At(-38, 62).Sized(34).Image(Pictures.Coin);
        place.Child("Coins").At(24, 62).Sized(80, 40)
            .Label(TextStyle.Strong with { Size = 32, Alignment = Anchor.Left }, $"{coins}");

        var chest = place.Child($"Chest{index}").At(0, 140).Sized(132);
        var face = chest.Child("Face").Stretched();
        face.Child("Closed").Sized(116).Image(Pictures.Chest);

        // The marks cover the closed chest, on a patch of the card's white.
        var opened = face.Child("Opened", active: false).Sized(116);
        opened.Card(radius: 0);
        opened.Child("Picture").Stretched().Image(Pictures.OpenChest, Color.White.WithAlpha(0.55f));
        var tick = opened.Child("Tick").At(Anchor.BottomRight, -8, 28).Sized(52);
        tick.Pill(Palette.Green);
        tick.Child("Icon").Sized(32).Image(Icons.Tick);

        var waiting = face.Child("Waiting", active: false).Sized(116);
        waiting.Card(radius: 0);
        waiting.Child("Glow").Sized(230).Image(Pictures.Glow, Palette.Gold);
        var rocking = waiting.Child("Picture").At(0, 4).Sized(132);
        rocking.Image(Pictures.Chest);
        rocking.Wobble(degrees: 9, rest: 0.9f).Enabled = true;
        waiting.Child("Sparkles").Sized(150).Sparkles(perSecond: 4);

        // With both flags inactive the closed chest shows. Flag holds the opened picture first and
        // the waiting one second, and Index must equal the chest's place in coinNumArr.
        var item = new RewardItem { Index = index, Flag = [opened, waiting], RewardBtn = chest.Pressable(face) };
        return (place, stars, chest.Add(item));
    }

    /// <summary>
    /// The sprite is painted by a callback that gets the size, so one face fits any cell. The rim's
    /// box is inset by half its thickness to keep the stroke inside the face: a rim of 4 is inset
    /// by 2, and its radius of 20 is the face's 22 less those 2.
    /// </summary>
    static Sprite Face(Color top, Color bottom, float rim = 0) => new((canvas, size) =>
    {
        canvas.Shape(Ink.Box(0, 0, size.X, size.Y, 22), top, bottom);
        if (rim > 0) canvas.Outline(Ink.Box(rim / 2, rim / 2, size.X - rim, size.Y - rim, 20), Color.White, rim);
    });
}
