/*
 * Builds one sheet showing the kit's parts: logo, icons, pictures, popup, switches, buttons and
 * progress bar. `Take` hands `Build` and `HoldTheDailyButton` to the camera, which builds the
 * sheet, lets it run for a second, presses the button and waits another second before the picture.
 * `Grid` and `SpritesOf` fill the left half from the sprite collections.
 */
using System.Reflection;

namespace Tessel.Headless;

/// <summary>A contact sheet of the kit.</summary>
sealed class KitShots : IShotSeries
{
    public void Take(Camera camera) => camera.TakeSheet("sheet-kit", new(2160, 1560), Build, HoldTheDailyButton);

    static void Build(Node sheet)
    {
        sheet.Image(Sprite.Plain, Color.Rgb(0x2f5d7c));
        // The sheet is 2160 wide, so an inset of 1080 on one side gives each half its share. A
        // change of the sheet's width has to be made in both insets.
        var left = sheet.Child("Left").Stretched(0, 0, 1080, 0);
        LogoTemplate.Build(left).At(Anchor.Top, y: -210);
        left.Child("Display").At(Anchor.Top, y: -450).Sized(900, 120).Label(TextStyle.Display, "WELL DONE!");

        var icons = Grid(left, y: -540, cell: Kit.IconButtonSize);
        foreach (var icon in SpritesOf(typeof(Icons))) icons.Child("Icon").IconButton(icon);
        var pictures = Grid(left, y: -950, cell: 170);
        // The app icon is appended by hand because it is not a field of `Pictures`.
        foreach (var picture in SpritesOf(typeof(Pictures)).Append(AppIcon.Picture)) pictures.Child("Picture").Image(picture);

        var right = sheet.Child("Right").Stretched(1080, 0, 0, 0);
        var popup = new PopupFrame("Popup", new(920, 900), Palette.Violet);
        popup.Title.Text = "A popup";
        popup.Content.Child("Heading").At(Anchor.Top, y: -80).Sized(800, 80).Label(TextStyle.Heading, "Heading");
        // One text tries wrapping, colour markup, Cyrillic and Japanese together.
        popup.Content.Child("Body").At(Anchor.Top, y: -200).Sized(800, 130)
            .Label(TextStyle.Body, "Body text wraps, takes <color=\"#ea20bc\">colour</color> and shrinks to fit. Привет! こんにちは");
        popup.Content.Child("Note").At(Anchor.Top, y: -305).Sized(800, 50).Label(TextStyle.Note, "A quiet note");
        popup.Content.Child("On").At(-130, -50).Switch().SetButtonState(true);
        popup.Content.Child("Off").At(130, -50).Switch().SetButtonState(false);
        popup.Content.Child("Go").At(Anchor.Bottom, y: 140).Sized(600, 156).PillButton(Palette.Orange, "Level 57");
        popup.Root.SetParent(right.Child("Place").At(0, 240).Sized(1000));
        popup.Root.SetActive(true);
        popup.Appear.SetActive(true);

        // `HoldTheDailyButton` finds this button by its path, so "Right" and "Daily" must keep the
        // names used there.
        right.Child("Daily").At(-240, -340).Sized(440, 124).PillButton(Palette.Blue, "DAILY").WithIcon(Icons.Calendar, Anchor.Left);
        right.Child("Video").At(240, -340).Sized(440, 124).PillButton(Palette.Green, "+35")
            .WithIcon(Icons.Video, Anchor.Left).WithIcon(Pictures.Coin, Anchor.Right);
        right.Child("Caption").At(0, -500).Sized(700, 70).Label(TextStyle.Title, "RAYS 7/12");
        // Matches the caption above: 7 of 12 is about 0.58.
        right.Child("Progress").At(0, -580).Sized(700, 52).ProgressBar(Palette.Gold).FillAmount = 0.58f;
    }

    /// <summary>Shows the pressed look beside the green button at rest.</summary>
    static void HoldTheDailyButton(Player player) =>
        player.Host.Send(PointerPhase.Down, player.App.Game.Find("Sheet/Pixels/Right/Daily")!.ScreenCenter);

    /// <summary>
    /// Children added to the returned node are placed by the layout. Five cells of 170 with gaps of
    /// 22 take 938 of the 1000 units across; a sixth would need 1130.
    /// </summary>
    static Node Grid(Node parent, float y, float cell) => parent.Child("Grid").Pinned(Anchor.Top, y: y).Sized(1000, 0)
        .Add(new GridLayout { CellSize = new(cell), Spacing = new(22), Alignment = Anchor.Top }).Node;

    /// <summary>
    /// Reads public static fields by reflection, so a new sprite field joins the sheet without a
    /// change here. Properties are not looked at, and null or other values are dropped.
    /// </summary>
    static IEnumerable<Sprite> SpritesOf(Type collection) =>
        collection.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)).OfType<Sprite>();
}
