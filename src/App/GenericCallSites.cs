/*
 * Finds the closed generic methods that a method's IL refers to, so that JitWarmup can compile
 * them ahead of use. Of fetches the IL bytes, MethodTokens steps through them to collect method
 * tokens, and Resolve turns each token into a method, which is kept if it is a closed
 * instantiation. Instantiation then supplies the type handles needed to compile such a method. The
 * opcode tables are filled once by the static initialiser and only read afterwards, so the warm-up
 * threads can share them.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Ninefold.App;

/// <summary>
/// Reads a method's IL for the generic instantiations it calls (<c>List&lt;Pair&gt;.Add</c>, <c>Subject&lt;Vector2&gt;.Subscribe</c>,
/// a game generic over a game class): the code ReadyToRun can't carry, as it is made per instantiation at run time.
/// </summary>
internal static class GenericCallSites
{
    private static readonly OpCode[] mOneByte = new OpCode[0x100];
    private static readonly OpCode[] mTwoByte = new OpCode[0x100];
    /// <summary>
    /// Must stay below the two arrays: static initialisers run in textual order, and FillTables
    /// writes into both.
    /// </summary>
    private static readonly bool mTablesFilled = FillTables();

    /// <summary>The closed generic methods <paramref name="method"/> calls, constructs or takes a pointer to.</summary>
    public static IEnumerable<MethodBase> Of(MethodBase method)
    {
        // A method without an IL body, such as an abstract or extern one, gives null here and so
        // an empty result.
        var il = mTablesFilled ? method.GetMethodBody()?.GetILAsByteArray() : null;
        if (il == null)
        {
            return [];
        }
        // Tokens inside generic code may mention T; these arguments let them resolve to the actual
        // types.
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        // A method called twice is listed twice; JitWarmup drops repeats with its own set.
        var found = new List<MethodBase>();
        foreach (var token in MethodTokens(il))
        {
            if (Resolve(method.Module, token, typeArguments, methodArguments) is { } callee && IsClosedInstantiation(callee))
            {
                found.Add(callee);
            }
        }
        return found;
    }

    /// <summary>The type and method arguments <c>RuntimeHelpers.PrepareMethod</c> needs for <paramref name="method"/>.</summary>
    public static RuntimeTypeHandle[] Instantiation(MethodBase method)
    {
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : [];
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : [];
        // The type's arguments must come before the method's: List<string>.ConvertAll<int> gives
        // string, then int.
        return [.. typeArguments.Concat(methodArguments).Select(t => t.TypeHandle)];
    }

    /// <summary>
    /// Either the method or its declaring type may carry the arguments: List&lt;int&gt;.Add passes
    /// by its type, Array.Empty&lt;int&gt; by itself. One with an open T left is rejected, as it
    /// can't be compiled.
    /// </summary>
    private static bool IsClosedInstantiation(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters
        && (method.IsConstructedGenericMethod || method.DeclaringType is { IsConstructedGenericType: true });

    /// <summary>
    /// A token that can't be resolved gives null, so it costs one callee and not the rest of the
    /// scan.
    /// </summary>
    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception e) when (e is ArgumentException or BadImageFormatException or TypeLoadException or FileNotFoundException or MissingMethodException)
        {
            return null;
        }
    }

    /// <summary>
    /// Steps by whole instructions, because operand bytes can look like opcodes. A call is 0x28
    /// plus a four-byte token: from 0, the token is read at 1 and the next opcode at 5.
    /// </summary>
    private static List<int> MethodTokens(byte[] il)
    {
        var tokens = new List<int>();
        var at = 0;
        while (at < il.Length)
        {
            var code = il[at++];
            // 0xFE announces a two-byte opcode: FE 06 (ldftn) is looked up at 0x06 in the second
            // table.
            var op = code == 0xFE && at < il.Length ? mTwoByte[il[at++]] : mOneByte[code];
            if (op.OperandType == OperandType.InlineMethod && at + 4 <= il.Length)
            {
                tokens.Add(BitConverter.ToInt32(il, at));
            }
            at += OperandSize(op.OperandType, il, at);
        }
        return tokens;
    }

    /// <summary>
    /// Bytes to skip after the opcode; a wrong size would misread all that follows. A switch holds
    /// a count and four bytes per target, so three targets take 4 + 12 = 16.
    /// </summary>
    private static int OperandSize(OperandType type, byte[] il, int at) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => at + 4 <= il.Length ? 4 + (4 * BitConverter.ToInt32(il, at)) : 4,
        _ => 4,
    };

    private static bool FillTables()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (field.GetValue(null) is not OpCode op)
            {
                continue;
            }
            // Value is a signed short, negative for two-byte opcodes. Without the cast, FE 06
            // would be -506, pass the test below and index outside the array.
            var value = (ushort)op.Value;
            if (value < 0x100)
            {
                mOneByte[value] = op;
            }
            else if ((value & 0xFF00) == 0xFE00)
            {
                mTwoByte[value & 0xFF] = op;
            }
        }
        return true;
    }
}
