/// <summary>A panel that passes each step of a drag on to whoever listens.</summary>
public sealed class DragInputEvent : Component, IDragListener
{
    static readonly HostLocal<EventList<PointerInfo>> Dragged = new(() => new());

    public static EventList<PointerInfo> OnPanelDragEvent => Dragged.Value;

    public void OnDrag(PointerInfo pointer) => OnPanelDragEvent.Invoke(pointer);
}
