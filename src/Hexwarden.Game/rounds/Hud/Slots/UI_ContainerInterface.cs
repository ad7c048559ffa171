/*
 * Builds a row of cells from a template and gives listeners one place to hear them all.
 * GenerateSlots replaces the whole set, passing each new cell through Relay, which forwards the
 * cell's messages to the container's. Listeners on the container therefore survive a rebuild,
 * while references to earlier cells do not.
 */
namespace Gunframe.UserInterface;

/// <summary>A view that makes its cells from a template and relays what happens to them.</summary>
public class UI_ContainerInterface<T> : UserInterfaceBehaviour where T : UI_Slot
{
    public readonly Message<T> SlotInterfaceRefresh = new();
    public readonly Message<T, PointerInfo> SlotPointerDown = new(), SlotPointerUp = new();
    public readonly Message<PointerInfo, T> SlotBeginDrag = new(), SlotDrag = new(), SlotEndDrag = new();
    public Template<T>? m_SlotTemplate;
    public UIRect? m_SlotsParent;

    public T[] SlotInterfaces { get; private set; } = [];

    public virtual bool GenerateSlots(int count)
    {
        if (m_SlotTemplate is not { } template)
        {
            Log.Error("No slot template is provided, can't generate any slots.");
            return false;
        }
        if (m_SlotsParent is null)
            Log.Warning("The slots parent is not assigned. Will parent them under this object.");

        // The old cells go only after the template check, so a failed call leaves the existing set
        // intact. A count of zero leaves an empty set and still answers true.
        foreach (var old in SlotInterfaces)
            old.Object.DestroyNow();
        SlotInterfaces = [.. Enumerable.Range(0, count).Select(_ => Relay(template.Create(m_SlotsParent?.Transform ?? Transform)))];
        return true;
    }

    T Relay(T slot)
    {
        // Each lambda captures the cell, because its own messages carry it only as a UI_Slot and
        // the container's listeners expect T.
        slot.Refresh.AddListener(_ => SlotInterfaceRefresh.Send(slot));
        slot.PointerDown.AddListener((_, pointer) => SlotPointerDown.Send(slot, pointer));
        slot.PointerUp.AddListener((_, pointer) => SlotPointerUp.Send(slot, pointer));
        slot.BeginDrag.AddListener((pointer, _) => SlotBeginDrag.Send(pointer, slot));
        slot.Drag.AddListener((pointer, _) => SlotDrag.Send(pointer, slot));
        slot.EndDrag.AddListener((pointer, _) => SlotEndDrag.Send(pointer, slot));
        return slot;
    }
}
