/*
 * Measures text colours against the pixels or face colours behind them and lists those below
 * ColorUtils.ReadableContrast. The series test plays through each built-in series and samples
 * painted sprites, the loading test reads a snapshot of the screen, and the button test compares
 * against the two ends of a raised face's shading. Mostly, faults are gathered first and asserted
 * at the end, so one run names every unreadable text. Further assertions make sure that something
 * was measured at all.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tessel.Tests;

/// <summary>Every text that lies on a series' colour, or on a coloured button, measured against what it lies on.</summary>
public class ContrastTests
{
    [Fact]
    public void Every_text_on_a_series_colour_reads_in_each_of_the_built_in_series()
    {
        var all = Player.BuiltInSeries();
        // Bags that take entries from several threads, since the series are played in parallel,
        // each with its own player.
        var faults = new ConcurrentBag<string>();
        var measured = new ConcurrentBag<string>();

        Parallel.ForEach(all, new ParallelOptions { MaxDegreeOfParallelism = 4 }, place =>
        {
            var (chapter, series, data) = place;
            void Measure(string what, Label text, Image ground)
            {
                measured.Add(what);
                // The worst shade under the text decides, not the average.
                var ratio = AsDrawnUnder(text, ground).Min(shade => ColorUtils.Contrast(text.Color, shade));
                if (ratio < ColorUtils.ReadableContrast) faults.Add($"{data.name}: {what} {ratio:0.00} : 1");
            }

            // In the middle of the series, so that its levels are seen completed, playing and locked.
            var middle = data.firstLevelAtSet + data.levels / 2;
            using var player = Player.AtChapters(new Setup().AtLevel(middle).WithTutorialsSeen()).Wait(1);

            var buttons = player.ChapterRow(chapter)!.setOnTray;
            void SeriesNames()
            {
                foreach (var button in buttons.Where(button => button.wordSetNameText.Enabled))
                    Measure($"the name {button.data.name} on its chapter's row", button.wordSetNameText, button.circleImage);
            }
            SeriesNames();
            // SetToComplete is called on the buttons directly and not through the player, so this
            // player's app is made current first.
            player.App.MakeCurrent();
            buttons.ForEach(button => button.SetToComplete());
            // Measured a second time because completed buttons may look different from the state
            // in which the row was found.
            SeriesNames();

            player.OpenSeries(chapter, series).Wait(1);
            var page = player.Find<SelectLevelView>();
            Measure("the title on its ribbon", page.seriesNameText, page.titleBanner);
            foreach (var cell in player.LevelCells)
            {
                // With a first level of 21 and 10 levels, middle is 26: levels 21 to 25 are
                // completed, 26 is playing and the rest are locked.
                var state = cell.data.order < middle ? "completed" : cell.data.order == middle ? "playing" : "locked";
                Measure($"a {state} level's number", cell.levelIndexText, cell.bgImage);
                foreach (var letter in cell.alphabetText.Where(letter => Player.IsShown(letter.Node)))
                    Measure($"a {state} level's letters", letter, cell.bgImage);
            }

            // One word is solved so that the grid holds revealed letters; without it the loop
            // below would find nothing to measure.
            player.OpenLevel(middle).SolveWord().WaitForBoard().Wait(1);
            foreach (var cell in player.Grid.LevelPuzzle_CellDictionary.Values.SelectMany(cells => cells).Where(cell => cell.isReveal))
                Measure("a found letter on the grid", cell.LetterText, cell.GridImage);
            var key = player.Keys[0];
            player.Trace(player.KeysFor(player.SelectedWord)[0]).Wait(0.5f);
            var bubble = player.Find<PickupLetterTextController>();
            Measure("a picked key's letter", key.letterText, key.wordBackground);
            Measure("the picked letters", bubble.pickupLetterText, bubble.textBackground);
        });

        // An empty list of faults would also result from never reaching these states, so their
        // presence is checked first.
        Assert.Contains("a locked level's number", measured);
        Assert.Contains("a playing level's letters", measured);
        // Bags have no order and the same text can fail repeatedly, so the report is made unique
        // and sorted.
        var unreadable = faults.Distinct().Order().ToList();
        Assert.True(unreadable.Count == 0, $"{unreadable.Count} texts do not read:\n" + string.Join("\n", unreadable));
    }

    /// <summary>
    /// The colours of a face where a text lies on it, down the middle of its line: a face is shaded, so its tint alone
    /// is not what the text is read against.
    /// </summary>
    static IEnumerable<Color> AsDrawnUnder(Label text, Image ground)
    {
        // Both rectangles are in screen pixels, while the picture below is painted in the node's
        // own size; the two are converted further down.
        var (face, line) = (Rect(ground.Node), Rect(text.Node));
        var size = ground.Node.Size;
        using var picture = new SKBitmap((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y), SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(picture))
        {
            canvas.Clear();
            // The sprite is painted without the image's tint, which is multiplied in afterwards
            // for each sampled pixel.
            ground.Sprite!.Paint(canvas, size);
        }
        // Converts 0.3 of the font size to screen pixels. A font size of 40 on a node drawn at
        // half scale gives 0.3 * 40 * 0.5 = 6 pixels above and below the middle.
        var reach = 0.3f * text.FontSize * line.Height / text.Node.Size.Y;
        var shades = new List<Color>();
        // Gives five samples, at -1, -0.5, 0, 0.5 and 1 times the reach; these steps are exact in
        // floating point, so the last is not lost to rounding.
        for (var step = -1f; step <= 1; step += 0.5f)
        {
            var (x, y) = (line.MidX, line.MidY + step * reach);
            // Maps a screen point to the picture: with the face's left edge at 100, a width of 200
            // and a size of 400, x = 150 lands on column 100.
            var (u, v) = ((int)((x - face.Left) / face.Width * size.X), (int)((y - face.Top) / face.Height * size.Y));
            if (u < 0 || v < 0 || u >= picture.Width || v >= picture.Height) continue;
            var pixel = picture.GetPixel(u, v);
            // Where the face is not practically opaque, something behind it shows through, and its
            // own colour says little about what the text is read against.
            if (pixel.Alpha < 250) continue;
            var tint = ground.Color;
            // Tint times pixel, channel by channel: a tint of 0.5 on a pixel of 204 gives 0.5 *
            // 0.8 = 0.4.
            shades.Add(new(tint.R * pixel.Red / 255f, tint.G * pixel.Green / 255f, tint.B * pixel.Blue / 255f));
        }
        // Fails when the text does not lie on the face at all; the callers take a minimum, which
        // would throw on an empty list.
        Assert.NotEmpty(shades);
        return shades;
    }

    /// <summary>Where a node lies on the screen, in its pixels.</summary>
    internal static SKRect Rect(Node node)
    {
        // Opposite corners relative to the pivot: with a pivot of 0.5 and a size of 100 they lie
        // at -50 and 50.
        var (a, b) = (node.LocalToScreen(-node.Pivot * node.Size), node.LocalToScreen((Vector2.One - node.Pivot) * node.Size));
        // Sorted by minimum and maximum, so Top is less than Bottom whichever way the local axes
        // run.
        return new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    /// <summary>The loading screen's texts lie on its scenery, whose waterfall is white where a wide screen puts them.</summary>
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1920, 1080)]
    public void The_loading_screen_s_texts_read_on_what_is_drawn_under_them(int width, int height)
    {
        using var player = Player.Launch(new Setup { Settings = new() { ScreenWidth = width, ScreenHeight = height } }).Wait(1.2f);
        var texts = player.Labels.Where(label => label.Node.Path.StartsWith("Loading/") && label.Text != "").ToList();
        Assert.NotEmpty(texts);

        // The labels are hidden just for the snapshot, so that it holds what lies under them and
        // not their own pixels.
        texts.ForEach(label => label.Enabled = false);
        using var drawn = Renderer.Snapshot(player.App);
        using var ground = SKBitmap.FromImage(drawn);
        texts.ForEach(label => label.Enabled = true);

        var unreadable = texts.Select(label => (label, ratio: Drawn(label).Min(shade => ColorUtils.Contrast(label.Color, shade))))
            .Where(text => text.ratio < ColorUtils.ReadableContrast)
            .Select(text => $"\"{text.label.Text}\" {text.ratio:0.00} : 1").ToList();
        Assert.True(unreadable.Count == 0, $"{unreadable.Count} texts do not read:\n" + string.Join("\n", unreadable));

        // Down the middle of the text's line, from its first letter to its last.
        IEnumerable<Color> Drawn(Label label)
        {
            var box = Rect(label.Node);
            var scale = box.Width / label.Node.Size.X;
            // Half the width of the text itself, not of its box, and a reach based on the size the
            // text was fitted to, both in screen pixels.
            var (across, reach) = (label.TextSize.X * scale / 2, 0.3f * label.FittedSize * scale);
            // Rows lie half a reach apart and are read pixel by pixel, since scenery, unlike a
            // button, also changes along the line.
            for (var y = box.MidY - reach; y <= box.MidY + reach; y += reach / 2)
                for (var x = box.MidX - across; x <= box.MidX + across; x++)
                {
                    var pixel = ground.GetPixel((int)x, (int)y);
                    yield return new(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f);
                }
        }
    }

    [Fact]
    public void The_word_that_the_first_level_asks_for_reads_on_its_card()
    {
        using var player = Player.AtHome(new Setup()).Play().WaitFor("FirstWordGuide").Wait(1);
        var words = new List<(string Guide, Label Text)> { ("FirstWordGuide", player.Find<FirstEnterGameGuideView>().content) };
        player.Swipe(player.SelectedWord).WaitFor("SecondWordGuide").Wait(1);
        words.Add(("SecondWordGuide", player.Find<SceondEnterGameGuideView>().content));

        foreach (var (guide, text) in words)
        {
            var card = text.Node.Parent!.Require<Image>().Color;
            // Picks the colours out of the rich text's tags, because a highlighted word does not
            // use the label's own colour.
            var inks = Regex.Matches(text.Text, "<color=\"#([0-9a-fA-F]{6})\">").Select(tag => ColorUtils.ParseRgb(tag.Groups[1].Value));
            Assert.All(inks.Append(text.Color), ink => Assert.True(ink.ReadsOn(card), $"{guide}: {ColorUtils.Contrast(ink, card):0.00} : 1"));
            // Without a coloured tag the asked-for word would have gone unmeasured and the check
            // above would have passed on the base colour alone.
            Assert.NotEmpty(inks);
        }
    }

    [Fact]
    public void Every_label_on_a_coloured_button_reads_on_the_whole_of_its_face()
    {
        using var player = Player.AtHome(new Setup().AtLevel(57));
        var faces = player.App.Game.All<Label>().Select(label => (label, face: FaceUnder(label.Node))).Where(pair => pair.face is not null);

        var unreadable = faces.Select(pair => (pair.label, color: pair.face!.Value))
            .Where(pair => !pair.label.Color.ReadsOn(Surfaces.RaisedTop(pair.color)) || !pair.label.Color.ReadsOn(pair.color))
            .Select(pair => pair.label.Node.Path).Distinct().ToList();

        // Guards against a search that finds no buttons, which would leave nothing to fail.
        Assert.Contains(faces, pair => pair.label.Node.Path.StartsWith("Home/"));
        Assert.True(unreadable.Count == 0, $"{unreadable.Count} labels do not read:\n" + string.Join("\n", unreadable));

        static Color? FaceUnder(Node label)
        {
            // Looks at the label's parent and grandparent and stops before the next ancestor, so a
            // raised panel further out is not taken for the button's face.
            for (var node = label.Parent; node is not null && node != label.Parent?.Parent?.Parent; node = node.Parent)
                if (node.Get<Image>()?.Sprite is { } sprite && Surfaces.RaisedColor(sprite) is { } color) return color;
            // Labels without a raised face nearby are dropped by the filter on the list.
            return null;
        }
    }
}
