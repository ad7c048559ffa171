/*
 * Packs drawings into cells of a shared texture and rasterizes them later. Add reserves a cell on
 * the current page, left to right on shelves, and returns its texture and place at once; Write
 * fills the waiting cells when the texture asks for its bytes. A page without room is replaced by
 * a new one and lives on through the textures already handed out. Both methods hold Gate while
 * they touch a page's state.
 */
namespace Hexwarden.Engine;

/// <summary>One texture shared by letters, frames and icons, so that a whole screen is a few draws. Cells are filled when a device first asks.</summary>
sealed class ShapeAtlas
{
    const int Side = 2048;

    static readonly Lock Gate = new();
    static ShapeAtlas page = new();

    readonly List<Cell> unwritten = [];
    readonly Texture texture;
    byte[]? texels;
    int shelfX, shelfY, shelfHeight;

    ShapeAtlas() => texture = new Texture("Shapes", Side, Side, Write, TextureFormat.R8) { Filter = TextureFilter.Linear, Wrap = TextureWrap.Clamp };

    public static (Texture Page, Rect Uv) Add(Drawing drawing, float texelsPerUnit)
    {
        var inked = drawing.Size * texelsPerUnit;
        int width = Maths.CeilToInt(inked.X) + 2 * DistanceField.Reach, height = Maths.CeilToInt(inked.Y) + 2 * DistanceField.Reach;
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Math.Max(width, height), Side, nameof(texelsPerUnit));
        lock (Gate)
        {
            if (!page.MakeRoom(width, height))
                page = new ShapeAtlas();
            var cell = new Cell(drawing, texelsPerUnit, page.shelfX, page.shelfY, width, height);
            (page.shelfX, page.shelfHeight) = (cell.X + width, Math.Max(page.shelfHeight, height));
            page.unwritten.Add(cell);
            page.texture.Invalidate();
            var corner = new Vector2(cell.X + DistanceField.Reach, cell.Y + DistanceField.Reach);
            return (page.texture, Rect.FromCorners(corner / Side, (corner + inked) / Side));
        }
    }

    bool MakeRoom(int width, int height)
    {
        // The new shelf starts past the tallest cell of the last one: at 2000, a cell 60 wide
        // would pass 2048 and moves on.
        if (shelfX + width > Side)
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        return shelfY + height <= Side;
    }

    byte[] Write()
    {
        lock (Gate)
        {
            // The buffer is kept, since only new cells are written and the earlier ones must
            // remain.
            var all = texels ??= new byte[Side * Side];
            Parallel.ForEach(unwritten, cell =>
                DistanceField.Write(cell.Drawing, cell.TexelsPerUnit, cell.Width, cell.Height, all.AsSpan(cell.Y * Side + cell.X), Side));
            unwritten.Clear();
            return all;
        }
    }

    /// <summary>
    /// The drawing is read only when Write runs, so it must not change after Add.
    /// </summary>
    sealed record Cell(Drawing Drawing, float TexelsPerUnit, int X, int Y, int Width, int Height);
}
