namespace Hexwarden.Engine;

/// <summary>The running components that have one per-frame hook, in update order. It may change while it is run.</summary>
sealed class HookList(Hook hook)
{
    readonly List<Component?> members = [];
    int settledCount;
    bool untidy;

    public void Add(Component component)
    {
        component.Slots[(int)hook] = members.Count;
        members.Add(component);
        untidy = true;
    }

    public void Remove(Component component)
    {
        members[component.Slots[(int)hook]] = null;
        untidy = true;
    }

    public void Run()
    {
        if (untidy)
            Tidy();
        // Whoever joins during the run waits for the next one.
        for (var i = 0; i < settledCount; i++)
            members[i]?.Run(hook);
    }

    /// <summary>Closes the gaps and sinks the newcomers to their places: one pass, as the rest is in order already.</summary>
    void Tidy()
    {
        settledCount = 0;
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i] is not { } component)
                continue;
            var slot = settledCount++;
            for (; slot > 0 && members[slot - 1]!.Hooks.Order > component.Hooks.Order; slot--)
                Place(members[slot - 1]!, slot);
            Place(component, slot);
        }
        members.RemoveRange(settledCount, members.Count - settledCount);
        untidy = false;
    }

    void Place(Component component, int slot)
    {
        members[slot] = component;
        component.Slots[(int)hook] = slot;
    }
}
