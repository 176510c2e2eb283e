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
        var types = WithClosedBases(Assemblies.SelectMany(name => Assembly.Load(name).GetTypes())).ToArray();
        Play();
        var afterOne = Holdings(types);
        Play();
        var afterTwo = Holdings(types);

        Assert.Empty(Changed(afterOne, afterTwo));
        Assert.Contains("DelayedCalls.Methods", afterOne.Keys);

        static void Play()
        {
            using var folder = new TempFolder();
            using var player = Player.AtLevel(12).SolveLevel().WaitForRewards();
            player.Host.SavePicture(Path.Combine(folder.Path, "board.png"), scale: 0.25f);
        }
    }

    [Fact]
    public void The_check_sees_what_grows_inside_a_collection_a_lazy_value_or_a_generic_types_field()
    {
        _ = Grows.Later.Value;
        var types = WithClosedBases([typeof(Grows), typeof(Filler)]).ToArray();
        var before = Holdings(types);

        Grows.Inner["a"].Add(1);
        Grows.Later.Value.Add(1);
        Slot<Filler>.Made.Add(new());

        Assert.Equal(["Grows.Inner", "Grows.Later", "Slot<Filler>.Made"], Changed(before, Holdings(types)).Order());
    }

    static class Grows
    {
        public static readonly Dictionary<string, List<int>> Inner = new() { ["a"] = [] };
        public static readonly Lazy<List<int>> Later = new(() => []);
    }

    abstract class Slot<T>
    {
        public static readonly List<T> Made = [];
    }

    sealed class Filler : Slot<Filler>;

    // The types and, since a generic type has its static fields once for each type it is made with, the made generic
    // types that they derive from, such as a manager's SingleInstance<T>.
    static IEnumerable<Type> WithClosedBases(IEnumerable<Type> types) => types
        .SelectMany(type => Bases(type).Where(made => made.IsConstructedGenericType && !made.ContainsGenericParameters).Prepend(type))
        .Where(type => !type.ContainsGenericParameters)
        .Distinct();

    static IEnumerable<Type> Bases(Type type)
    {
        for (var at = type.BaseType; at is not null; at = at.BaseType) yield return at;
    }

    static IEnumerable<string> Changed(Dictionary<string, string> before, Dictionary<string, string> after) =>
        after.Where(field => before[field.Key] != field.Value).Select(field => field.Key);

    // What each static read-only collection or holder of a value holds.
    static Dictionary<string, string> Holdings(IEnumerable<Type> types) => (
        from type in types
        from field in type.GetFields(Statics)
        where field is { IsInitOnly: true } && field.FieldType != typeof(string)
        let value = field.GetValue(null)
        where value is IEnumerable || IsHolder(value)
        select (Name: $"{Name(type)}.{field.Name}", Held: Describe(value, depth: 0))
    ).ToDictionary(field => field.Name, field => field.Held);

    static string Name(Type type) => type.IsConstructedGenericType
        ? $"{type.Name[..type.Name.IndexOf('`')]}<{string.Join(", ", type.GenericTypeArguments.Select(Name))}>"
        : type.Name;

    static bool IsHolder(object? value) => value is IStrongBox ||
        value?.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(Lazy<>);

    // Values by value, collections and holders by what they hold, other objects by identity, so that an object of a run
    // shows as new.
    static string Describe(object? item, int depth) => item switch
    {
        null => "null",
        _ when depth > 8 => "...",
        ITuple tuple => $"({string.Join(", ", Enumerable.Range(0, tuple.Length).Select(i => Describe(tuple[i], depth + 1)))})",
        ValueType when item.GetType() is { IsGenericType: true } pair && pair.GetGenericTypeDefinition() == typeof(KeyValuePair<,>) =>
            $"[{Describe(pair.GetProperty("Key")!.GetValue(item), depth + 1)}] = {Describe(pair.GetProperty("Value")!.GetValue(item), depth + 1)}",
        string or ValueType => item.ToString() ?? "",
        IEnumerable items => $"[{string.Join(", ", items.Cast<object?>().Select(inner => Describe(inner, depth + 1)))}]",
        IStrongBox box => $"box {Describe(box.Value, depth + 1)}",
        _ when IsHolder(item) => (bool)item.GetType().GetProperty("IsValueCreated")!.GetValue(item)!
            ? $"lazy {Describe(item.GetType().GetProperty("Value")!.GetValue(item), depth + 1)}"
            : "lazy, not made",
        _ => $"#{RuntimeHelpers.GetHashCode(item)}",
    };
}
