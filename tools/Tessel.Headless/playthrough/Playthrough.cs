using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tessel.Headless;

/// <summary>Plays a range of levels, and reports the progress and how the memory holds up.</summary>
public sealed class Playthrough(int from, int to, Action<string> report)
{
    const int ReportEvery = 100, EarlyMemory = 50, LateMemory = 500;

    /// <exception cref="PlayException">A level cannot be played, or the game has broken a rule.</exception>
    public void Play(LanguageType language)
    {
        if (from < 1 || to < from) throw new PlayException("Levels count from 1, and --to cannot lie before --from.");

        var (code, began) = (language.Code(), Stopwatch.GetTimestamp());
        using var journey = new Journey(language, from);
        var last = Math.Min(to, journey.LastLevel);
        if (from > last) throw new PlayException($"There are only {last} levels in {code}.");

        for (var level = from; level <= last; level++)
        {
            try
            {
                journey.PlayLevel();
            }
            catch (PlayException fault)
            {
                throw new PlayException($"Level {level} in {code}: {fault.Message}");
            }

            var played = level - from + 1;
            if (played is EarlyMemory or LateMemory) report($"{code}: after {played} levels, {Memory()}");
            if (level % ReportEvery == 0 && level < last) report($"{code}: level {level} of {last}");
        }

        report($"{code}: levels {from} to {last} solved in {Stopwatch.GetElapsedTime(began).TotalSeconds:F0} s, " +
               $"leaving {journey.Coins} coins{(last == journey.LastLevel ? " and all levels complete" : "")}");
    }

    /// <summary>Side by side, each in a process of its own so that its memory can be measured.</summary>
    public void PlayEveryLanguage()
    {
        var failed = new ConcurrentQueue<string>();
        var languages = Partitioner.Create(Enum.GetValues<LanguageType>(), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(languages, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, language =>
        {
            string[] arguments =
                [typeof(Program).Assembly.Location, "playthrough", "--language", language.Code(), "--from", $"{from}", "--to", $"{to}"];
            using var process = Process.Start("dotnet", arguments);
            process.WaitForExit();
            if (process.ExitCode != 0) failed.Enqueue(language.Code());
        });
        if (!failed.IsEmpty) throw new PlayException($"The playthrough failed in {string.Join(", ", failed)}.");
    }

    // What is still in use: garbage is collected, and the space it took is handed back to the system.
    static string Memory()
    {
        var managed = GC.GetTotalMemory(forceFullCollection: true);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return $"{managed / 1e6:F2} MB of managed memory and {Environment.WorkingSet / 1e6:F1} MB for the process";
    }
}
