/*
 * Lay numbers the active children that have a UIRect, and the number gives column and row, so
 * hidden ones leave no gap.
 */
namespace Hexwarden.Engine;

/// <summary>Sets the active children in rows of equal cells from the top left, and takes their size.</summary>
public sealed class GridLayout : Component, ILayout
{
    public int Columns { get; set; } = 1;
    public Vector2 Cell { get; set; }
    public float Spacing { get; set; }

    public void Lay()
    {
        var step = Cell + new Vector2(Spacing);
        var count = 0;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i].Object is not { ActiveSelf: true } active || active.Get<UIRect>() is not { } child)
                continue;
            child.AnchorMin = child.AnchorMax = TextAlign.TopLeft.ToPoint();
            child.Size = Cell;
            // Up is positive, so rows go down from zero; the pivot is then added to the cell's
            // lower left corner.
            child.Position = new Vector2(count % Columns * step.X, -(count / Columns * step.Y) - Cell.Y) + Cell * child.Pivot;
            count++;
        }
        // Rows round up: 5 children in 3 columns make 2. Without children the height would be
        // minus Spacing, hence the floor of zero.
        Require<UIRect>().Size = Vector2.Max(Vector2.Zero, new Vector2(Columns, (count + Columns - 1) / Columns) * step - new Vector2(Spacing));
    }
}
