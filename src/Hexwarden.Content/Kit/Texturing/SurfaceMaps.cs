namespace Hexwarden.Content;

/// <summary>One point of a surface, as a change to its paint: 1 leaves the colour and the gloss as they are.</summary>
/// <param name="Height">In hundredths of the tile's width.</param>
readonly record struct Texel(Vector3 Tint, float Height, float Gloss = 1, Vector3 Glow = default);

/// <summary>
/// The colour, normal and glow maps of a tiling pattern, which is worked out once for all of them. Each map is there
/// only once asked for, and the pattern is let go once every map asked for is made: at 32 bytes a point it outweighs
/// the maps, and a map made again, or asked for later, works it out afresh.
/// </summary>
sealed class SurfaceMaps
{
    readonly string name;
    readonly int size;
    readonly Func<float, float, Texel> pattern;
    readonly Lock gate = new();
    readonly HashSet<Texture> made = [];
    int asked;
    Texel[]? texels;

    public SurfaceMaps(string name, int size, Func<float, float, Texel> pattern) => (this.name, this.size, this.pattern) = (name, size, pattern);

    public Texture Colour => field ??= Map("colour", (all, x, y) => new Vector4(At(all, x, y).Tint, At(all, x, y).Gloss) / 2);

    public Texture Glow => field ??= Map("glow", (all, x, y) => new Vector4(At(all, x, y).Glow, 1));

    public Texture Normal => field ??= Map("normal", (all, x, y) =>
        new Vector4(At(all, x - 1, y).Height - At(all, x + 1, y).Height, At(all, x, y - 1).Height - At(all, x, y + 1).Height, 0, 0) * (size / 400f) + new Vector4(0.5f));

    Texel At(Texel[] all, int x, int y) => all[(y + size) % size * size + (x + size) % size];

    Texel[] Take()
    {
        lock (gate)
            return texels ??= WorkOut();
    }

    void Finished(Texture map)
    {
        lock (gate)
        {
            made.Add(map);
            if (made.Count == asked)
                texels = null;
        }
    }

    Texel[] WorkOut()
    {
        var all = new Texel[size * size];
        Parallel.For(0, size, y =>
        {
            for (var x = 0; x < size; x++)
                all[y * size + x] = pattern((x + 0.5f) / size, (y + 0.5f) / size);
        });
        return all;
    }

    Texture Map(string kind, Func<Texel[], int, int, Vector4> channels)
    {
        lock (gate)
            asked++;
        Texture? map = null;
        return map = new($"{name} {kind}", size, size, () =>
        {
            var all = Take();
            var bytes = new byte[size * size * 4];
            Parallel.For(0, size, y =>
            {
                for (int x = 0, at = y * size * 4; x < size; x++, at += 4)
                {
                    var value = Vector4.ClampNative(channels(all, x, y), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
                    (bytes[at], bytes[at + 1], bytes[at + 2], bytes[at + 3]) = ((byte)value.X, (byte)value.Y, (byte)value.Z, (byte)value.W);
                }
            });
            Finished(map!);
            return bytes;
        });
    }
}
