using System.Reflection;

namespace Hexwarden.Dev;

/// <summary>Finds the game's component types that never come to exist: in no scene, in no template, and made by none of the game's own code.</summary>
public static class UsageCheck
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <param name="placed">The types met in scenes and templates. A type's use counts for its bases too.</param>
    public static IEnumerable<Type> Unused(IEnumerable<Type> placed)
    {
        var types = typeof(World).Assembly.GetTypes();
        var used = placed.Concat(types.SelectMany(MadeBy)).SelectMany(Lineage).ToHashSet();
        return types.Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !used.Contains(type));
    }

    static IEnumerable<Type> Lineage(Type type)
    {
        for (Type? step = type; step is not null; step = step.BaseType)
            yield return step.IsGenericType ? step.GetGenericTypeDefinition() : step;
    }

    static IEnumerable<Type> MadeBy(Type maker) => maker.GetMethods(Declared).Concat<MethodBase>(maker.GetConstructors(Declared))
        .SelectMany(MethodCalls.In)
        .SelectMany(call => call.Constructs ? [call.Target.DeclaringType!] : MadeOnDemand(call.Target))
        .Where(made => made != maker);

    /// <summary>The type arguments that a callee may construct, as in <c>Add&lt;T&gt;()</c> or a singleton's <c>Instance</c>.</summary>
    static IEnumerable<Type> MadeOnDemand(MethodBase callee) => callee switch
    {
        MethodInfo { IsGenericMethod: true } method => Constructible(method.GetGenericMethodDefinition().GetGenericArguments(), method.GetGenericArguments()),
        { Name: "get_Instance", DeclaringType: { IsGenericType: true } owner } => Constructible(owner.GetGenericTypeDefinition().GetGenericArguments(), owner.GetGenericArguments()),
        _ => [],
    };

    static IEnumerable<Type> Constructible(Type[] parameters, Type[] arguments) =>
        arguments.Where((_, i) => parameters[i].GenericParameterAttributes.HasFlag(GenericParameterAttributes.DefaultConstructorConstraint));
}
