/*
 * Checks that GenericCallSites.Of lists the closed generic calls in a method body and that the
 * runtime can compile each of them. Sample is input read by reflection and is never run, so
 * changing its statements or their order changes the expected list.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Ninefold.App;

namespace Ninefold.Game.Tests.Launch;

public sealed class GenericCallSitesTests
{
    [Fact]
    public void The_closed_instantiations_a_method_calls_are_found_in_order_and_each_compiles_with_its_arguments()
    {
        var method = typeof(GenericCallSitesTests).GetMethod(nameof(Sample), BindingFlags.NonPublic | BindingFlags.Static)!;

        var found = GenericCallSites.Of(method).ToList();

        Assert.Equal(
            ["List`1[ValueTuple`2[Int32,String]].Void .ctor()", "ValueTuple`2[Int32,String].Void .ctor(Int32, System.String)",
                "List`1[ValueTuple`2[Int32,String]].Void Add(System.ValueTuple`2[System.Int32,System.String])",
                "List`1[ValueTuple`2[Int32,String]].Int32 get_Count()", "Enumerable.System.Collections.Generic.IEnumerable`1[System.Int32] Repeat[Int32](Int32, Int32)"],
            found.Select(m => $"{Name(m.DeclaringType!)}.{m}"));
        foreach (var callee in found)
        {
            // Compiles the method without running it; type arguments that do not fit the method
            // throw here and fail the test.
            RuntimeHelpers.PrepareMethod(callee.MethodHandle, GenericCallSites.Instantiation(callee));
        }
    }

    /// <summary>
    /// Recurses into the type arguments because Type.Name alone gives List`1 for any list; a
    /// List&lt;(int, string)&gt; becomes List`1[ValueTuple`2[Int32,String]].
    /// </summary>
    private static string Name(Type type) =>
        type.IsGenericType ? $"{type.Name}[{string.Join(',', type.GetGenericArguments().Select(Name))}]" : type.Name;

    // Calls to plain methods (Sum, Max) are not instantiations; the switch puts an operand of variable length in the way.
    private static int Sample(int pick)
    {
        var pairs = new List<(int, string)>();
        pairs.Add((pick, "x"));
        switch (pick)
        {
            case 0:
                return 5;
            case 1:
                return 7;
            case 2:
                return pairs.Count;
            case 3:
                return 11;
        }
        return Enumerable.Repeat(pick, 2).Sum() + Math.Max(pick, 1);
    }
}
