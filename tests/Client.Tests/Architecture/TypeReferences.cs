/*
 * Reads a type's dependencies by reflection, from its metadata and from the raw IL of its methods.
 * Of gathers them in one set: signature types go straight to Add, while BodyReferences steps
 * through each method's instructions and yields the types behind their metadata tokens. Add
 * unfolds arrays, references and generic arguments, so callers get the inner types as well.
 * Callers use Outermost to bring nested types back to the type that declares them.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Courtside.Client.Tests.Architecture;

/// <summary>
/// The types a type's code names: its base type and interfaces, its fields, the signatures of its members, and every
/// type, method and field the bodies of its methods refer to (compiler-made closures and state machines count for
/// the type that declares them).
/// </summary>
internal static class TypeReferences
{
    /// <summary>
    /// DeclaredOnly keeps inherited members out, so they count for the base type that declares
    /// them.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Keyed by the numeric value that BodyReferences builds from the bytes. Two-byte codes are
    /// negative as a short: ceq, 0xFE01, is stored as -511.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    /// <summary>The outermost type that declares a type: the one whose namespace a closure or a state machine belongs to.</summary>
    public static Type Outermost(Type type)
    {
        while (type.DeclaringType is { } outer)
        {
            type = outer;
        }
        return type;
    }

    public static IEnumerable<Type> Of(Type type)
    {
        var found = new HashSet<Type>();
        Add(found, type.BaseType);
        foreach (var i in type.GetInterfaces())
        {
            Add(found, i);
        }
        foreach (var field in type.GetFields(Declared))
        {
            Add(found, field.FieldType);
        }
        foreach (var property in type.GetProperties(Declared))
        {
            Add(found, property.PropertyType);
        }
        // The static flag makes GetConstructors include the type initializer, so the code of
        // static field initializers is read too.
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (method is MethodInfo info)
            {
                Add(found, info.ReturnType);
            }
            foreach (var parameter in method.GetParameters())
            {
                Add(found, parameter.ParameterType);
            }
            foreach (var used in BodyReferences(type, method))
            {
                Add(found, used);
            }
        }
        return found;
    }

    private static IEnumerable<Type> BodyReferences(Type type, MethodBase method)
    {
        // Abstract and extern methods have no body and yield nothing.
        var il = method.GetMethodBody()?.GetILAsByteArray();
        if (il is null)
        {
            yield break;
        }
        // Tokens in generic code can refer to the type parameters of the type or method, and
        // ResolveMember needs these arrays to resolve them.
        var typeArguments = type.IsGenericType ? type.GetGenericArguments() : null;
        var methodArguments = method is MethodInfo { IsGenericMethod: true } ? method.GetGenericArguments() : null;
        var at = 0;
        while (at < il.Length)
        {
            var value = (short)il[at++];
            if (value == 0xFE)
            {
                // 0xFE announces a two-byte code. The cast back to short gives the same negative
                // value as the dictionary key.
                value = (short)(0xFE00 | il[at++]);
            }
            var code = OpCodesByValue[value];
            switch (code.OperandType)
            {
                // The operand is a four-byte metadata token. A type is yielded itself; a method or
                // field yields the type that declares it.
                case OperandType.InlineType or OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineTok:
                    var member = type.Module.ResolveMember(BitConverter.ToInt32(il, at), typeArguments, methodArguments);
                    if (member is Type named)
                    {
                        yield return named;
                    }
                    else if (member?.DeclaringType is { } owner)
                    {
                        yield return owner;
                    }
                    break;
                case OperandType.InlineSwitch:
                    // A switch holds a count and then that many four-byte targets. This skips the
                    // targets and the common step below skips the count: three targets take 12 + 4
                    // = 16 bytes.
                    at += 4 * BitConverter.ToInt32(il, at);
                    break;
            }
            at += OperandSize(code.OperandType);
        }
    }

    /// <summary>
    /// The size must be exact for each kind, or the loop would read operand bytes as the next
    /// instruction. The default of 4 covers tokens, strings, long branches, 32-bit numbers and the
    /// count of a switch.
    /// </summary>
    private static int OperandSize(OperandType operand) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        _ => 4,
    };

    /// <summary>Adds a type with the types inside it: array elements, pointers, references and generic arguments.</summary>
    private static void Add(HashSet<Type> found, Type? type)
    {
        // A failed Add to the set also ends the recursion for types already seen.
        // Dictionary<string, TTeam[]> adds itself, string, TTeam[] and TTeam.
        if (type is null || type.IsGenericParameter || !found.Add(type))
        {
            return;
        }
        if (type.HasElementType)
        {
            Add(found, type.GetElementType());
        }
        if (type.IsGenericType)
        {
            foreach (var argument in type.GetGenericArguments())
            {
                Add(found, argument);
            }
        }
    }
}
