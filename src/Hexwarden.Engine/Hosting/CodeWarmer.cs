using System.Reflection;
using System.Runtime.CompilerServices;

namespace Hexwarden.Engine;

/// <summary>
/// Compiles the methods of some assemblies on a quiet thread of its own. Left to the runtime, each method is compiled when
/// it is first called, and the first shot, blast or enemy of a game calls hundreds of them in one frame.
/// </summary>
public static class CodeWarmer
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Done when every method that can be compiled ahead has been.</summary>
    public static Task<int> Begin(params Assembly[] assemblies)
    {
        var done = new TaskCompletionSource<int>();
        new Thread(() =>
        {
            try
            {
                done.SetResult(assemblies.Sum(Warm));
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

    /// <returns>How many methods were compiled.</returns>
    static int Warm(Assembly assembly)
    {
        var count = 0;
        foreach (var type in TypesOf(assembly))
        {
            // Generic code is compiled for each set of type arguments, which only a caller knows.
            if (type.ContainsGenericParameters)
                continue;
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                var flags = method.MethodImplementationFlags;
                if (method.IsAbstract || method.ContainsGenericParameters || (flags & MethodImplAttributes.CodeTypeMask) != MethodImplAttributes.IL
                    || (flags & MethodImplAttributes.InternalCall) != 0)
                    continue;
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                    count++;
                }
                catch (Exception exception) when (exception is not OutOfMemoryException)
                {
                    // One that cannot be compiled ahead of a call, say for a type it names that is missing, is compiled
                    // at the call, as it would have been.
                }
            }
        }
        return count;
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
