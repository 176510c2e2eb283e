using System.Diagnostics;
using System.Runtime.InteropServices;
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
    /// <summary>The beginning of each scratch worktree's folder name, by which a bench that was killed is cleared away later.</summary>
    const string ScratchPrefix = "tessel-bench-";

    /// <summary>A file in the scratch worktree that names the bench that made it.</summary>
    const string OwnerFile = ".bench-owner";

    public static void Run(string revision, int rounds, IReadOnlyList<string> benchOptions, Action<string> report)
    {
        if (rounds < 2) throw new PlayException("Run at least two rounds of each, so that one slow round does not decide.");
        // Git would take it for an option.
        if (revision.StartsWith('-')) throw new PlayException($"{revision} is not a revision: it begins with '-'.");
        var here = typeof(Program).Assembly.Location;
        var root = Git(Path.GetDirectoryName(here)!, "rev-parse", "--show-toplevel").Trim() is { Length: > 0 } top
            ? top
            : throw new PlayException("The bench compares revisions only when it is built in a git checkout.");
        var commit = Git(root, "rev-parse", "--verify", "--quiet", "--end-of-options", $"{revision}^{{commit}}").Trim() is { Length: > 0 } found
            ? found
            : throw new PlayException($"{revision} names no commit of this repository.");
        var label = commit[..7];

        var scratchFolder = Path.GetTempPath();
        ClearStale(root, scratchFolder);
        var scratch = Path.Combine(scratchFolder, $"{ScratchPrefix}{label}-{Guid.NewGuid():N}"[..36]);
        using var stop = Children.StopOnSignals();
        Console.Error.WriteLine($"Building {label} in {scratch}...");
        try
        {
            // Locked with its owner's name, in the same step as it is made, so that no other bench takes it for one left
            // behind by a bench that was killed.
            var owner = Owner.Of(Environment.ProcessId);
            Git(root, "worktree", "add", "--detach", "--quiet", "--lock", "--reason", owner, scratch, commit);
            File.WriteAllText(Path.Combine(scratch, OwnerFile), owner);
            Children.Call("dotnet", [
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
            // What went wrong in the cleanup is told, not thrown, so that it hides no fault of the bench.
            if (Remove(root, scratch) is { } left) Console.Error.WriteLine(left);
        }
    }

    /// <summary>
    /// Removes the scratch worktrees of this repository in <paramref name="scratchFolder"/> that a bench made and left when
    /// it was killed, and those whose entry is gone but whose folder is left: each whose bench has ended. One that names no
    /// bench is left alone, as it may be one being made.
    /// </summary>
    public static void ClearStale(string root, string scratchFolder)
    {
        var scratches = Path.GetFullPath(scratchFolder);
        var entries = Git(root, "worktree", "list", "--porcelain").Split("\n\n", StringSplitOptions.RemoveEmptyEntries)
            .Select(entry => entry.Split('\n'))
            .Select(lines => (Path: lines[0]["worktree ".Length..], Lock: lines.FirstOrDefault(line => line.StartsWith("locked"))))
            .ToList();
        var registered = entries.Select(entry => entry.Path).ToHashSet();
        foreach (var (path, locked) in entries)
        {
            if (Path.GetDirectoryName(path) != Path.TrimEndingDirectorySeparator(scratches) ||
                !Path.GetFileName(path).StartsWith(ScratchPrefix)) continue;
            var owner = locked?.StartsWith("locked ") == true ? locked["locked ".Length..] : ReadOwner(path);
            if (owner is not null && !Owner.IsRunning(owner) && Remove(root, path) is { } left) Console.Error.WriteLine(left);
        }
        var commonDir = Path.GetFullPath(Git(root, "rev-parse", "--path-format=absolute", "--git-common-dir").Trim());
        foreach (var folder in Directory.EnumerateDirectories(scratches, ScratchPrefix + "*"))
        {
            if (registered.Contains(folder) || ReadOwner(folder) is not { } owner || Owner.IsRunning(owner)) continue;
            // Only a worktree of this repository: its .git file points into this repository's own folder.
            var link = Path.Combine(folder, ".git");
            if (!File.Exists(link) || !File.ReadAllText(link).Trim().StartsWith($"gitdir: {commonDir}{Path.DirectorySeparatorChar}")) continue;
            if (Remove(root, folder) is { } left) Console.Error.WriteLine(left);
        }
    }

    static string? ReadOwner(string folder) =>
        File.Exists(Path.Combine(folder, OwnerFile)) ? File.ReadAllText(Path.Combine(folder, OwnerFile)).Trim() : null;

    /// <summary>Removes a scratch worktree, its entry and its folder, each though the other fails; says what is left.</summary>
    static string? Remove(string root, string scratch)
    {
        // Unlocked first, since git prunes no locked entry whose folder is gone.
        Children.Cleanup("git", ["-C", root, "worktree", "unlock", scratch]);
        Children.Cleanup("git", ["-C", root, "worktree", "remove", "--force", scratch]);
        string? fault = null;
        try
        {
            if (Directory.Exists(scratch)) Directory.Delete(scratch, recursive: true);
        }
        catch (Exception failed) when (failed is IOException or UnauthorizedAccessException)
        {
            fault = $" ({failed.Message})";
        }
        Children.Cleanup("git", ["-C", root, "worktree", "prune"]);
        var registered = Children.Cleanup("git", ["-C", root, "worktree", "list", "--porcelain"]) is not { } list ||
                         list.Split('\n').Contains($"worktree {scratch}");
        string[] left = [.. new[] { (registered, "its worktree entry"), (Directory.Exists(scratch), "its folder" + fault) }
            .Where(part => part.Item1).Select(part => part.Item2)];
        return left.Length == 0 ? null : $"The scratch worktree {scratch} could not be removed whole: {string.Join(" and ", left)} left.";
    }

    /// <summary>
    /// Who made a scratch worktree: the bench's process id and when it started, so that another process that is given the
    /// same id later is not taken for it.
    /// </summary>
    public static class Owner
    {
        public static string Of(int processId)
        {
            using var process = Process.GetProcessById(processId);
            return $"bench {processId} {process.StartTime.ToUniversalTime().Ticks}";
        }

        public static bool IsRunning(string owner)
        {
            if (owner.Split(' ') is not ["bench", var id, var ticks] || !int.TryParse(id, out var processId) ||
                !long.TryParse(ticks, out var started)) return true; // not one that a bench wrote: left alone
            try
            {
                using var process = Process.GetProcessById(processId);
                return Math.Abs(process.StartTime.ToUniversalTime().Ticks - started) < TimeSpan.TicksPerSecond;
            }
            catch (Exception gone) when (gone is ArgumentException or InvalidOperationException)
            {
                return false;
            }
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
        var output = Children.Call("dotnet", [dll, "bench", "--json", .. options], $"The bench of {name} failed");
        var json = output.Split('\n').LastOrDefault(line => line.StartsWith('{'));
        return (json is null ? null : JsonSerializer.Deserialize<BenchRun>(json, JsonSerializerOptions.Web)) ??
               throw new PlayException($"The bench of {name} gave no figures.");
    }

    static string Load() => File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "unknown";

    static string Git(string folder, params string[] arguments) =>
        Children.Call("git", ["-C", folder, .. arguments], $"git {arguments[0]} failed", allowFailure: arguments[0] == "rev-parse");

    /// <summary>
    /// The programs that the bench runs, one at a time. When the bench is told to stop, by Ctrl+C, a hangup or a kill that
    /// can be caught, the running one is ended with all it started, such as a build's compilers, no other is started, and
    /// the bench ends through its cleanup.
    /// </summary>
    static class Children
    {
        static readonly Lock Gate = new();
        static Process? running;
        static PosixSignal? stoppedBy;

        public static IDisposable StopOnSignals()
        {
            PosixSignalRegistration[] registrations = [
                .. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(signal => PosixSignalRegistration.Create(signal, Stop)),
            ];
            return new Registrations(registrations);
        }

        sealed class Registrations(PosixSignalRegistration[] registrations) : IDisposable
        {
            public void Dispose()
            {
                foreach (var registration in registrations) registration.Dispose();
            }
        }

        static void Stop(PosixSignalContext context)
        {
            context.Cancel = true;
            lock (Gate)
            {
                stoppedBy ??= context.Signal;
                try
                {
                    running?.Kill(entireProcessTree: true);
                }
                catch (InvalidOperationException)
                {
                    // It had ended.
                }
            }
        }

        /// <summary>Runs a program to its end and gives back what it printed; its errors are shown only if it fails.</summary>
        public static string Call(string program, string[] arguments, string failure, bool allowFailure = false)
        {
            var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
            Process process;
            lock (Gate)
            {
                if (stoppedBy is { } signal) throw new PlayException($"Stopped by {signal}.");
                process = running = Process.Start(start) ?? throw new PlayException($"{program} could not be started.");
            }
            using (process)
            {
                var errors = new StringBuilder();
                process.ErrorDataReceived += (_, line) => errors.AppendLine(line.Data);
                process.BeginErrorReadLine();
                var output = process.StandardOutput.ReadToEnd();
                process.WaitForExit();
                lock (Gate)
                {
                    running = null;
                    if (stoppedBy is { } signal) throw new PlayException($"Stopped by {signal}.");
                }
                if (process.ExitCode == 0 || allowFailure) return process.ExitCode == 0 ? output : "";
                Console.Error.Write(output);
                Console.Error.Write(errors);
                throw new PlayException($"{failure}.");
            }
        }

        /// <summary>
        /// Runs a program of the cleanup, which goes on after the bench is told to stop, and gives back what it printed;
        /// null if it fails.
        /// </summary>
        public static string? Cleanup(string program, string[] arguments)
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true });
            if (process is null) return null;
            _ = process.StandardError.ReadToEndAsync();
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? output : null;
        }
    }
}
