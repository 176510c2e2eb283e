using System.Collections.Concurrent;

namespace Tessel.Headless;

/// <summary>Runs the monkeys of consecutive seeds side by side.</summary>
static class Troop
{
    /// <exception cref="PlayException">A seed failed; each failure has been reported with its last inputs.</exception>
    public static void Play(int firstSeed, int seeds, TimeSpan time, int jobs, Action<string> report)
    {
        var (tally, failed) = (new SortedDictionary<string, int>(StringComparer.Ordinal), new List<int>());
        var (done, played) = (0, TimeSpan.Zero);
        var queue = Partitioner.Create(Enumerable.Range(firstSeed, seeds), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(queue, new() { MaxDegreeOfParallelism = jobs }, seed =>
        {
            using var monkey = new Monkey(seed);
            var failure = Failure(monkey, time, seeds == 1 ? report : null);
            lock (tally)
            {
                played += monkey.Elapsed;
                foreach (var (kind, count) in monkey.Tally) tally[kind] = tally.GetValueOrDefault(kind) + count;
                if (failure is not null) failed.Add(seed);
                if (failure is not null) report(failure);
                report($"{++done}/{seeds}: seed {seed} {(failure is null ? "ran clean for" : "FAILED after")} {Minutes(monkey)}");
            }
        });

        report($"{played.TotalHours:0.0} hours of game time:");
        foreach (var (kind, count) in tally) report($"{count,9}  {kind}");
        if (failed.Count > 0) throw new PlayException($"These seeds failed: {string.Join(", ", failed.Order())}.");
    }

    static string Minutes(Monkey monkey) => $"{monkey.Elapsed.TotalMinutes:0.0} minutes";

    static string? Failure(Monkey monkey, TimeSpan time, Action<string>? progress)
    {
        try
        {
            monkey.Play(time, () => progress?.Invoke(Minutes(monkey)));
            return null;
        }
        catch (PlayException fault)
        {
            return fault.Message;
        }
    }
}
