/*
 * Binds a machine's parameterless methods to enum members by reflection, so that changing state
 * costs a lookup instead of a name search. `For` builds a table once per pair of machine type and
 * enum and keeps it; `StateMachine` asks `RowOf` for a state's row and invokes its handlers on
 * itself. Rows hold no machine, so all machines of a type share them.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Hexwarden.Engine;

/// <summary>The handlers of one <see cref="StateMachine"/> type, bound once by name.</summary>
sealed class StateTable
{
    static readonly ConcurrentDictionary<(Type Owner, Type States), StateTable> Known = [];

    readonly Row[] rows;

    StateTable(Type owner, Type states)
    {
        States = states;
        var methods = NamedCalls.MethodsOf(owner).Where(method => method.GetParameters().Length == 0).ToLookup(method => method.Name);
        // For a member `Idle` and the moment "Enter" this looks up `Idle_Enter`; null if there is
        // none.
        MethodInvoker? Handler(Enum state, object moment) => methods[$"{state}_{moment}"].Select(MethodInvoker.Create).FirstOrDefault();
        rows =
        [
            .. Enum.GetValues(states).Cast<Enum>().Select(state => new Row(state, Handler(state, "Enter"), Handler(state, "Exit"),
                [Handler(state, Hook.PhysicsStep), Handler(state, Hook.Update), Handler(state, Hook.LateUpdate)])),
        ];
    }

    public Type States { get; }

    public static StateTable For(Type owner, Type states) => Known.GetOrAdd((owner, states), static key => new StateTable(key.Owner, key.States));

    public static bool HasHandlers(Type owner, Hook hook)
    {
        var ending = $"_{hook}";
        return NamedCalls.MethodsOf(owner).Any(method => method.Name.EndsWith(ending, StringComparison.Ordinal));
    }

    /// <summary>
    /// With `TState` as `Enum` itself, the comparison falls to `Enum.Equals`, which also compares
    /// the type.
    /// </summary>
    public Row RowOf<TState>(TState state) where TState : Enum
    {
        foreach (var row in rows)
        {
            if (EqualityComparer<TState>.Default.Equals((TState)row.State, state))
                return row;
        }
        throw new ArgumentOutOfRangeException(nameof(state), state, $"Not a member of {States}.");
    }

    public sealed class Row(Enum state, MethodInvoker? enter, MethodInvoker? exit, MethodInvoker?[] perFrame)
    {
        public Enum State { get; } = state;
        public MethodInvoker? Enter { get; } = enter;
        public MethodInvoker? Exit { get; } = exit;
        public MethodInvoker?[] PerFrame { get; } = perFrame;
    }
}
