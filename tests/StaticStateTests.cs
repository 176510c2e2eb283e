using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tessel.Tests;

public class StaticStateTests
{
    // Many games run in one test process, and a restart must begin clean: state that is static belongs in a RunLocal.
    [Theory]
    [InlineData("Tessel.Engine")]
    [InlineData("Tessel.Game")]
    [InlineData("Tessel.Device")]
    public void No_static_field_can_change(string assembly)
    {
        const BindingFlags Statics =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        var mutable =
            from type in Assembly.Load(assembly).GetTypes()
            where !type.IsDefined(typeof(CompilerGeneratedAttribute))
            from field in type.GetFields(Statics)
            where field is { IsInitOnly: false, IsLiteral: false }
            select $"{type.Name}.{field.Name}";

        Assert.Empty(mutable);
    }
}
