/*
 * Checks that the precompiler finds the methods a type can reach by reading their instructions.
 * Sample is the root, and its Entry calls into Called after instructions with unusual operands, so
 * a reader that loses its place misses those calls. Further tests read the methods of the game's
 * and the engine's assemblies, and follow one marked type of the game to a helper.
 */
using System.Reflection;

namespace Blokhaven.Tests;

public sealed class PrecompilerTests
{
    [Fact]
    public void ItFollowsCallsPastEveryKindOfInstructionAndIntoGenericCodeForValueTypes()
    {
        var reached = Precompiler.Compile([typeof(Sample)]);

        Assert.Contains(Method(typeof(Called), nameof(Called.AfterASwitch)), reached);
        Assert.Contains(Method(typeof(Called), nameof(Called.AfterWideNumbers)), reached);
        Assert.Contains(typeof(Sample).TypeInitializer!, reached);
        // Generic code is compiled separately for each value type, whereas reference types such as
        // string share one body. That is why only the first of these two lists is expected.
        Assert.Contains(Method(typeof(List<Float3>), nameof(List<Float3>.Add)), reached);
        Assert.DoesNotContain(Method(typeof(List<string>), nameof(List<string>.Add)), reached);
        Assert.DoesNotContain(Method(typeof(Called), nameof(Called.NeverCalled)), reached);
    }

    [Fact]
    public void TheInstructionsOfAllTheGamesCodeAreReadToTheirEnd()
    {
        const BindingFlags declared =
            BindingFlags.DeclaredOnly
            | BindingFlags.Public
            | BindingFlags.NonPublic
            | BindingFlags.Static
            | BindingFlags.Instance;
        var methods =
            from type in typeof(Game).Assembly.GetTypes().Concat(typeof(App).Assembly.GetTypes())
            from method in type.GetMethods(declared).Concat<MethodBase>(type.GetConstructors(declared))
            select method;

        // ToList is what does the checking: it drives the reading to the end of each method, and
        // an instruction that cannot be read would throw.
        Assert.All(methods, method => Assert.NotNull(Precompiler.CalleesOf(method).ToList()));
    }

    [Fact]
    public void TheGamesMarkedTypesReachTheHelpersThatTheyCall()
    {
        // Compile is handed the type directly and would succeed without the mark, so the mark is
        // checked on its own.
        Assert.True(typeof(DropHandler).IsDefined(typeof(CompiledAheadAttribute)));
        Assert.Contains(
            Method(typeof(InventoryHelper), nameof(InventoryHelper.CreateItem)),
            Precompiler.Compile([typeof(DropHandler)])
        );
    }

    /// <summary>
    /// Single throws if the name is missing or overloaded, so the methods looked up here need
    /// unique names.
    /// </summary>
    private static MethodInfo Method(Type type, string name) =>
        type.GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance)
            .Single(method => method.Name == name);

    /// <summary>The root: what it calls is reached only if its instructions are read rightly.</summary>
    private static class Sample
    {
        /// <summary>
        /// The initial value gives Sample a type initializer, which the test expects among the
        /// methods reached.
        /// </summary>
        private static readonly int[] table = [1, 2, 3];

        public static int Entry(int choice)
        {
            // Adjacent cases can become a jump table, an instruction whose length depends on the
            // number of its targets.
            int picked = choice switch
            {
                0 => table[0],
                1 => table[1],
                2 => table[2],
                _ => -1,
            };

            // Read wrongly, the bytes of this number would be taken for an instruction that does not exist.
            long wide = choice * unchecked((long)0xA6A6_A6A6_A6A6_A6A6);
            // The order matters: AfterWideNumbers stands behind the eight-byte operands of the
            // long and of 2.5, so it is found only if both are skipped at full width.
            return picked
                + Called.AfterASwitch()
                + (int)(wide >> 60)
                + (int)(choice * 2.5)
                + Called.AfterWideNumbers()
                + Called.Points();
        }
    }

    private static class Called
    {
        public static int AfterASwitch() => 1;

        public static int AfterWideNumbers() => 2;

        public static int Points() => new List<Float3> { Float3.One }.Count + new List<string> { "shared" }.Count;

        public static int NeverCalled() => 0;
    }
}
