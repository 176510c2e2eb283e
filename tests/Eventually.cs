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
}
