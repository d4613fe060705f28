/*
 * Finds component types by reading IL, without running any of it. Find goes through the methods
 * and constructors that each given type declares, Calls decodes each body and yields the methods
 * it refers to, and Made tells whether such a method creates a component and of which type. A type
 * in the result is therefore mentioned by code, whether or not that code ever runs.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Quorvel.Tools;

/// <summary>
/// Reads the compiled code for the components that it adds itself: by AddComponent, or as a manager made on first use.
/// </summary>
public static class ComponentsMadeByCode
{
    private const BindingFlags Declared =
        BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;
    private static readonly MethodInfo AddComponent = typeof(SceneObject).GetMethod(nameof(SceneObject.AddComponent))!;
    /// <summary>
    /// Maps each opcode to the kind of operand that follows it, which is what lets Calls step from
    /// one instruction to the next.
    /// </summary>
    private static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    public static HashSet<Type> Find(IEnumerable<Type> types)
    {
        HashSet<Type> made = [];
        // A generic helper that calls AddComponent<T>() yields its own T, which names no component
        // and is left out.
        foreach (var type in types)
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        foreach (var called in Calls(method))
            if (Made(called) is { IsGenericParameter: false } component)
                made.Add(component);
        return made;
    }

    /// <summary>
    /// AddComponent&lt;Door&gt;() gives Door, and reading Instance on a closed
    /// Singleton&lt;Door&gt; gives Door too. Any other method gives null.
    /// </summary>
    private static Type? Made(MethodBase called)
    {
        if (
            called is MethodInfo { IsGenericMethod: true } generic
            && generic.GetGenericMethodDefinition() == AddComponent
        )
            return generic.GetGenericArguments()[0];
        if (
            called.DeclaringType is { IsGenericType: true } owner
            && owner.GetGenericTypeDefinition() == typeof(Singleton<>)
            && called.Name == "get_Instance"
        )
            return owner.GetGenericArguments()[0];
        return null;
    }

    /// <summary>Every method that the body calls, walking its instructions one by one.</summary>
    private static IEnumerable<MethodBase> Calls(MethodBase method)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
            yield break;
        // Tokens inside generic code can refer to type parameters, so resolving them needs this
        // context. IsGenericMethod is false for a constructor, whose GetGenericArguments would
        // throw.
        Type[]? typeArguments = method.DeclaringType is { IsGenericType: true } owner
            ? owner.GetGenericArguments()
            : null;
        Type[]? methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (int at = 0; at < code.Length; )
        {
            // Opcodes take one byte, or two when the first is 0xFE: FE 06 becomes 0xFE06, or -506
            // as a short, matching OpCode.Value.
            short value = code[at] == 0xFE ? unchecked((short)(0xFE00 | code[at + 1])) : code[at];
            at += code[at] == 0xFE ? 2 : 1;
            var operand = Operands[value];
            // Besides calls this covers constructors after newobj and methods whose address is
            // loaded for a delegate.
            if (operand is OperandType.InlineMethod)
            {
                var called = Resolve(method.Module, BitConverter.ToInt32(code, at), typeArguments, methodArguments);
                if (called is not null)
                    yield return called;
            }
            // A wrong length here would make operand bytes pass for opcodes from then on. A switch
            // holds a count and four bytes for each target, so three targets take 4 + 4 * 3 = 16
            // bytes.
            at += operand switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
        }
    }

    /// <summary>
    /// Null for a token that cannot be resolved lets Calls skip it and walk on.
    /// </summary>
    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
