using System.Reflection;
using System.Runtime.CompilerServices;

namespace Hexwarden.Engine;

/// <summary>
/// Compiles the methods of some assemblies on a quiet thread of its own. Left to the runtime, each method is compiled when
/// it is first called, and the first shot, blast or enemy of a game calls hundreds of them in one frame.
/// </summary>
/// <remarks>
/// Generic code is compiled for each set of type arguments, which only its callers know: the warmer reads the calls in
/// each method it compiles, and compiles the generic code they name with the arguments they give it, then the generic
/// code that that calls, and so on. Code shared by all reference types is compiled once for them all.
/// </remarks>
public static class CodeWarmer
{
    internal const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Done when every method that can be compiled ahead has been; gives how many were.</summary>
    /// <param name="busy">
    /// Says when the game is making a scene: the warmer waits then, since what compiling holds would add to the most
    /// memory that the game ever holds, which is reached in a scene's first frames.
    /// </param>
    public static Task<int> Begin(Assembly[] assemblies, Func<bool>? busy = null)
    {
        var done = new TaskCompletionSource<int>();
        new Thread(() =>
        {
            try
            {
                done.SetResult(Warm(assemblies, busy ?? (static () => false)));
            }
            catch (Exception exception)
            {
                // Whatever went wrong only leaves more to compile at first use; this thread must not take the game down.
                done.SetException(exception);
            }
        })
        { Name = "Code warming", IsBackground = true, Priority = ThreadPriority.Lowest }.Start();
        return done.Task;
    }

    static int Warm(Assembly[] assemblies, Func<bool> busy)
    {
        var generic = new GenericCalls();
        var count = 0;
        foreach (var type in assemblies.SelectMany(TypesOf))
        {
            if (type.ContainsGenericParameters)
                continue;
            WaitWhile(busy);
            foreach (var method in MethodsOf(type))
            {
                if (method.ContainsGenericParameters || !Prepare(method))
                    continue;
                count++;
                generic.Read(method);
            }
        }
        return count + generic.Warm(method =>
        {
            WaitWhile(busy);
            return Prepare(method);
        });
    }

    static void WaitWhile(Func<bool> busy)
    {
        while (busy())
            Thread.Sleep(50);
    }

    internal static IEnumerable<MethodBase> MethodsOf(Type type) =>
        type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)).Where(HasCode);

    internal static bool HasCode(MethodBase method)
    {
        var flags = method.MethodImplementationFlags;
        return !method.IsAbstract && (flags & MethodImplAttributes.CodeTypeMask) == MethodImplAttributes.IL && (flags & MethodImplAttributes.InternalCall) == 0;
    }

    static bool Prepare(MethodBase method)
    {
        try
        {
            var arguments = InstantiationOf(method);
            if (arguments.Length == 0)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            else
                RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. arguments.Select(argument => argument.TypeHandle)]);
            return true;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // One that cannot be compiled ahead of a call, say for a type it names that is missing, is compiled at the
            // call, as it would have been.
            return false;
        }
    }

    /// <summary>The type arguments of the method's class, then its own.</summary>
    internal static Type[] InstantiationOf(MethodBase method)
    {
        var ofClass = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : [];
        return method.IsGenericMethod ? [.. ofClass, .. method.GetGenericArguments()] : ofClass;
    }

    static Type[] TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return [.. partly.Types.OfType<Type>()];
        }
    }
}
