using System.Diagnostics;
using System.Text;
using System.Text.Json;

namespace Tessel.Headless;

/// <summary>
/// Compares this checkout's frame times with those of another revision, on the same machine at the same time: the other
/// revision is built in a scratch worktree beside the system's temporary files, and the two benches take turns, each in a
/// process of its own, so that a change in the machine's load weighs on both alike.
/// </summary>
public static class BenchAgainst
{
    public static void Run(string revision, int rounds, IReadOnlyList<string> benchOptions, Action<string> report)
    {
        if (rounds < 2) throw new PlayException("Run at least two rounds of each, so that one slow round does not decide.");
        var here = typeof(Program).Assembly.Location;
        var root = Git(Path.GetDirectoryName(here)!, "rev-parse", "--show-toplevel").Trim() is { Length: > 0 } top
            ? top
            : throw new PlayException("The bench compares revisions only when it is built in a git checkout.");
        var commit = Git(root, "rev-parse", "--verify", "--quiet", $"{revision}^{{commit}}").Trim() is { Length: > 0 } found
            ? found
            : throw new PlayException($"{revision} names no commit of this repository.");
        var label = commit[..7];

        var scratch = Path.Combine(Path.GetTempPath(), $"tessel-bench-{label}-{Guid.NewGuid():N}"[..36]);
        Console.Error.WriteLine($"Building {label} in {scratch}...");
        Git(root, "worktree", "add", "--detach", "--quiet", scratch, commit);
        try
        {
            Call("dotnet", [
                "build", Path.Combine(scratch, "tools", "Tessel.Headless"), "-c", "Release", "-v", "quiet", "--disable-build-servers",
            ], $"{label} did not build");
            var there = Path.Combine(scratch, "artifacts", "bin", "Tessel.Headless", "release", "Tessel.Headless.dll");

            var load = Load();
            List<BenchRun> ours = [], theirs = [];
            for (var round = 0; round < rounds; round++)
            {
                // Each goes first in every other round, so that neither always runs on a machine the other has warmed.
                foreach (var (dll, runs, name) in round % 2 == 0
                             ? new[] { (here, ours, "this checkout"), (there, theirs, label) }
                             : [(there, theirs, label), (here, ours, "this checkout")])
                {
                    Console.Error.WriteLine($"Round {round + 1} of {rounds}: {name}...");
                    runs.Add(Bench(dll, benchOptions, name));
                }
            }
            foreach (var line in Table(ours, theirs, label)) report(line);
            report($"{rounds} rounds of each, taking turns; the best round of each side is shown.");
            report($"The load average was {load} at the start and {Load()} at the end, on {Environment.ProcessorCount} cores.");
        }
        finally
        {
            Git(root, "worktree", "remove", "--force", scratch);
            if (Directory.Exists(scratch)) Directory.Delete(scratch, recursive: true);
        }
    }

    /// <summary>The figures of <c>bench --json</c>.</summary>
    public sealed record BenchRun(double BlendMs, SceneFigures[] Scenes);

    /// <summary>
    /// For each scene, the ratio of this side's best median and 99th percentile to the other's, and each side's best in
    /// blends of its own run; how far the rounds of one side lie apart says how far to trust the ratios.
    /// </summary>
    public static IEnumerable<string> Table(IReadOnlyList<BenchRun> ours, IReadOnlyList<BenchRun> theirs, string label)
    {
        const string Row = "{0,-15} {1,6} {2,7} {3,8}   {4,6} {5,7} {6,8}   {7,7}";
        yield return string.Format(Row, "", "median", "", "", "99th", "", "", "");
        yield return string.Format(Row, "scene", "ratio", "here", label, "ratio", "here", label, "scatter");
        var names = ours.Concat(theirs).SelectMany(run => run.Scenes).Select(scene => scene.Name).Distinct();
        foreach (var name in names)
        {
            Best? mine = Best.Of(ours, name), other = Best.Of(theirs, name);
            yield return string.Format(Row, name,
                Ratio(mine?.MedianMs, other?.MedianMs), Blends(mine?.MedianBlends), Blends(other?.MedianBlends),
                Ratio(mine?.P99Ms, other?.P99Ms), Blends(mine?.P99Blends), Blends(other?.P99Blends),
                Math.Max(mine?.Scatter ?? 0, other?.Scatter ?? 0) is var scatter and > 0 ? $"{scatter:P0}" : "-");
        }
        yield return $"Ratios are of milliseconds, here / {label}; the rest is in blends, the time that each run takes to blend";
        yield return "one full-screen picture. Scatter: how much slower a side's slowest round was than its best, in median.";
    }

    static string Ratio(double? mine, double? other) => mine is { } a && other is { } b && b > 0 ? $"{a / b:0.00}" : "-";

    static string Blends(double? blends) => blends is { } value ? $"{value:0.0}" : "-";

    /// <summary>A side's best figures for one scene over its rounds.</summary>
    sealed record Best(double MedianMs, double P99Ms, double MedianBlends, double P99Blends, double Scatter)
    {
        public static Best? Of(IReadOnlyList<BenchRun> runs, string name)
        {
            var rounds = runs.SelectMany(run => run.Scenes.Where(scene => scene.Name == name).Select(scene => (run.BlendMs, scene)))
                .ToList();
            if (rounds.Count == 0) return null;
            var medians = rounds.Select(round => round.scene.MedianMs).ToList();
            return new(medians.Min(), rounds.Min(round => round.scene.P99Ms),
                rounds.Min(round => round.scene.MedianMs / round.BlendMs), rounds.Min(round => round.scene.P99Ms / round.BlendMs),
                medians.Max() / medians.Min() - 1);
        }
    }

    static BenchRun Bench(string dll, IReadOnlyList<string> options, string name)
    {
        var output = Call("dotnet", [dll, "bench", "--json", .. options], $"The bench of {name} failed");
        var json = output.Split('\n').LastOrDefault(line => line.StartsWith('{'));
        return (json is null ? null : JsonSerializer.Deserialize<BenchRun>(json, JsonSerializerOptions.Web)) ??
               throw new PlayException($"The bench of {name} gave no figures.");
    }

    static string Load() => File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "unknown";

    static string Git(string folder, params string[] arguments) =>
        Call("git", ["-C", folder, .. arguments], $"git {arguments[0]} failed", allowFailure: arguments[0] == "rev-parse");

    /// <summary>Runs a program to its end and gives back what it printed; its errors are shown only if it fails.</summary>
    static string Call(string program, string[] arguments, string failure, bool allowFailure = false)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start) ?? throw new PlayException($"{program} could not be started.");
        var errors = new StringBuilder();
        process.ErrorDataReceived += (_, line) => errors.AppendLine(line.Data);
        process.BeginErrorReadLine();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode == 0 || allowFailure) return process.ExitCode == 0 ? output : "";
        Console.Error.Write(output);
        Console.Error.Write(errors);
        throw new PlayException($"{failure}.");
    }
}
