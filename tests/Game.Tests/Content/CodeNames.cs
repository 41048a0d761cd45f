using System.Reflection;
using System.Reflection.Emit;

namespace MoltriZevrin.Game.Tests.Content;

/// <summary>
/// The names and numbers that the compiled game hands to calls: each string literal goes with the next call that takes a string,
/// or a list of them, and the last whole number with the next call that takes one. A name chosen by a condition counts each of
/// its literals; one that is returned or stored first is not followed.
/// </summary>
public static class CodeNames
{
    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    private static readonly Assembly[] Scanned = [typeof(GameManager).Assembly, typeof(MoltriZevrin.Content.Scenes.GameScenes).Assembly];

    private static readonly Lazy<Call[]> AllCalls =
        new(() => [.. Scanned.SelectMany(assembly => assembly.GetTypes()).SelectMany(Methods).SelectMany(CallsIn)]);

    /// <summary>One call in the game's code, with the literals that feed it.</summary>
    public sealed record Call(MethodBase Caller, MethodBase Callee, string[] Strings, int? Number)
    {
        public override string ToString() => $"{Caller.DeclaringType?.Name}.{Caller.Name} → {Callee.Name}({string.Join(", ", Strings)})";
    }

    /// <summary>Every call to a method of this type and one of these names.</summary>
    public static IEnumerable<Call> CallsTo(Type type, params string[] names) =>
        AllCalls.Value.Where(call => call.Callee.DeclaringType == type && names.Contains(call.Callee.Name));

    /// <summary>Every string literal in the bodies of these methods, such as the cases of a switch.</summary>
    public static IEnumerable<string> LiteralsIn(Type type, params string[] methods) =>
        type.GetMethods(BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(method => methods.Contains(method.Name)).SelectMany(Instructions)
            .Where(step => step.Code == OpCodes.Ldstr).Select(step => step.Method.Module.ResolveString(step.Operand));

    private static IEnumerable<MethodBase> Methods(Type type) =>
        type.GetMethods(AnyMember | BindingFlags.DeclaredOnly).Cast<MethodBase>().Concat(type.GetConstructors(AnyMember));

    private const BindingFlags AnyMember = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static IEnumerable<Call> CallsIn(MethodBase method)
    {
        List<string> strings = [];
        int? number = null;
        foreach (Step step in Instructions(method))
        {
            if (step.Code == OpCodes.Ldstr)
                strings.Add(method.Module.ResolveString(step.Operand));
            else if (step.Number is { } literal)
                number = literal;
            else if (step.Code == OpCodes.Ret || step.Code.Name!.StartsWith("st", StringComparison.Ordinal)
                && !step.Code.Name.StartsWith("stelem", StringComparison.Ordinal))
            {
                // A literal that is returned or stored feeds no call here.
                strings.Clear();
                number = null;
            }
            else if (step.Code == OpCodes.Call || step.Code == OpCodes.Callvirt || step.Code == OpCodes.Newobj)
            {
                if (Resolve(method, step.Operand) is not { } callee)
                    continue;
                Type[] parameters = [.. callee.GetParameters().Select(parameter => parameter.ParameterType)];
                bool takesText = parameters.Any(type => type == typeof(string) || type.IsAssignableTo(typeof(IEnumerable<string>)));
                bool takesNumber = parameters.Contains(typeof(int));
                yield return new Call(method, callee, takesText ? [.. strings] : [], takesNumber ? number : null);
                if (takesText)
                    strings.Clear();
                number = null;
            }
        }
    }

    private static MethodBase? Resolve(MethodBase method, int token)
    {
        try
        {
            Type[]? typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
            Type[]? methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
            return method.Module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (ArgumentException)
        {
            // A call into an open generic that the scan cannot place names nothing of the game's.
            return null;
        }
    }

    private readonly record struct Step(MethodBase Method, OpCode Code, int Operand, int? Number);

    private static IEnumerable<Step> Instructions(MethodBase method)
    {
        byte[] body = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (int at = 0; at < body.Length;)
        {
            short value = body[at] == 0xFE ? (short)(0xFE00 | body[at + 1]) : body[at];
            at += body[at] == 0xFE ? 2 : 1;
            OpCode code = Codes[value];
            int size = OperandSize(code, body, at);
            int operand = size >= 4 ? BitConverter.ToInt32(body, at) : size == 1 ? (sbyte)body[at] : size == 2
                ? BitConverter.ToInt16(body, at) : 0;
            yield return new Step(method, code, operand, NumberOf(code, operand));
            at += size;
        }
    }

    private static int? NumberOf(OpCode code, int operand) => code.Name switch
    {
        "ldc.i4" or "ldc.i4.s" => operand,
        "ldc.i4.m1" => -1,
        ['l', 'd', 'c', '.', 'i', '4', '.', var digit] when char.IsAsciiDigit(digit) => digit - '0',
        _ => null,
    };

    private static int OperandSize(OpCode code, byte[] body, int at) => code.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(body, at),
        _ => 4,
    };
}
