namespace Tessel.Tests;

public class BenchAgainstTests
{
    static BenchAgainst.BenchRun Run(double blendMs, params (string Name, double Median, double P99)[] scenes) =>
        new(blendMs, [.. scenes.Select(scene => new SceneFigures(scene.Name, scene.Median, scene.P99, 0))]);

    [Fact]
    public void Each_scene_compares_the_best_round_of_each_side_and_gives_each_in_its_own_runs_blends()
    {
        // A slow round on either side, such as one that another build ran beside, is outweighed by the better one.
        BenchAgainst.BenchRun[] ours = [Run(0.5, ("swipe", 4.0, 6.0), ("home", 1.0, 1.5)), Run(0.4, ("swipe", 4.4, 5.0), ("home", 1.2, 1.2))];
        BenchAgainst.BenchRun[] theirs = [Run(0.5, ("swipe", 2.0, 4.0)), Run(0.5, ("swipe", 2.5, 5.0))];

        var rows = BenchAgainst.Table(ours, theirs, "66e03e1").ToList();

        Assert.Contains("66e03e1", rows[1]);
        Assert.Equal(["swipe", "2.00", "8.0", "4.0", "1.25", "12.0", "8.0", "25", "%"], Cells(rows, "swipe"));
        // A scene that the other side does not have has no ratio.
        Assert.Equal(["home", "-", "2.0", "-", "-", "3.0", "-", "20", "%"], Cells(rows, "home"));
    }

    static string[] Cells(List<string> rows, string scene) =>
        rows.Single(row => row.StartsWith(scene + " ")).Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
