using System.Collections.Concurrent;
using System.Reflection;

namespace Hexwarden.Engine;

/// <summary>Calls methods by name, for names that come from data such as the events of a clip. Each name is bound once per type.</summary>
public static class NamedCalls
{
    static readonly ConcurrentDictionary<(Type, string), Receiver?> Receivers = [];

    /// <summary>
    /// Calls the method on every component of the object that has it, and tells whether any had. A method takes nothing or
    /// one argument; numbers are converted to the type it wants.
    /// </summary>
    public static bool Send(SceneObject target, string method, object? argument = null)
    {
        var received = false;
        foreach (var component in target.Components)
        {
            if (component.IsDestroyed || ReceiverOf(component, method) is not { } receiver)
                continue;
            received = true;
            try
            {
                receiver.Call(component, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
        return received;
    }

    public static bool HasReceiver(SceneObject target, string method)
    {
        foreach (var component in target.Components)
        {
            if (ReceiverOf(component, method) is not null)
                return true;
        }
        return false;
    }

    /// <summary>The instance methods of a component type, private ones of its bases included, the most derived first.</summary>
    internal static IEnumerable<MethodInfo> MethodsOf(Type type)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var level = type; level != typeof(Component); level = level.BaseType!)
        {
            foreach (var method in level.GetMethods(Own))
                yield return method;
        }
    }

    static Receiver? ReceiverOf(Component component, string method) => Receivers.GetOrAdd((component.GetType(), method), Bind);

    static Receiver? Bind((Type Type, string Name) key) =>
        MethodsOf(key.Type).FirstOrDefault(method => method.Name == key.Name && method.GetParameters().Length <= 1) is { } found
            ? new Receiver(MethodInvoker.Create(found), found.GetParameters().FirstOrDefault()?.ParameterType)
            : null;

    sealed record Receiver(MethodInvoker Invoker, Type? Parameter)
    {
        public void Call(Component component, object? argument)
        {
            if (Parameter is null)
                Invoker.Invoke(component);
            else if (argument is null || Parameter.IsInstanceOfType(argument))
                Invoker.Invoke(component, argument);
            else
                Invoker.Invoke(component, Convert.ChangeType(argument, Parameter));
        }
    }
}
