/*
 * Checks how the current place, language, theme and device decide the colours and the background
 * picture. Each test starts a CoreGame and then works through shared state such as Place, Prefs,
 * ColorConfig.Instance and BackgroundControl.Instance, so the game must be started before any of
 * these is read. Most steps move to a level or switch something, then read the result back from
 * the shared instances.
 */
using System.Collections.Concurrent;
using static Tessel.Tests.CoreGame;

namespace Tessel.Tests;

public class ThemeTests
{
    static ColorConfig Colors => ColorConfig.Instance;

    /// <summary>
    /// The own colour 123456 is set on every row, so the first three rows also show that a built-in
    /// colour wins over it. Levels 96 and 97 lie on either side of the border.
    /// </summary>
    [Theory]
    [InlineData(1, 0xca45e6, 0xffffff)]
    [InlineData(17, 0xffd51a, 0x162677)]
    [InlineData(96, 0x0abfa1, 0xffffff)]
    [InlineData(97, 0x123456, 0xffffff)]
    public void The_first_ten_chapters_take_the_built_in_colours_and_later_ones_their_own(int level, uint accent, uint text)
    {
        using var game = new CoreGame().Start();
        Level(level).Series.fill_color = "123456";

        Place.MoveTo(Level(level));

        Assert.Equal((Color.Rgb(accent), Color.Rgb(text)), (Colors.currentSeriesColor, Colors.currentSeriesTextColor));
    }

    [Fact]
    public void A_colour_belongs_to_a_place_so_a_name_shared_by_two_languages_changes_colour()
    {
        using var game = new CoreGame().Start();
        Assert.Equal(("S0.0", Color.Rgb(0xca45e6)), (Place.currentSeries.name, Colors.currentSeriesColor));
        Assert.Equal("0cb0e6", Colors.getThemeColor("S10.0"));
        // Set before the switch, so that German has a saved position to open at.
        Prefs.SetInt("de_last_playing_order", 3);

        Switch(LanguageType.DE);

        // The series name is still S0.0, yet the colour differs from the English one, so the name
        // alone cannot be the key to a colour.
        Assert.Equal(("S0.0", Color.Rgb(0xf255be)), (Place.currentSeries.name, Colors.currentSeriesColor));
        Assert.Equal("0cb0e6", Colors.getThemeColor("S0.2"));
    }

    [Fact]
    public void Twenty_of_the_backgrounds_are_light_and_are_known_by_their_file_name()
    {
        using var game = new CoreGame().Start();

        // getSceneColor gives 1 for a light picture and 0 otherwise, so the sum counts the light
        // ones. The extension is part of the key: plain "PINE" gives 0 below.
        Assert.Equal(20, Landscapes.Names.Sum(name => Colors.getSceneColor(name + ".jpg")));
        Assert.Equal([1, 0, 0], new[] { "PINE.jpg", "RISE.jpg", "PINE" }.Select(Colors.getSceneColor));
    }

    [Fact]
    public void The_new_theme_renames_what_is_loaded_once_it_is_switched_on()
    {
        using var game = new CoreGame().Start();
        Assert.Equal("Scene/main", ThemeManager.GetThemeString("Scene/main"));

        ThemeManager.Init(isNewUser: false);

        Assert.Equal("Scene/main_newTheme", ThemeManager.GetThemeString("Scene/main"));
        Assert.Equal(2, Prefs.GetInt("TestNewTheme_Glyphora"));
    }

    /// <summary>
    /// The limit is exclusive: 2048 megabytes still gets the still picture.
    /// </summary>
    [Theory]
    [InlineData(2049, true)]
    [InlineData(2048, false)]
    public void Backgrounds_move_only_on_a_capable_device_and_only_one_shows_at_a_time(int megabytes, bool moves)
    {
        using var game = new CoreGame { Device = new("Test", "Test", megabytes, Dpi: 96, Region: "") }.Start();
        var image = BackgroundControl.Instance.backgroundImage;
        image.Node.Root.SetActive(true);
        // Returns the moving scene under the background image, or null for a still picture.
        // SingleOrDefault throws if a second scene is there, which is how the test holds to one at
        // a time.
        Node? Show(int level)
        {
            Place.MoveTo(Level(level));
            BackgroundControl.Instance.SetBackgrounImage();
            game.Host.Step();
            return image.Node.Children.SingleOrDefault();
        }

        var rise = Show(1);
        // A moving scene takes over from the still image, which then has no sprite and an opacity
        // of 0.
        Assert.Equal(moves ? ("RISE", null, 0) : (null, Landscapes.Find("RISE"), 1f), (rise?.Name, image.Sprite, image.Opacity));
        Assert.Same(rise, Show(2));

        // FLOW has no moving version, so even the capable device drops the scene and gets its
        // still image back at full opacity.
        Assert.Null(Show(11));
        Assert.Equal((Landscapes.Find("FLOW"), 1), (image.Sprite, image.Opacity));
    }

    /// <summary>
    /// All three sizes scale the design by a fraction, such as 1170 / 1080 = 1.083, where a
    /// rounding difference between two nodes would call for a second raster.
    /// </summary>
    [Theory]
    [InlineData(1170, 2532)]
    [InlineData(1179, 2556)]
    [InlineData(1536, 2048)]
    public void The_current_and_the_next_picture_are_painted_before_they_are_shown_and_not_again(int width, int height)
    {
        // A bag keeps duplicates, so painting a picture twice would raise the count, and it can be
        // filled from several threads.
        var painted = new ConcurrentBag<string>();
        var sprites = new ConcurrentDictionary<string, Sprite>();
        using var game = new CoreGame
        {
            Settings = new() { ScreenWidth = width, ScreenHeight = height },
            Pictures = path => sprites.GetOrAdd(path, new Sprite((_, _) => painted.Add(path)) { Placeholder = Color.Black }),
        }.Start();
        using var renderer = new Renderer(game.Host.App);
        var (control, area) = (BackgroundControl.Instance, new SkiaSharp.SKRectI(0, 0, width / 2, height / 2));

        renderer.Update(area);
        Eventually.True(() => painted.Count == 2);
        Assert.Equal(["bg/GROW", "bg/RISE"], painted.Order());

        // The moving version brings a node of its own for the picture, which must want the very raster painted ahead.
        control.backgroundImage.Node.Root.SetActive(true);
        control.SetBackgrounImage();
        control.backgroundImage.Node.Children.Single().Require<Image>().Sprite = sprites["bg/RISE"];
        // Waits until no picture is pending; counting sooner could miss a repaint still under way.
        Eventually.True(() =>
        {
            game.Host.Step();
            renderer.Update(area);
            return !renderer.IsWaitingForPictures;
        });
        Assert.Equal(2, painted.Count);
    }
}
