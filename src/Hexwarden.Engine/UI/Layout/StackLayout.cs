namespace Hexwarden.Engine;

/// <summary>Sets the active children one after another, from the left or from the top.</summary>
public sealed class StackLayout : Component, ILayout
{
    public bool IsRow { get; set; }
    public float Spacing { get; set; }
    public Vector2 Padding { get; set; }

    /// <summary>Where the run of children lies in the rectangle, and each child across the run.</summary>
    public TextAlign Align { get; set; } = TextAlign.Centre;

    /// <summary>Whether each child is made as wide as a column, or as tall as a row.</summary>
    public bool StretchesChildren { get; set; }

    /// <summary>Whether the rectangle takes the length of the run.</summary>
    public bool Hugs { get; set; }

    public void Lay()
    {
        var rect = Require<UIRect>();
        var along = IsRow ? Vector2.UnitX : Vector2.UnitY;
        var across = Vector2.One - along;
        var align = Align.ToPoint();
        var inner = rect.Area.Size - 2 * Padding;

        var length = -Spacing;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (ChildAt(i) is not { } child)
                continue;
            child.AnchorMin = child.AnchorMax = align;
            if (StretchesChildren)
                child.Size = child.Size * along + inner * across;
            child.Get<ILayout>()?.Lay();
            length += Vector2.Dot(child.Size, along) + Spacing;
        }
        length = MathF.Max(0, length);
        if (Hugs)
            rect.Size = rect.Size * across + (new Vector2(length) + 2 * Padding) * along;

        var inset = Padding * (Vector2.One - 2 * align);
        var edge = IsRow ? -length * align.X : length * (1 - align.Y);
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (ChildAt(i) is not { } child)
                continue;
            var corner = IsRow ? new Vector2(edge, -child.Size.Y * align.Y) : new Vector2(-child.Size.X * align.X, edge - child.Size.Y);
            child.Position = inset + corner + child.Size * child.Pivot;
            edge += IsRow ? child.Size.X + Spacing : -child.Size.Y - Spacing;
        }
    }

    UIRect? ChildAt(int index) =>
        Transform.Children[index].Object is { ActiveSelf: true } child && child.Get<UIRect>() is { IgnoresLayout: false } rect ? rect : null;
}
