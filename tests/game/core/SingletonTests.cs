/*
 * Follows one singleton from its first use through a spare copy and a scene change to the end of
 * the app.
 */
using Tessel.Utils;

namespace Tessel.Tests;

public class SingletonTests
{
    [Fact]
    public void A_singleton_is_made_once_outlives_scenes_and_spare_copies_and_is_gone_after_quitting()
    {
        using var game = new CoreGame().Start();
        var first = Counter.Instance;
        var spare = new Node("Spare");
        spare.Add(new Counter());

        game.Host.App.Game.Add(spare);
        game.Host.Step();
        // The whole node that carried the spare is destroyed, not just the component.
        Assert.True(spare.IsDestroyed);
        game.Host.App.LoadScene("Managers");
        game.Host.Step();

        Assert.Same(first, Counter.Instance);
        Assert.Equal((1, "(singleton) Counter", false), (first.Inits, first.Node.Name, first.IsDestroyed));

        // After quitting, asking for the instance gives null and does not make a new one.
        game.Host.App.Dispose();
        Assert.Null(Counter.Instance);
    }

    sealed class Counter : SingletonMono<Counter>
    {
        public int Inits { get; private set; }

        protected override void Init() => Inits++;
    }
}
