using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tessel.Tests;

// Alone, so that no other game fills a shared cache between the two runs that it compares.
[CollectionDefinition(nameof(StaticStateTests), DisableParallelization = true)]
public sealed class StaticStateCollection;

[Collection(nameof(StaticStateTests))]
public class StaticStateTests
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly string[] Assemblies = ["Tessel.Engine", "Tessel.Game", "Tessel.Device"];

    // Many games run in one test process, and a restart must begin clean: state that is static belongs in a RunLocal.
    [Theory]
    [InlineData("Tessel.Engine")]
    [InlineData("Tessel.Game")]
    [InlineData("Tessel.Device")]
    public void No_static_field_can_change(string assembly)
    {
        var mutable =
            from type in Assembly.Load(assembly).GetTypes()
            where !type.IsDefined(typeof(CompilerGeneratedAttribute))
            from field in type.GetFields(Statics)
            where field is { IsInitOnly: false, IsLiteral: false }
            select $"{type.Name}.{field.Name}";

        Assert.Empty(mutable);
    }

    // A read-only field can still hold a collection that each run adds to. A cache of what the code draws or finds is
    // filled by the first run, so a second run of the same play must leave every such field holding what it held.
    [Fact]
    public void No_static_collection_fills_up_from_run_to_run()
    {
        Play();
        var afterOne = Holdings();
        Play();
        var afterTwo = Holdings();

        Assert.Empty(afterTwo.Where(field => !afterOne[field.Key].SequenceEqual(field.Value)).Select(field => field.Key));
        Assert.Contains("DelayedCalls.Methods", afterOne.Keys);

        static void Play()
        {
            using var folder = new TempFolder();
            using var player = Player.AtLevel(12).SolveLevel().WaitForRewards();
            player.Host.SavePicture(Path.Combine(folder.Path, "board.png"), scale: 0.25f);
        }
    }

    // Each collection as what it holds: values by value, objects by identity, so that an object of a run shows as new.
    static Dictionary<string, string[]> Holdings() => (
        from name in Assemblies
        from type in Assembly.Load(name).GetTypes()
        where !type.ContainsGenericParameters
        from field in type.GetFields(Statics)
        where field is { IsInitOnly: true } && field.FieldType != typeof(string)
        let value = field.GetValue(null)
        where value is IEnumerable
        select (Name: $"{type.Name}.{field.Name}", Held: ((IEnumerable)value!).Cast<object?>().Select(Describe).ToArray())
    ).ToDictionary(field => field.Name, field => field.Held);

    static string Describe(object? item) => item switch
    {
        null => "null",
        ITuple tuple => $"({string.Join(", ", Enumerable.Range(0, tuple.Length).Select(i => Describe(tuple[i])))})",
        ValueType when item.GetType() is { IsGenericType: true } pair && pair.GetGenericTypeDefinition() == typeof(KeyValuePair<,>) =>
            $"[{Describe(pair.GetProperty("Key")!.GetValue(item))}] = {Describe(pair.GetProperty("Value")!.GetValue(item))}",
        string or ValueType => item.ToString() ?? "",
        _ => $"#{RuntimeHelpers.GetHashCode(item)}",
    };
}
