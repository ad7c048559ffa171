namespace Hexwarden.Engine;

/// <summary>Tells the scene when a drag over its object begins and when it ends, also when the object goes away mid-drag.</summary>
public sealed class DragHooks : Component, IDragListener
{
    PointerInfo? held;

    public EventList<PointerInfo> Began { get; } = new();

    public EventList<PointerInfo> Ended { get; } = new();

    public void OnBeginDrag(PointerInfo pointer)
    {
        held = pointer;
        Began.Invoke(pointer);
    }

    public void OnEndDrag(PointerInfo pointer)
    {
        held = null;
        Ended.Invoke(pointer);
    }

    // A hidden object hears no release, so the drag ends here instead of never.
    protected override void OnDisabled()
    {
        if (held is { } pointer)
            OnEndDrag(pointer);
    }
}
