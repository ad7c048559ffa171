/// <summary>Lets the layout editor select and drag the <see cref="DragButton"/> beside it. Controls in play have none.</summary>
public sealed class DragButtonHandle : Component, IPressListener, IDragListener
{
    DragButton Control => field ??= Require<DragButton>();

    public void OnPointerDown(PointerInfo pointer) => ButtonControlSettings.Instance.SelectButton(Control, Control.m_Size, Control.m_Opacity);

    public void OnDrag(PointerInfo pointer)
    {
        // A mouse can be dragged out of the window, and a control left there could not be picked up again.
        var before = Vector2.Clamp(pointer.Position - pointer.Delta, Vector2.Zero, Screen.Size);
        Control.MoveBy(Vector2.Clamp(pointer.Position, Vector2.Zero, Screen.Size) - before);
    }
}
