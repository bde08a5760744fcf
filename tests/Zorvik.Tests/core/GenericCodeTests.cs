using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;

namespace Zorvik.Tests.Core;

public sealed class GenericCodeTests
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private enum Shade
    {
        Light,
        Dark,
    }

    [Fact]
    public void Library_generics_over_the_code_s_own_value_types_are_compiled_before_they_first_run()
    {
        // As in the game, the generics are compiled before the code that calls them has ever run. That code itself is
        // precompiled in a release build; a test build compiles it here.
        GenericCode.Prepare([typeof(Lighting)]);
        foreach (var method in typeof(Lighting).GetMethods(Declared))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);

        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        var brightest = Lighting.Brightest();

        Assert.Equal(0, JitInfo.GetCompiledMethodCount(currentThread: true) - compiled);
        Assert.Equal(19, brightest);
    }

    private struct Spot
    {
        public int Left;
        public Shade Shade;
    }

    /// <summary>Code of the kind that a frame runs: keyed by an enum of its own, over structs of its own.</summary>
    private static class Lighting
    {
        public static int Brightest()
        {
            var spots = new List<Spot>();
            for (var left = 19; left >= 0; left--)
                spots.Add(new Spot { Left = left, Shade = (Shade)(left % 2) });
            spots.Sort(ByLeft);

            var lastByShade = new Dictionary<Shade, Spot>();
            foreach (var spot in spots)
                lastByShade[spot.Shade] = spot;

            // Code shared with reference types, and methods that answer an interface, as a dictionary's are.
            var names = new Dictionary<Shade, string> { [Shade.Light] = "light" };
            names.Clear();

            var brightest = 0;
            foreach (var spot in lastByShade.Values)
                brightest = Math.Max(brightest, spot.Left);
            return lastByShade.TryGetValue(Shade.Light, out var light) && !names.TryGetValue(Shade.Light, out _) ? Math.Max(brightest, light.Left) : -1;
        }

        private static int ByLeft(Spot one, Spot other) => one.Left.CompareTo(other.Left);
    }
}
