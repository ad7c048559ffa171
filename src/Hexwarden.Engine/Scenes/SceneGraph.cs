namespace Hexwarden.Engine;

/// <summary>All the objects of a host, and the bookkeeping that runs their hooks in order.</summary>
sealed class SceneGraph(Clock clock)
{
    readonly HookList[] hookLists = [new(Hook.PhysicsStep), new(Hook.Update), new(Hook.LateUpdate)];
    readonly Dictionary<string, List<SceneObject>> tagged = [];
    readonly PriorityQueue<IDestroyable, (double Due, long Serial)> doomed = new();
    readonly Stack<List<Component>> spareLists = [];
    List<Component> awaitingStart = [];
    List<SceneObject>? held;
    long doomedSerial;

    public List<Transform> Roots { get; } = [];

    /// <summary>Runs a recipe with every hook held back, then wakes what it made. Inside another recipe, waking is left to that one.</summary>
    public void Build(Action recipe)
    {
        if (held is not null)
        {
            recipe();
            return;
        }

        var built = BuildHeld(recipe);
        foreach (var made in built)
            made.IsHeld = false;
        var affected = RentList();
        foreach (var made in built)
            made.SpreadActivity(affected);
        Settle(affected);
    }

    /// <summary>Runs a recipe and leaves what it made asleep.</summary>
    public List<SceneObject> BuildHeld(Action recipe)
    {
        var outer = held;
        var built = held = [];
        try
        {
            recipe();
        }
        finally
        {
            held = outer;
        }
        return built;
    }

    public bool TryHold(SceneObject made)
    {
        held?.Add(made);
        return held is not null;
    }

    public List<Component> RentList() => spareLists.TryPop(out var list) ? list : [];

    /// <summary>Runs the hooks that a change of activity calls for, all created hooks before any enabled hook, and takes the list back.</summary>
    public void Settle(List<Component> affected)
    {
        SortByOrder(affected);
        foreach (var component in affected)
            component.Create();
        foreach (var component in affected)
            component.RefreshRunning();
        Return(affected);
    }

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            awaitingStart.Add(component);
            return;
        }
        for (var hook = 0; hook < hookLists.Length; hook++)
        {
            if (component.Hooks.Uses((Hook)hook))
                hookLists[hook].Add(component);
        }
    }

    public void Delist(Component component)
    {
        for (var hook = 0; hook < hookLists.Length; hook++)
        {
            if (component.HasStarted && component.Hooks.Uses((Hook)hook))
                hookLists[hook].Remove(component);
        }
    }

    public void RunStarts()
    {
        while (awaitingStart.Count > 0)
        {
            var batch = awaitingStart;
            awaitingStart = RentList();
            SortByOrder(batch);
            foreach (var component in batch)
                component.Start();
            Return(batch);
        }
    }

    public void Run(Hook hook)
    {
        RunStarts();
        hookLists[(int)hook].Run();
    }

    public void Retag(SceneObject target, string? from, string? to)
    {
        if (from is not null)
            tagged[from].Remove(target);
        if (to is null)
            return;
        if (!tagged.TryGetValue(to, out var list))
            tagged[to] = list = [];
        list.Add(target);
    }

    public List<SceneObject>? Tagged(string tag) => tagged.GetValueOrDefault(tag);

    public void DestroyLater(IDestroyable target, float delay) => doomed.Enqueue(target, (clock.Now + delay, doomedSerial++));

    public void RunDestruction()
    {
        while (doomed.TryPeek(out var target, out var when) && when.Due <= clock.Now)
        {
            doomed.Dequeue();
            if (target is SceneObject whole)
                whole.DestroyNow();
            else if (target is Component { IsDestroyed: false } component)
                component.DestroyNow();
        }
    }

    public void Clear(bool keepSurvivors)
    {
        // A destroy hook may make a new object, such as a manager that creates itself when asked for.
        const int MostSweeps = 8;
        for (var sweep = 0; sweep < MostSweeps; sweep++)
        {
            var leaving = Roots.FindAll(root => !(keepSurvivors && root.Object.OutlivesScene));
            if (leaving.Count == 0)
                return;
            // Everything is disabled before anything is destroyed, so that disable hooks still find the scene whole.
            foreach (var root in leaving)
            {
                foreach (var component in root.Object.GetAllInChildren<Component>())
                    component.Enabled = false;
            }
            foreach (var root in leaving)
                root.Object.DestroyNow();
        }
    }

    /// <summary>A stable insertion sort: nearly every component has order 0.</summary>
    static void SortByOrder(List<Component> components)
    {
        for (var i = 1; i < components.Count; i++)
        {
            var component = components[i];
            var slot = i;
            for (; slot > 0 && components[slot - 1].Hooks.Order > component.Hooks.Order; slot--)
                components[slot] = components[slot - 1];
            components[slot] = component;
        }
    }

    void Return(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }
}
