using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Blokhaven.Engine;

/// <summary>
/// Marks a type whose code first runs in the middle of play, in answer to the player. The <see cref="Precompiler"/>
/// compiles it ahead, so that the first time does not hold up a frame.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, Inherited = false)]
public sealed class CompiledAheadAttribute : Attribute;

/// <summary>
/// Compiles the methods of the types marked <see cref="CompiledAheadAttribute"/> on a worker, and the methods that they
/// call, as the runtime would compile each on its first call. Generic code that works on value types is compiled
/// afresh for each of them, so it is followed into the standard library too.
/// </summary>
public static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    /// <summary>The first byte of every instruction that takes two.</summary>
    private const byte TwoByteLead = 0xFE;

    private static readonly OpCode[] oneByteCodes = new OpCode[byte.MaxValue + 1];
    private static readonly OpCode[] twoByteCodes = new OpCode[byte.MaxValue + 1];
    private static Task? started;

    static Precompiler()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            var value = (ushort)code.Value;
            (value <= byte.MaxValue ? oneByteCodes : twoByteCodes)[value & byte.MaxValue] = code;
        }
    }

    /// <summary>Starts on the marked types of the engine and of the given assemblies, once for the process.</summary>
    public static void Start(params Assembly[] assemblies)
    {
        if (started is not null)
            return;
        started = Task.Run(() => Compile(Marked([typeof(Precompiler).Assembly, .. assemblies])));
        started.Detach();
    }

    /// <summary>Compiles the code of some types and what it calls; what cannot be compiled is left to its first call.</summary>
    /// <returns>The methods that were reached.</returns>
    public static IReadOnlyCollection<MethodBase> Compile(IReadOnlyCollection<Type> roots)
    {
        var ours = roots.Select(type => type.Assembly).Append(typeof(Precompiler).Assembly).ToHashSet();
        HashSet<MethodBase> reached = [];
        Queue<MethodBase> waiting = [];
        foreach (var method in roots.SelectMany(WithNested).SelectMany(MethodsOf))
            Reach(method);

        while (waiting.TryDequeue(out var method))
        {
            if (!TryPrepare(method) || !(ours.Contains(method.Module.Assembly) || IsSpecialised(method)))
                continue;
            foreach (var callee in TryReadCallees(method))
            {
                if (ours.Contains(callee.Module.Assembly) || IsSpecialised(callee))
                    Reach(callee);
            }
        }
        return reached;

        void Reach(MethodBase method)
        {
            if (method.IsAbstract || method.ContainsGenericParameters || !reached.Add(method))
                return;
            waiting.Enqueue(method);
            // A type's static constructor runs before the first of its members, unseen in the code that calls them.
            if (method.DeclaringType?.TypeInitializer is { } initializer && ours.Contains(initializer.Module.Assembly))
                Reach(initializer);
        }
    }

    private static List<Type> Marked(IEnumerable<Assembly> assemblies) =>
        [
            .. assemblies
                .SelectMany(assembly => assembly.GetTypes())
                .Where(type => type.IsDefined(typeof(CompiledAheadAttribute))),
        ];

    private static IEnumerable<Type> WithNested(Type type) =>
        type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic).SelectMany(WithNested).Prepend(type);

    private static IEnumerable<MethodBase> MethodsOf(Type type) =>
        type.ContainsGenericParameters
            ? []
            : type.GetMethods(Declared)
                .Concat<MethodBase>(type.GetConstructors(Declared).Where(made => !made.IsStatic));

    /// <summary>Whether the method's code is its own, and not shared with the instances for other reference types.</summary>
    private static bool IsSpecialised(MethodBase method) =>
        GenericArguments(method).Any(argument => argument.IsValueType);

    private static IEnumerable<Type> GenericArguments(MethodBase method) =>
        (method.DeclaringType is { IsConstructedGenericType: true } type ? type.GetGenericArguments() : []).Concat(
            method.IsGenericMethod ? method.GetGenericArguments() : []
        );

    private static bool TryPrepare(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(
                method.MethodHandle,
                [.. GenericArguments(method).Select(argument => argument.TypeHandle)]
            );
            return true;
        }
        catch (Exception refused) when (IsRefusal(refused))
        {
            return false;
        }
    }

    /// <summary>The methods that a method calls, makes delegates of or constructs with, read from its instructions.</summary>
    /// <exception cref="BadImageFormatException">The instructions could not be read to their end.</exception>
    public static IEnumerable<MethodBase> CalleesOf(MethodBase method)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
            yield break;
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        int at = 0;
        while (at < code.Length)
        {
            var instruction = code[at] == TwoByteLead ? twoByteCodes[code[++at]] : oneByteCodes[code[at]];
            if (instruction.Size == 0)
                throw new BadImageFormatException(
                    $"{method.DeclaringType}.{method.Name} has no instruction {code[at]:X2} at {at}."
                );
            at++;
            if (
                instruction.OperandType == OperandType.InlineMethod
                && Resolve(BitConverter.ToInt32(code, at)) is { } callee
            )
                yield return callee;
            at += OperandSize(instruction.OperandType, code, at);
        }
        if (at != code.Length)
            throw new BadImageFormatException($"{method.DeclaringType}.{method.Name} ends within an instruction.");

        MethodBase? Resolve(int token)
        {
            try
            {
                return method.Module.ResolveMethod(token, typeArguments, methodArguments);
            }
            catch (Exception unresolved) when (IsRefusal(unresolved))
            {
                return null;
            }
        }
    }

    private static List<MethodBase> TryReadCallees(MethodBase method)
    {
        try
        {
            return [.. CalleesOf(method)];
        }
        catch (Exception unread) when (IsRefusal(unread))
        {
            return [];
        }
    }

    /// <summary>What the runtime answers about code that it cannot resolve or compile ahead.</summary>
    private static bool IsRefusal(Exception failure) =>
        failure
            is ArgumentException
                or NotSupportedException
                or TypeLoadException
                or MissingMemberException
                or BadImageFormatException
                or InvalidProgramException
                or FileNotFoundException;

    private static int OperandSize(OperandType operand, byte[] code, int at) =>
        operand switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => sizeof(int) * (1 + BitConverter.ToInt32(code, at)),
            _ => 4,
        };
}
