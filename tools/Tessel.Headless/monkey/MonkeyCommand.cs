/*
 * Builds the monkey command: four whole-number options, each with a default, and an action that
 * checks them and hands them to Troop.Play, which reports to the console.
 */
using System.CommandLine;

namespace Tessel.Headless;

/// <summary>The command line of the monkey.</summary>
static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = Number("--seed", "Decides everything that happens.", 1);
        var minutes = Number("--minutes", "Game time for each seed.", 10);
        var seeds = Number("--seeds", "How many consecutive seeds to run.", 1);
        var jobs = Number("--jobs", "How many of them run side by side.", Environment.ProcessorCount);
        var command = new Command("monkey", "Plays with random input and faults.") { seed, minutes, seeds, jobs };
        command.SetAction(given =>
        {
            // The seed is not checked, since a negative one is as good as another. With no value
            // below 1 the search gives null, and play begins.
            if (new[] { minutes, seeds, jobs }.FirstOrDefault(option => given.GetValue(option) < 1) is { } wrong)
                throw new PlayException($"{wrong.Name} must be at least 1.");
            Troop.Play(given.GetValue(seed), given.GetValue(seeds), TimeSpan.FromMinutes(given.GetValue(minutes)),
                given.GetValue(jobs), Console.WriteLine);
        });
        return command;
    }

    static Option<int> Number(string name, string description, int usual) =>
        new(name) { Description = description, DefaultValueFactory = _ => usual };
}
