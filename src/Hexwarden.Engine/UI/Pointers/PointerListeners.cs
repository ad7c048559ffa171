namespace Hexwarden.Engine;

public interface IHoverListener
{
    void OnPointerEnter(PointerInfo pointer);

    void OnPointerExit(PointerInfo pointer);
}

/// <summary>The release goes to whoever had the press, wherever the pointer is by then.</summary>
public interface IPressListener
{
    void OnPointerDown(PointerInfo pointer) { }

    void OnPointerUp(PointerInfo pointer) { }

    /// <summary>After the release, if that was over the same object.</summary>
    void OnClick(PointerInfo pointer) { }
}

public interface IDragListener
{
    void OnBeginDrag(PointerInfo pointer) { }

    void OnDrag(PointerInfo pointer) { }

    void OnEndDrag(PointerInfo pointer) { }
}

/// <summary>Hears of a drag that ends over it, before the dragged object does.</summary>
public interface IDropListener
{
    void OnDrop(PointerInfo pointer);
}

public interface IScrollListener
{
    void OnScroll(float notches);
}
