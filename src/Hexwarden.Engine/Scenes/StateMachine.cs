namespace Hexwarden.Engine;

/// <summary>
/// A component whose states are the members of an enum, handled by methods named <c>State_Enter</c>, <c>State_Exit</c>,
/// <c>State_Update</c>, <c>State_LateUpdate</c> and <c>State_PhysicsStep</c>, any of which may be missing. A state's
/// per-frame handler runs after the component's own hook.
/// </summary>
public abstract class StateMachine : Component
{
    StateTable? table;
    StateTable.Row? current;
    StateTable.Row? leaving;

    /// <summary>None until the first change of state.</summary>
    public Enum? CurrentState => current?.State;

    public bool IsInState<TState>(TState state) where TState : struct, Enum =>
        current?.State is TState now && EqualityComparer<TState>.Default.Equals(now, state);

    /// <summary>The current state, or the enum's default while there is none.</summary>
    public TState GetState<TState>() where TState : struct, Enum => current?.State is TState now ? now : default;

    /// <summary>Runs the old state's exit and the new state's enter before it returns, also if they are the same state.</summary>
    public void ChangeState<TState>(TState state) where TState : struct, Enum
    {
        if (table?.States != typeof(TState))
            table = StateTable.For(GetType(), typeof(TState));
        Enter(table.RowOf(state));
    }

    /// <summary>For a state that was kept from <see cref="CurrentState"/>.</summary>
    public void ChangeState(Enum state) => Enter(StateTable.For(GetType(), state.GetType()).RowOf(state));

    private protected override void Dispatch(Hook hook)
    {
        base.Dispatch(hook);
        if ((int)hook < ComponentHooks.PerFrame && IsRunning)
            current?.PerFrame[(int)hook]?.Invoke(this);
    }

    void Enter(StateTable.Row next)
    {
        // An exit handler that changes state itself must not be asked to exit again.
        if (current is { Exit: { } exit } && current != leaving)
        {
            var outer = leaving;
            leaving = current;
            try
            {
                exit.Invoke(this);
            }
            finally
            {
                leaving = outer;
            }
        }
        current = next;
        next.Enter?.Invoke(this);
    }
}
