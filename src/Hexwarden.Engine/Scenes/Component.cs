using System.Diagnostics.CodeAnalysis;

namespace Hexwarden.Engine;

/// <summary>A piece of behaviour or data on a <see cref="SceneObject"/>. Only the hooks that a type overrides cost anything.</summary>
public abstract class Component : IDestroyable
{
    /// <summary>Its place in each of the per-frame lists, while it is in them.</summary>
    internal FrameSlots Slots;

    bool created;
    bool destroyHookRan;

    protected Component() => Hooks = ComponentHooks.Of(GetType());

    public SceneObject Object { get; private set; } = null!;
    public Transform Transform => Object.Transform;
    public bool IsDestroyed { get; internal set; }

    /// <summary>The component's own switch, whatever the state of its object.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (created)
                RefreshRunning();
        }
    } = true;

    /// <summary>Enabled on an active object: true from <see cref="OnEnabled"/> until <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    internal ComponentHooks Hooks { get; }
    internal bool HasStarted { get; private set; }
    internal int RoutineCount { get; set; }

    static Scheduler Scheduler => GameHost.Current.Scheduler;

    public T? Get<T>() where T : class => Object.Get<T>();

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => Object.TryGet(out component);

    public T Require<T>() where T : class => Object.Require<T>();

    public T? GetInParents<T>() where T : class => Object.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Object.GetInChildren<T>(includeInactive);

    public T[] GetAllInChildren<T>(bool includeInactive = false) where T : class => Object.GetAllInChildren<T>(includeInactive);

    /// <summary>Runs the steps at once up to their first wait. Hiding the object ends them; on a hidden object they never begin.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Scheduler.Start(this, steps);

    public void StopRoutines() => Scheduler.StopRoutines(this);

    /// <summary>Calls after that much game time, also if the object is hidden by then.</summary>
    public void CallAfter(float seconds, Action call) => Scheduler.Call(this, call, seconds, interval: 0f);

    public void CallEvery(float firstDelay, float interval, Action call) => Scheduler.Call(this, call, firstDelay, interval);

    /// <summary>Cancels the pending calls of one method, or all of this component's.</summary>
    public void CancelCalls(Action? call = null) => Scheduler.CancelCalls(this, call);

    /// <summary>Removes this component alone, at the end of the frame. See <see cref="SceneObject.Destroy"/> for the whole object.</summary>
    public void DestroyComponent(float delay = 0f) => Object.Graph.DestroyLater(this, delay);

    public override string ToString() => $"{Object?.Path} ({GetType().Name})";

    /// <summary>Once, when the object is first active, also if the component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first update or physics step.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only on a component that has been created.</summary>
    protected virtual void OnDestroyed() { }

    internal void Attach(SceneObject owner)
    {
        if (Object is not null)
            throw new InvalidOperationException($"{this} cannot be added to {owner.Path} as well.");
        Object = owner;
    }

    internal void Create()
    {
        if (created || !Object.IsActive || IsDestroyed)
            return;
        created = true;
        Run(Hook.Created);
    }

    internal void RefreshRunning()
    {
        if (!Object.IsActive && RoutineCount > 0)
            StopRoutines();

        var shouldRun = created && Enabled && Object.IsActive && !destroyHookRan;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            Object.Graph.Enlist(this);
        else
            Object.Graph.Delist(this);
        Run(shouldRun ? Hook.Enabled : Hook.Disabled);
    }

    internal void Start()
    {
        if (HasStarted || !IsRunning)
            return;
        HasStarted = true;
        Object.Graph.Enlist(this);
        Run(Hook.Started);
    }

    internal void RunDestroyHook()
    {
        if (destroyHookRan)
            return;
        destroyHookRan = true;
        RefreshRunning();
        if (created)
            Run(Hook.Destroyed);
    }

    internal void DestroyNow()
    {
        RunDestroyHook();
        Object.Remove(this);
        IsDestroyed = true;
    }

    internal void Run(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    private protected virtual void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.PhysicsStep: OnPhysicsStep(); break;
            case Hook.Update: OnUpdate(); break;
            case Hook.LateUpdate: OnLateUpdate(); break;
            case Hook.Created: OnCreated(); break;
            case Hook.Enabled: OnEnabled(); break;
            case Hook.Started: OnStarted(); break;
            case Hook.Disabled: OnDisabled(); break;
            case Hook.Destroyed: OnDestroyed(); break;
        }
    }
}
