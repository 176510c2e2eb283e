using System.Collections.Concurrent;
using System.Reflection;

namespace Tessel.Tests;

/// <summary>Stands between the bridge and a real library: it notes each call and its thread, and lets a test step in.</summary>
public class AdLibrarySpy : DispatchProxy
{
    IAdLibrary real = null!;

    public ConcurrentQueue<(string Name, object? Argument, string? Thread)> Calls { get; } = new();

    /// <summary>Runs before the call of that name, on its thread.</summary>
    public Dictionary<string, Action> Before { get; } = [];

    public static AdLibrarySpy On(IAdLibrary real)
    {
        var spy = (AdLibrarySpy)Create<IAdLibrary, AdLibrarySpy>();
        spy.real = real;
        return spy;
    }

    /// <summary>Calls of these names are noted and not passed on, as by a library that has stopped answering.</summary>
    public HashSet<string> Withheld { get; } = [];

    public int CountOf(string name) => Calls.Count(call => call.Name == name);

    protected override object? Invoke(MethodInfo? method, object?[]? arguments)
    {
        Calls.Enqueue((method!.Name, arguments!.LastOrDefault(), Thread.CurrentThread.Name));
        if (Withheld.Contains(method.Name)) return null;
        Before.GetValueOrDefault(method.Name)?.Invoke();
        return method.Invoke(real, arguments);
    }
}
