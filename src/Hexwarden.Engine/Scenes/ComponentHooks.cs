/*
 * Reflection finds once per component type which per-frame hooks it overrides and its update
 * order, and the cached result is shared by all its instances. SceneGraph enlists a started
 * component only where Uses is true, and HookList sorts by Order.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Hexwarden.Engine;

/// <summary>The per-frame hooks come first: their values index <see cref="FrameSlots"/>.</summary>
enum Hook { PhysicsStep, Update, LateUpdate, Created, Enabled, Started, Disabled, Destroyed }

[InlineArray(ComponentHooks.PerFrame)]
struct FrameSlots
{
    int first;
}

/// <summary>Which per-frame hooks a component type has, and when they run.</summary>
sealed class ComponentHooks
{
    public const int PerFrame = 3;

    static readonly ConcurrentDictionary<Type, ComponentHooks> Known = [];

    readonly bool[] used = new bool[PerFrame];

    ComponentHooks(Type type)
    {
        Order = type.GetCustomAttribute<UpdateOrderAttribute>()?.Order ?? 0;
        var methods = type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic);
        for (var hook = Hook.PhysicsStep; (int)hook < PerFrame; hook++)
        {
            // The name comes from the enum member, so Hook.Update looks for OnUpdate; renaming
            // only one of the two would silently stop the hook. An override inherited from an
            // intermediate base class counts too.
            var name = $"On{hook}";
            used[(int)hook] = methods.Any(method => method.Name == name && method.DeclaringType != typeof(Component))
                || (type.IsAssignableTo(typeof(StateMachine)) && StateTable.HasHandlers(type, hook));
        }
    }

    public int Order { get; }

    public static ComponentHooks Of(Type type) => Known.GetOrAdd(type, static type => new ComponentHooks(type));

    public bool Uses(Hook hook) => used[(int)hook];
}
