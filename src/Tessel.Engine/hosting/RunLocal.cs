using System.Runtime.CompilerServices;

namespace Tessel.Engine;

/// <summary>
/// The storage behind every static member of the game that can change. Each run has its own value, so a restart,
/// or another test in the same process, begins clean.
/// </summary>
/// <example><code>
/// static readonly RunLocal&lt;int&gt; Selected = new(() => -1);
/// public static ref int selectWordIndex => ref Selected.Value;
/// </code></example>
public sealed class RunLocal<T>(Func<T>? initial = null)
{
    public ref T Value => ref ((StrongBox<T>)App.Current.Locals.GetOrAdd(this, static (_, initial) =>
        initial is null ? new StrongBox<T>() : new StrongBox<T>(initial()), initial)).Value!;
}
