using System.Runtime;

namespace Hexwarden.Engine.Tests;

public sealed class CodeWarmerTests
{
    [Fact]
    public async Task Generic_code_over_a_games_own_values_is_compiled_before_its_first_call()
    {
        // Shows that a first call of such code does compile here: the generic code over Unwarmed is met only in this call.
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        Assert.Equal(3, Fixture.Uses<Unwarmed>());
        Assert.True(JitInfo.GetCompiledMethodCount(currentThread: true) - before > 0);

        Assert.True(await CodeWarmer.Begin([typeof(Fixture).Assembly]) > 0);

        before = JitInfo.GetCompiledMethodCount(currentThread: true);
        Assert.Equal(3, Fixture.UsesWarmed());
        Assert.Equal(0, JitInfo.GetCompiledMethodCount(currentThread: true) - before);
    }

    readonly record struct Warmed(int Value);

    readonly record struct Unwarmed(int Value);

    static class Fixture
    {
        public static int UsesWarmed() => Uses<Warmed>();

        // A list, and a dictionary keyed by a pair that holds the value, which asks for the default comparer of the pair.
        public static int Uses<T>() where T : struct
        {
            var values = new List<T> { default, default };
            var named = new Dictionary<(string, T), int> { [("one", default)] = 1 };
            return values.Count + named.GetValueOrDefault(("one", default));
        }
    }
}
