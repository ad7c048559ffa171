/*
 * Collects the interface's polygons in one growing mesh, already in screen space, and draws it in
 * runs that share a texture and a clip. A frame starts with Clear; then MoveTo sets the matrix and
 * clip, Use sets the style and opens a run if needed, and Quad adds corners through Fan. MoveTo
 * has to come before Use, which compares the current clip with the last run's. DrawOverlay uploads
 * the mesh and draws the runs in the order they were opened.
 */
namespace Hexwarden.Engine;

/// <summary>The side of a line towards which <paramref name="Inward"/> points.</summary>
readonly record struct HalfPlane(Vector2 Point, Vector2 Inward)
{
    public float Depth(Vector2 point) => Vector2.Dot(point - Point, Inward);
}

enum ShapePart { Body, Halo, Outline }

/// <summary>Gathers a frame's interface into one mesh, drawn in a run for each change of texture or clipping.</summary>
sealed class UIBatch : IOverlay
{
    /// <summary>
    /// Trimming a convex polygon by one line adds at most one corner, so a rectangle has room for
    /// four half-planes.
    /// </summary>
    const int MostCorners = 8;
    static readonly ShaderProperty TextureProperty = "_BaseTexture";

    readonly Mesh mesh = new("Interface", new MeshData { Uvs = [], Colors = [], Finishes = [] });
    readonly List<Run> runs = [];
    Material? material;
    int vertexCount, indexCount;
    Matrix3x2 toScreen;
    Rect? clip;
    Vector4 style;

    /// <summary>As the shader knows them.</summary>
    enum Ink { Plain, Shape, Picture, Premultiplied }

    /// <summary>
    /// Only the counts go back to zero; the mesh's arrays keep their size for the next frame.
    /// </summary>
    public void Clear()
    {
        runs.Clear();
        vertexCount = indexCount = 0;
    }

    public void MoveTo(in Placement placed) => (toScreen, clip) = (placed.ToScreen, placed.Clip);

    /// <param name="texels">By how much a body is fattened, or how wide an outline is.</param>
    public void Use(Sprite? sprite, ShapePart part = ShapePart.Body, float texels = 0)
    {
        // A plain rectangle borrows the last run's texture, so that it does not break the run.
        var texture = sprite?.Texture ?? (runs.Count > 0 ? runs[^1].Texture : Texture.White);
        var ink = sprite is null ? Ink.Plain : sprite.TexelsPerUnit > 0 ? Ink.Shape : texture is RenderTexture ? Ink.Premultiplied : Ink.Picture;
        // Goes into each vertex, so bodies, halos and outlines of one texture can share a run.
        style = new((float)ink, texels, (float)part, 0);
        if (runs.Count == 0 || runs[^1].Texture != texture || runs[^1].Clip != clip)
            runs.Add(new Run(texture, clip, indexCount));
    }

    /// <summary>Adds what of a rectangle lies within all of <paramref name="keep"/>.</summary>
    public void Quad(Rect area, Rect uv, Color top, Color bottom, ReadOnlySpan<HalfPlane> keep = default)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        Span<Vector2> corners = stackalloc Vector2[MostCorners];
        (corners[0], corners[1], corners[2], corners[3]) = (area.Min, new(area.Max.X, area.Y), area.Max, new(area.X, area.Max.Y));
        var count = 4;
        foreach (var side in keep)
            count = Trim(corners, count, side);

        // Shares are measured against the untrimmed area, so trimming cuts the picture and the
        // gradient off instead of squeezing them.
        Span<Vector2> shares = stackalloc Vector2[count];
        for (var i = 0; i < count; i++)
            shares[i] = (corners[i] - area.Min) / area.Size;
        Fan(corners[..count], shares, uv, top, bottom);
    }

    /// <summary>Adds a picture by its corners, clockwise from the bottom left.</summary>
    public void Quad(ReadOnlySpan<Vector2> corners, Rect uv, Color color) =>
        Fan(corners, [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX], uv, color, color);

    public void DrawOverlay()
    {
        if (indexCount == 0)
            return;
        material ??= new Material(Shader.Named("Interface"));
        mesh.Update(vertexCount, indexCount);
        for (var i = 0; i < runs.Count; i++)
        {
            // A run ends where the next begins, and the last one at the end of the indices.
            var end = i + 1 < runs.Count ? runs[i + 1].FirstIndex : indexCount;
            material.SetTexture(TextureProperty, runs[i].Texture);
            Graphics.DrawOverlay(mesh, material, runs[i].FirstIndex, end - runs[i].FirstIndex, runs[i].Clip);
        }
    }

    void Fan(ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> shares, Rect uv, Color top, Color bottom)
    {
        var data = Reserve();
        for (var i = 0; i < corners.Length; i++)
        {
            data.Positions[vertexCount + i] = new Vector3(Vector2.Transform(corners[i], toScreen), 0);
            data.Uvs![vertexCount + i] = uv.Min + uv.Size * shares[i];
            data.Colors![vertexCount + i] = Color.Lerp(bottom, top, shares[i].Y);
            data.Finishes![vertexCount + i] = style;
        }
        // Joins the first corner to each following pair, which is right only for convex outlines.
        // Six corners give four triangles, or 12 indices; fewer than three give none.
        for (var i = 2; i < corners.Length; i++)
        {
            data.Indices[indexCount++] = vertexCount;
            data.Indices[indexCount++] = vertexCount + i - 1;
            data.Indices[indexCount++] = vertexCount + i;
        }
        vertexCount += corners.Length;
    }

    /// <summary>
    /// Walks the edges, keeping corners on the inner side and adding a point where an edge crosses
    /// the line. Depths of 3 and -1 put it at 3 / 4 of the way. The divisor cannot be zero, as the
    /// two depths lie on different sides of the test.
    /// </summary>
    static int Trim(Span<Vector2> corners, int count, HalfPlane side)
    {
        Span<Vector2> kept = stackalloc Vector2[MostCorners];
        var keptCount = 0;
        for (var i = 0; i < count; i++)
        {
            Vector2 from = corners[i], to = corners[(i + 1) % count];
            float a = side.Depth(from), b = side.Depth(to);
            if (a >= 0)
                kept[keptCount++] = from;
            if (a >= 0 != b >= 0)
                kept[keptCount++] = Vector2.Lerp(from, to, a / (a - b));
        }
        kept.CopyTo(corners);
        return keptCount;
    }

    MeshData Reserve()
    {
        var data = mesh.Data;
        if (vertexCount + MostCorners <= data.Positions.Length)
            return data;
        // Three indices per vertex are enough, since a fan of n corners needs only 3(n - 2).
        var room = Math.Max(4096, data.Positions.Length * 2);
        Array.Resize(ref data.Positions, room);
        Array.Resize(ref data.Uvs, room);
        Array.Resize(ref data.Colors, room);
        Array.Resize(ref data.Finishes, room);
        Array.Resize(ref data.Indices, room * 3);
        return data;
    }

    readonly record struct Run(Texture Texture, Rect? Clip, int FirstIndex);
}
