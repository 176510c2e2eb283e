using System.Runtime.CompilerServices;

namespace Tessel.Tests;

/// <summary>Waits for another thread or process, patiently enough for a loaded machine.</summary>
public static class Eventually
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    public static void True(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var deadline = DateTime.UtcNow + Patience;
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, $"Gave up waiting for {what}");
            Thread.Sleep(20);
        }
    }

    /// <summary>
    /// Until <paramref name="condition"/> holds, does <paramref name="step"/> and waits a little before looking again, such
    /// as taking in frames while pictures are painted on workers.
    /// </summary>
    public static void True(Func<bool> condition, Action step, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        True(() =>
        {
            if (condition()) return true;
            step();
            return false;
        }, what);

    /// <summary>
    /// Gives some input until what it does shows, and gives it again only once the last has had time to show: given again
    /// too soon, it would be taken as more input, or hide what the last did. The input tells whether it could be given.
    /// </summary>
    public static void Repeat(Func<bool> input, Func<bool> shown, TimeSpan showsWithin, string what)
    {
        var again = DateTime.MinValue;
        True(() =>
        {
            if (shown()) return true;
            if (DateTime.UtcNow < again || !input()) return false;
            again = DateTime.UtcNow + showsWithin;
            return false;
        }, what);
    }
}
