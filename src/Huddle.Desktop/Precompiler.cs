using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using Huddle.Game;

namespace Huddle.Desktop;

/// <summary>
/// Compiles the game's code on a spare thread while the menu is up. Left to the runtime, that work would be done in the
/// middle of loading the first match, and again at the first shot and the first explosion.
/// </summary>
public static class Precompiler
{
    private const BindingFlags Everything =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>How far calls are followed into generic code that the game's own calls instantiate.</summary>
    private const int CallDepth = 3;

    private static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    public static Thread Start()
    {
        var thread = new Thread(CompileAll) { IsBackground = true, Name = "precompile", Priority = ThreadPriority.BelowNormal };
        thread.Start();
        return thread;
    }

    private static void CompileAll()
    {
        Assembly[] assemblies = [typeof(Stage).Assembly, typeof(Catalog).Assembly, typeof(nkast.Aether.Physics2D.Settings).Assembly];
        var methods = assemblies.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Everything).Concat<MethodBase>(type.GetConstructors(Everything)))
            .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() != null)
            .ToList();
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);

        // Generic code over value types (a query over points, say) is compiled anew for each type, on its first call.
        var seen = new HashSet<MethodBase>();
        foreach (var method in methods)
            CompileInstantiations(method, seen, CallDepth);
    }

    private static void CompileInstantiations(MethodBase method, HashSet<MethodBase> seen, int depth)
    {
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            var opCode = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
            at += code[at] == 0xFE ? 2 : 1;
            var operand = Operands[opCode];
            if (operand == OperandType.InlineMethod
                && Resolve(method.Module, BitConverter.ToInt32(code, at), typeArguments, methodArguments) is { } callee
                && seen.Add(callee))
            {
                // An iterator's own methods are reached through interfaces, so the whole type is compiled.
                foreach (var member in Members(callee))
                {
                    if (member != callee && !seen.Add(member))
                        continue;
                    RuntimeHelpers.PrepareMethod(member.MethodHandle, [.. Arguments(member).Select(argument => argument.TypeHandle)]);
                    if (depth > 1)
                        CompileInstantiations(member, seen, depth - 1);
                }
            }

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

    /// <summary>A call's target if it is generic code closed over at least one value type, which no other call shares.</summary>
    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        MethodBase callee;
        try
        {
            callee = module.ResolveMethod(token, typeArguments, methodArguments)!;
        }
        catch (ArgumentException)
        {
            return null;
        }

        var arguments = Arguments(callee);
        return arguments.Length > 0 && !callee.ContainsGenericParameters && arguments.Any(argument => argument.IsValueType)
            && callee.GetMethodBody() != null
            ? callee
            : null;
    }

    private static IEnumerable<MethodBase> Members(MethodBase callee) =>
        callee.DeclaringType is { IsConstructedGenericType: true } type && type.GetGenericArguments().Any(argument => argument.IsValueType)
            ? [callee, .. type.GetMethods(Everything).Concat<MethodBase>(type.GetConstructors(Everything))
                .Where(member => !member.ContainsGenericParameters && member.GetMethodBody() != null)]
            : [callee];

    private static Type[] Arguments(MethodBase method) =>
    [
        .. method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : [],
        .. method.IsGenericMethod ? method.GetGenericArguments() : [],
    ];
}
