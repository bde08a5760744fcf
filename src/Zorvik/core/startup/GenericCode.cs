using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Zorvik;

/// <summary>
/// Compiles the library generics that the game closes over value types of its own, such as a list of rectangles or a
/// dictionary keyed by an enum, and what they call in turn. Precompiling cannot reach these: each library's image
/// holds only the instantiations that the library itself uses, so without this the frame that first runs one compiles it.
/// </summary>
internal sealed class GenericCode
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>
    /// How far from the game's own code an object may be created for its overrides to be compiled too: the game's
    /// objects and those that a library method that it calls creates, such as the iterators of a query. Deeper in a
    /// library almost every object that a method could create is one that it never does, and compiling them all took two seconds.
    /// Structs, enumerators mostly, are few and are followed at any depth.
    /// </summary>
    private const int OverridesDepth = 1;

    /// <summary>The opcodes whose operand is a method token.</summary>
    private static readonly HashSet<short> CallingOpCodes = [.. new[] { OpCodes.Call, OpCodes.Callvirt, OpCodes.Newobj, OpCodes.Ldftn, OpCodes.Ldvirtftn }.Select(code => code.Value)];

    private static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    private readonly HashSet<MethodBase> seen = [];
    private readonly HashSet<Type> built = [];
    private readonly HashSet<Type> initialized = [];
    private readonly Queue<(MethodBase Method, int Depth)> toRead = [];

    /// <summary>Compiles them, for the code of these assemblies.</summary>
    public static void Prepare(params Assembly[] assemblies) => Prepare(assemblies.SelectMany(assembly => assembly.GetTypes()));

    /// <summary>Compiles them, for the code of these types.</summary>
    public static void Prepare(IEnumerable<Type> types)
    {
        var code = new GenericCode();
        foreach (var method in types.SelectMany(DeclaredMethods))
            code.ReadCalls(method, 0);

        while (code.toRead.TryDequeue(out var next))
        {
            Prepare(next.Method);
            code.ReadCalls(next.Method, next.Depth + 1);
        }
    }

    private static IEnumerable<MethodBase> DeclaredMethods(Type type) =>
        type.IsGenericTypeDefinition ? [] : type.GetMethods(Declared).Where(method => !method.IsGenericMethodDefinition).Concat<MethodBase>(type.GetConstructors(Declared));

    /// <summary>Queues each method that the body calls, creates or points to and that needs code of its own.</summary>
    private void ReadCalls(MethodBase method, int depth)
    {
        if (ReadBody(method) is not { } body)
            return;

        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        foreach (var token in CalledTokens(body))
        {
            if (Resolve(method.Module, token, typeArguments, methodArguments) is { } called && NeedsOwnCode(called))
                Queue(called, depth);
        }
    }

    private void Queue(MethodBase method, int depth)
    {
        if (!seen.Add(method))
            return;

        toRead.Enqueue((method, depth));
        if (method.DeclaringType is { } type && initialized.Add(type) && type.TypeInitializer is { } initializer && NeedsOwnCode(initializer))
            Queue(initializer, depth);
        if (method is ConstructorInfo { DeclaringType: { } created } && (depth <= OverridesDepth || created.IsValueType) && built.Add(created))
        {
            // Once an object exists, its overrides and those it inherits are what calls through its bases or interfaces reach.
            for (var level = created; level is { IsConstructedGenericType: true }; level = level.BaseType)
            {
                foreach (var overriding in level.GetMethods(Declared).Where(declared => declared.IsVirtual && NeedsOwnCode(declared)))
                    Queue(overriding, depth);
            }
            QueueComparers(created, depth);
        }
    }

    private static byte[]? ReadBody(MethodBase method)
    {
        try
        {
            return method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception exception) when (exception is InvalidOperationException or NotSupportedException or BadImageFormatException)
        {
            return null;
        }
    }

    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception exception) when (exception is ArgumentException or BadImageFormatException or TypeLoadException or MissingMemberException or FileNotFoundException)
        {
            return null;
        }
    }

    /// <summary>A keyed collection reaches its comparer through a virtual call, which reading calls cannot follow.</summary>
    private void QueueComparers(Type type, int depth)
    {
        foreach (var argument in type.GetGenericArguments().Where(argument => argument is { IsValueType: true, IsByRefLike: false, ContainsGenericParameters: false }))
        {
            foreach (var comparer in new[] { typeof(EqualityComparer<>), typeof(Comparer<>) }.Select(definition => definition.MakeGenericType(argument)))
            {
                if (comparer.GetProperty(nameof(EqualityComparer<int>.Default))?.GetValue(null) is not { } instance)
                    continue;
                foreach (var method in instance.GetType().GetMethods(Declared).Where(method => IsComparing(method, argument)))
                    Queue(method, depth);
            }
        }
    }

    private static bool IsComparing(MethodInfo method, Type compared) =>
        method.Name is "Equals" or "GetHashCode" or "Compare" && method.GetParameters() is [_, ..] parameters && parameters.All(parameter => parameter.ParameterType == compared);

    /// <summary>Code shared by reference types is precompiled with its library; each closing over a value type is not.</summary>
    private static bool NeedsOwnCode(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null &&
        ((method.DeclaringType?.IsConstructedGenericType == true && method.DeclaringType.GetGenericArguments().Any(HoldsValueType)) ||
         (method.IsGenericMethod && method.GetGenericArguments().Any(HoldsValueType)));

    private static bool HoldsValueType(Type type) =>
        type.IsValueType || (type.IsConstructedGenericType && type.GetGenericArguments().Any(HoldsValueType)) || (type.IsArray && HoldsValueType(type.GetElementType()!));

    private static void Prepare(MethodBase method)
    {
        Type[] instantiation = [.. method.DeclaringType!.GetGenericArguments(), .. method.IsGenericMethod ? method.GetGenericArguments() : []];
        try
        {
            // Until the runtime has looked up which slot a virtual method fills, code compiled for it is not the code that
            // a call through that slot finds, and the first call compiles it all over again.
            if (method is MethodInfo { IsVirtual: true } overriding)
                overriding.GetBaseDefinition();
            RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. instantiation.Select(type => type.TypeHandle)]);
        }
        catch (Exception exception) when (exception is ArgumentException or TypeLoadException or InvalidProgramException or BadImageFormatException)
        {
            // A method that cannot be compiled ahead is compiled where it is first called, as it would be anyway.
        }
    }

    /// <summary>The method tokens in a method's instructions.</summary>
    private static IEnumerable<int> CalledTokens(byte[] body)
    {
        for (var at = 0; at < body.Length;)
        {
            var value = body[at] == 0xFE && at + 1 < body.Length ? (short)(0xFE00 | body[at + 1]) : body[at];
            at += value < 0 ? 2 : 1; // two-byte opcodes read as negative
            if (!Operands.TryGetValue(value, out var operand))
                yield break;
            if (CallingOpCodes.Contains(value))
                yield return BitConverter.ToInt32(body, at);
            at += operand switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(body, at)),
                _ => 4,
            };
        }
    }
}
