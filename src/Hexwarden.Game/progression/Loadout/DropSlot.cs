/// <summary>Snaps a card that is dropped on it onto itself.</summary>
public sealed class DropSlot : Component, IDropListener
{
    public void OnDrop(PointerInfo pointer)
    {
        Log.Trace("On OnDrop");
        pointer.Dragged?.Get<DragDropItem>()?.Require<UIRect>().Position = Require<UIRect>().Position;
    }
}
