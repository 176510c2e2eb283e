using System.Collections.Concurrent;

namespace Tessel.Tests;

/// <summary>Every text that lies on a series' colour, or on a coloured button, measured against what it lies on.</summary>
public class ContrastTests
{
    [Fact]
    public void Every_text_on_a_series_colour_reads_in_each_of_the_built_in_series()
    {
        var all = Player.BuiltInSeries();
        var faults = new ConcurrentBag<string>();
        var measured = new ConcurrentBag<string>();

        Parallel.ForEach(all, new ParallelOptions { MaxDegreeOfParallelism = 4 }, place =>
        {
            var (chapter, series, data) = place;
            void Measure(string what, Color ink, Color ground)
            {
                measured.Add(what);
                var ratio = ColorUtils.Contrast(ink, ground);
                if (ratio < ColorUtils.ReadableContrast) faults.Add($"{data.name}: {what} {ratio:0.00} : 1");
            }

            // In the middle of the series, so that its levels are seen completed, playing and locked.
            var middle = data.firstLevelAtSet + data.levels / 2;
            using var player = Player.AtChapters(new Setup().AtLevel(middle).WithTutorialsSeen()).Wait(1);

            var buttons = player.ChapterRow(chapter)!.setOnTray;
            void SeriesNames()
            {
                foreach (var button in buttons.Where(button => button.wordSetNameText.Enabled))
                    Measure($"the name {button.data.name} on its chapter's row", button.wordSetNameText.Color, button.circleImage.Color);
            }
            SeriesNames();
            player.App.MakeCurrent();
            buttons.ForEach(button => button.SetToComplete());
            SeriesNames();

            player.OpenSeries(chapter, series).Wait(1);
            var page = player.Find<SelectLevelView>();
            Measure("the title on its ribbon", page.seriesNameText.Color, page.titleBanner.Color);
            foreach (var cell in player.LevelCells)
            {
                var state = cell.data.order < middle ? "completed" : cell.data.order == middle ? "playing" : "locked";
                Measure($"a {state} level's number", cell.levelIndexText.Color, cell.bgImage.Color);
                foreach (var letter in cell.alphabetText.Where(letter => Player.IsShown(letter.Node)))
                    Measure($"a {state} level's letters", letter.Color, cell.bgImage.Color);
            }

            player.OpenLevel(middle).SolveWord().WaitForBoard().Wait(1);
            foreach (var cell in player.Grid.LevelPuzzle_CellDictionary.Values.SelectMany(cells => cells).Where(cell => cell.isReveal))
                Measure("a found letter on the grid", cell.LetterText.Color, cell.GridImage.Color);
            var key = player.Keys[0];
            player.Trace(player.KeysFor(player.SelectedWord)[0]).Wait(0.5f);
            var bubble = player.Find<PickupLetterTextController>();
            Measure("a picked key's letter", key.letterText.Color, key.wordBackground.Color);
            Measure("the picked letters", bubble.pickupLetterText.Color, bubble.textBackground.Color);
        });

        Assert.Contains("a locked level's number", measured);
        Assert.Contains("a playing level's letters", measured);
        var unreadable = faults.Distinct().Order().ToList();
        Assert.True(unreadable.Count == 0, $"{unreadable.Count} texts do not read:\n" + string.Join("\n", unreadable));
    }

    [Fact]
    public void Every_label_on_a_coloured_button_reads_on_the_whole_of_its_face()
    {
        using var player = Player.AtHome(new Setup().AtLevel(57));
        var faces = player.App.Game.All<Label>().Select(label => (label, face: FaceUnder(label.Node))).Where(pair => pair.face is not null);

        var unreadable = faces.Select(pair => (pair.label, color: pair.face!.Value))
            .Where(pair => !pair.label.Color.ReadsOn(Surfaces.RaisedTop(pair.color)) || !pair.label.Color.ReadsOn(pair.color))
            .Select(pair => pair.label.Node.Path).Distinct().ToList();

        Assert.Contains(faces, pair => pair.label.Node.Path.StartsWith("Home/"));
        Assert.True(unreadable.Count == 0, $"{unreadable.Count} labels do not read:\n" + string.Join("\n", unreadable));

        static Color? FaceUnder(Node label)
        {
            for (var node = label.Parent; node is not null && node != label.Parent?.Parent?.Parent; node = node.Parent)
                if (node.Get<Image>()?.Sprite is { } sprite && Surfaces.RaisedColor(sprite) is { } color) return color;
            return null;
        }
    }
}
