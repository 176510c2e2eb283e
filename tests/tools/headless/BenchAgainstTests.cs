/*
 * Checks the bench that compares this build with another revision: its table of results, its
 * refusal of a bad revision name and its clearing of old worktrees. The table is tested on made-up
 * figures, with no bench run. The clearing is tested on a real git repository and a folder of
 * scratch worktrees, both temporary, so git must be installed.
 */
using System.Diagnostics;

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
        // The ratios come from the best milliseconds: 4.0 / 2.0 = 2.00 for the median and 5.0 /
        // 4.0 = 1.25 for P99. The blends are divided within each round first and the lowest is
        // taken, so our P99 is 12.0, from 6.0 / 0.5, and not 12.5, from 5.0 / 0.4. The last figure
        // is the wider spread of the medians: theirs go from 2.0 to 2.5, which is 25 %, ours by
        // only 10 %.
        Assert.Equal(["swipe", "2.00", "8.0", "4.0", "1.25", "12.0", "8.0", "25", "%"], Cells(rows, "swipe"));
        // A scene that the other side does not have has no ratio.
        Assert.Equal(["home", "-", "2.0", "-", "-", "3.0", "-", "20", "%"], Cells(rows, "home"));
    }

    /// <summary>
    /// The space after the name keeps a scene from matching a longer name that begins the same way,
    /// and Single fails on a missing or doubled row.
    /// </summary>
    static string[] Cells(List<string> rows, string scene) =>
        rows.Single(row => row.StartsWith(scene + " ")).Split(' ', StringSplitOptions.RemoveEmptyEntries);

    [Fact]
    public void A_revision_that_git_would_take_for_an_option_is_refused()
    {
        var refused = Assert.Throws<PlayException>(() => BenchAgainst.Run("--output=/dev/null", 2, [], _ => { }));
        Assert.Contains("begins with '-'", refused.Message);
    }

    [Fact]
    public void Scratch_worktrees_left_by_benches_that_have_ended_are_cleared_and_the_rest_are_left()
    {
        using var repository = new TempFolder();
        using var scratches = new TempFolder();
        string Git(params string[] arguments)
        {
            using var git = Process.Start(new ProcessStartInfo("git", ["-C", repository.Path, .. arguments])
            {
                RedirectStandardOutput = true, RedirectStandardError = true,
            })!;
            var output = git.StandardOutput.ReadToEnd();
            git.WaitForExit();
            Assert.True(git.ExitCode == 0, $"git {string.Join(' ', arguments)}: {git.StandardError.ReadToEnd()}");
            return output;
        }
        Git("init", "--quiet");
        // A worktree needs a commit to check out. The name and address are passed along so that
        // the commit works on a machine where git has no user set up.
        Git("-c", "user.name=Bench", "-c", "user.email=bench@example.invalid", "commit", "--quiet", "--allow-empty", "-m", "First");
        const string Ended = "bench 2147483646 0";
        // The test's own process serves as an owner that is surely still running, against Ended
        // for one that is not.
        var running = BenchAgainst.Owner.Of(Environment.ProcessId);
        string Add(string name, string owner)
        {
            var folder = Path.Combine(scratches.Path, name);
            // The owner is stored as the reason of the lock, where git keeps it with the
            // worktree's entry.
            Git("worktree", "add", "--detach", "--quiet", "--lock", "--reason", owner, folder);
            return folder;
        }

        Add("tessel-bench-killed", Ended);
        var live = Add("tessel-bench-live", running);
        // Its folder deleted by hand, its entry left.
        var gone = Add("tessel-bench-gone", Ended);
        Directory.Delete(gone, recursive: true);
        // Its entry pruned, its folder left, with the owner that a bench writes in it.
        var unlisted = Add("tessel-bench-unlisted", Ended);
        File.WriteAllText(Path.Combine(unlisted, ".bench-owner"), Ended);
        // With its entry deleted, this folder can be told to be a bench's only by the owner file
        // and the .git file inside it.
        Git("worktree", "unlock", unlisted);
        Directory.Delete(Path.Combine(repository.Path, ".git", "worktrees", "tessel-bench-unlisted"), recursive: true);
        // Named like one, but of no repository and no bench's.
        var stranger = Directory.CreateDirectory(Path.Combine(scratches.Path, "tessel-bench-stranger")).FullName;
        File.WriteAllText(Path.Combine(stranger, ".bench-owner"), Ended);
        // Another tool's worktree beside them.
        var other = Add("other-worktree", Ended);

        BenchAgainst.ClearStale(repository.Path, scratches.Path);

        // Cuts off "worktree " with its 9 characters, leaving the path.
        var listed = Git("worktree", "list", "--porcelain").Split('\n').Where(line => line.StartsWith("worktree ")).Select(line => line[9..]);
        Assert.Equal(new[] { Path.GetFullPath(repository.Path), live, other }.Order(), listed.Order());
        // The stranger stays although it holds an ended owner, and the other worktree stays
        // although its lock names one, as its folder is not named like a bench's.
        Assert.Equal(new[] { live, other, stranger }.Order(), Directory.EnumerateDirectories(scratches.Path).Order());
        // A folder that was emptied but not removed would pass the checks above, so this looks
        // inside.
        Assert.True(File.Exists(Path.Combine(live, ".git")));
    }
}
