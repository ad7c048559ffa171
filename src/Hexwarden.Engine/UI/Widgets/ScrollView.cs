namespace Hexwarden.Engine;

/// <summary>A window on a taller rectangle that hangs from its top edge, moved by wheel, drag or the keyboard's focus.</summary>
public sealed class ScrollView : Component, IDragListener, IScrollListener, ILayout
{
    const float UnitsPerNotch = 80;

    public required UIRect Content { get; init; }

    /// <summary>Stretched along its parent's height to show what is in view; hidden when all is.</summary>
    public UIRect? Thumb { get; set; }

    /// <summary>How far down the content has been scrolled.</summary>
    public float Offset { get; set; }

    public void OnDrag(PointerInfo pointer) => Offset += pointer.Delta.Y / Canvas.Scale;

    public void OnScroll(float notches) => Offset -= notches * UnitsPerNotch;

    public void Reveal(UIRect inner)
    {
        Rect view = Require<UIRect>().ScreenBounds, wanted = inner.ScreenBounds;
        Offset += (MathF.Max(0, view.Y - wanted.Y) - MathF.Max(0, wanted.Max.Y - view.Max.Y)) / Canvas.Scale;
    }

    void ILayout.Lay()
    {
        Content.Get<ILayout>()?.Lay();
        float view = Require<UIRect>().Area.Height, whole = MathF.Max(view, Content.Area.Height);
        Offset = Maths.Clamp(Offset, 0, whole - view);
        Content.Position = Content.Position with { Y = Offset };
        if (Thumb is null)
            return;
        Thumb.Object.SetActive(whole > view);
        Thumb.AnchorMax = Thumb.AnchorMax with { Y = 1 - Offset / whole };
        Thumb.AnchorMin = Thumb.AnchorMin with { Y = 1 - (Offset + view) / whole };
    }
}
