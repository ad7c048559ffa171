using System.Reflection;
using System.Reflection.Emit;
using System.Text;

namespace Hexwarden.Engine;

/// <summary>The generic code that the methods read so far call, with the type arguments they give it.</summary>
internal sealed class GenericCalls
{
    /// <summary>
    /// A bound on the walk through the framework's generic code, which calls ever deeper into itself; the game's own
    /// calls are met in the first steps.
    /// </summary>
    const int Depth = 6;

    static readonly OpCode[] OneByte = new OpCode[0x100], TwoByte = new OpCode[0x100];

    readonly HashSet<string> seen = [];
    readonly Queue<(MethodBase Method, int Depth)> waiting = new();

    // A call through an interface does not say which code runs. It is taken to reach the generic classes that the
    // code read so far makes and that have the interface: an iterator's steps, a dictionary asked through its
    // read-only face.
    readonly HashSet<Type> made = [];
    readonly Dictionary<Type, List<Type>> makers = [];
    readonly Dictionary<Type, List<(MethodInfo Method, int Depth)>> calledThrough = [];

    static GenericCalls()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            var value = (ushort)code.Value;
            if (value < 0x100)
                OneByte[value] = code;
            else if (value >> 8 == 0xfe)
                TwoByte[value & 0xff] = code;
        }
    }

    public void Read(MethodBase method) => Read(method, 0);

    /// <summary>Compiles what the methods read call, and what that calls in turn, reading each as it is compiled.</summary>
    /// <param name="compile">Compiles one method, or says that it cannot be.</param>
    /// <returns>How many were compiled.</returns>
    public int Warm(Func<MethodBase, bool> compile)
    {
        var count = 0;
        while (waiting.TryDequeue(out var next))
        {
            if (!compile(next.Method))
                continue;
            count++;
            Read(next.Method, next.Depth);
        }
        return count;
    }

    void Read(MethodBase method, int depth)
    {
        if (depth >= Depth || ReadBody(method) is not { } code)
            return;
        var context = new Context(method.Module,
            method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null,
            method.IsGenericMethod ? method.GetGenericArguments() : null);
        Type? constrained = null;
        for (var at = 0; at < code.Length;)
        {
            var op = code[at] == 0xfe && at + 1 < code.Length ? TwoByte[code[++at]] : OneByte[code[at]];
            at++;
            if (at + 4 <= code.Length && op.OperandType is OperandType.InlineMethod or OperandType.InlineType)
            {
                var token = BitConverter.ToInt32(code, at);
                if (op == OpCodes.Constrained)
                    constrained = context.Type(token);
                else if (op.OperandType is OperandType.InlineMethod)
                {
                    if (context.Method(token) is { } called)
                        Called(called, constrained, op == OpCodes.Newobj, depth + 1);
                    constrained = null;
                }
            }
            at += OperandSize(op, code, at);
        }
    }

    void Called(MethodBase called, Type? constrained, bool makes, int depth)
    {
        if (called.ContainsGenericParameters || called.DeclaringType is not { } type)
            return;
        // A call on a value that a generic method was given, as a comparer calls its key's Equals.
        if (constrained is { IsValueType: true, ContainsGenericParameters: false } && called is MethodInfo { IsVirtual: true } slot
            && Implementation(constrained, slot) is { } valueOwn)
        {
            called = valueOwn;
            type = constrained;
        }
        else if (type.IsInterface && called is MethodInfo method)
        {
            ThroughInterface(type, method, depth);
            return;
        }
        if (!type.IsConstructedGenericType && !called.IsGenericMethod)
            return;
        Add(called, depth);
        if (!type.IsConstructedGenericType)
            return;
        if (makes)
            Made(type, depth);
        if (type.TypeInitializer is { } initializer)
            Add(initializer, depth);
        if (called.Name == "get_Default" && type.GetGenericTypeDefinition() is var definition
            && (definition == typeof(EqualityComparer<>) || definition == typeof(Comparer<>)))
        {
            // The default comparer is chosen for the type argument as it is first asked for, and then called through
            // its base class.
            var comparer = called.Invoke(null, null)!.GetType();
            foreach (var own in CodeWarmer.MethodsOf(comparer).Where(own => !own.IsStatic && !own.ContainsGenericParameters))
                Add(own, depth);
            Made(comparer, depth);
        }
    }

    void ThroughInterface(Type face, MethodInfo method, int depth)
    {
        if (!calledThrough.TryGetValue(face, out var calls))
            calledThrough[face] = calls = [];
        if (calls.Any(call => call.Method == method))
            return;
        calls.Add((method, depth));
        foreach (var type in makers.GetValueOrDefault(face) ?? [])
            AddImplementation(type, method, depth);
    }

    void Made(Type type, int depth)
    {
        if (!type.IsConstructedGenericType || type.IsInterface || !made.Add(type))
            return;
        foreach (var face in type.GetInterfaces())
        {
            if (!makers.TryGetValue(face, out var types))
                makers[face] = types = [];
            types.Add(type);
            foreach (var (method, _) in calledThrough.GetValueOrDefault(face) ?? [])
                AddImplementation(type, method, depth);
        }
    }

    void AddImplementation(Type type, MethodInfo method, int depth)
    {
        if (Implementation(type, method) is { } own)
            Add(own, depth);
    }

    static MethodInfo? Implementation(Type type, MethodInfo method) => Quietly(() =>
    {
        if (method.DeclaringType is { IsInterface: true } face)
        {
            var map = type.GetInterfaceMap(face);
            var at = Array.IndexOf(map.InterfaceMethods, method);
            return at >= 0 ? map.TargetMethods[at] : null;
        }
        var slot = method.GetBaseDefinition();
        return type.GetMethods(CodeWarmer.Declared).FirstOrDefault(own => own.GetBaseDefinition() == slot);
    });

    void Add(MethodBase method, int depth)
    {
        if (!method.ContainsGenericParameters && CodeWarmer.HasCode(method) && seen.Add(Key(method)))
            waiting.Enqueue((method, depth));
    }

    /// <summary>Reads the tokens of a method's code with the type arguments it was compiled for.</summary>
    sealed record Context(Module Module, Type[]? OfClass, Type[]? OfMethod)
    {
        public MethodBase? Method(int token) => Quietly(() => Module.ResolveMethod(token, OfClass, OfMethod));

        public Type? Type(int token) => Quietly(() => Module.ResolveType(token, OfClass, OfMethod));
    }

    /// <summary>
    /// The same for methods that share their code: all reference types are compiled as one, value types each for
    /// itself.
    /// </summary>
    static string Key(MethodBase method)
    {
        var key = new StringBuilder();
        key.Append(method.Module.MetadataToken).Append(':').Append(method.MetadataToken);
        foreach (var argument in CodeWarmer.InstantiationOf(method))
            Shared(argument, key.Append(','));
        return key.ToString();
    }

    static void Shared(Type type, StringBuilder key)
    {
        if (!type.IsValueType)
        {
            key.Append('*');
            return;
        }
        if (!type.IsConstructedGenericType)
        {
            key.Append(type.TypeHandle.Value);
            return;
        }
        key.Append(type.GetGenericTypeDefinition().TypeHandle.Value).Append('<');
        foreach (var argument in type.GetGenericArguments())
            Shared(argument, key.Append(' '));
        key.Append('>');
    }

    static byte[]? ReadBody(MethodBase method) => Quietly(() => method.GetMethodBody()?.GetILAsByteArray());

    /// <summary>What reflection gives, or nothing where it cannot read what the code names, such as a type that is missing.</summary>
    static T? Quietly<T>(Func<T?> read) where T : class
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            return null;
        }
    }

    static int OperandSize(OpCode op, byte[] code, int at) => op.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => at + 4 <= code.Length ? 4 + 4 * BitConverter.ToInt32(code, at) : code.Length,
        _ => 4,
    };
}
