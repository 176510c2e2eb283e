/*
 * Plays each seed with a monkey of its own on parallel workers, then reports the totals. Workers
 * share the tally and the time played under one lock, while the count of finished seeds and the
 * list of failures are safe to update without it. A failure does not stop the other seeds; it is
 * thrown only once all have ended.
 */
using System.Collections.Concurrent;

namespace Tessel.Headless;

/// <summary>Runs the monkeys of consecutive seeds side by side.</summary>
static class Troop
{
    /// <exception cref="PlayException">A seed failed; each failure has been reported with its last inputs.</exception>
    public static void Play(int firstSeed, int seeds, TimeSpan time, int jobs, Action<string> report)
    {
        var tally = new SortedDictionary<string, int>(StringComparer.Ordinal);
        var failed = new ConcurrentBag<int>();
        var (done, played) = (0, TimeSpan.Zero);
        // Without buffering a worker takes one seed at a time, so none waits behind a long one in
        // a worker's batch.
        var queue = Partitioner.Create(Enumerable.Range(firstSeed, seeds), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(queue, new() { MaxDegreeOfParallelism = jobs }, seed =>
        {
            var outcome = Outcome(seed);
            report($"{Interlocked.Increment(ref done)}/{seeds}: seed {seed} {outcome}");
        });

        report($"{played.TotalHours:0.0} hours of game time ran clean:");
        foreach (var (kind, count) in tally) report($"{count,9}  {kind}");
        if (!failed.IsEmpty) throw new PlayException($"These seeds failed: {string.Join(", ", failed.Order())}.");

        string Outcome(int seed)
        {
            try
            {
                using var monkey = new Monkey(seed);
                var minutes = 0;
                monkey.Play(time, afterRound: () =>
                {
                    // Looked at only between rounds, so minutes can be skipped: rounds that end at
                    // 0.8 and 2.3 report just minute 2.
                    if (seeds == 1 && (int)monkey.Elapsed.TotalMinutes > minutes)
                        report($"minute {minutes = (int)monkey.Elapsed.TotalMinutes}");
                });
                // A seed that fails never gets here, so the totals cover clean seeds only.
                lock (tally)
                {
                    played += monkey.Elapsed;
                    foreach (var (kind, count) in monkey.Tally) tally[kind] = tally.GetValueOrDefault(kind) + count;
                }

                return $"ran clean for {monkey.Elapsed.TotalMinutes:0.0} minutes";
            }
            catch (Exception fault)
            {
                failed.Add(seed);
                return $"FAILED{Environment.NewLine}{(fault is PlayException ? fault.Message : fault)}";
            }
        }
    }
}
