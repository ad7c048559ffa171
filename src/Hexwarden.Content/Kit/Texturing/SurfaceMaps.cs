namespace Hexwarden.Content;

/// <summary>One point of a surface, as a change to its paint: 1 leaves the colour and the gloss as they are.</summary>
/// <param name="Height">In hundredths of the tile's width.</param>
readonly record struct Texel(Vector3 Tint, float Height, float Gloss = 1, Vector3 Glow = default);

/// <summary>
/// The colour, normal and glow maps of a tiling pattern, which is worked out once for all three. The pattern is let go
/// once all three are made: at 32 bytes a point it outweighs the maps, and a map made again works it out afresh.
/// </summary>
sealed class SurfaceMaps
{
    readonly int size;
    readonly Func<float, float, Texel> pattern;
    readonly Lock gate = new();
    readonly HashSet<Texture> made = [];
    Texel[]? texels;

    public SurfaceMaps(string name, int size, Func<float, float, Texel> pattern)
    {
        (this.size, this.pattern) = (size, pattern);
        Colour = Map($"{name} colour", (all, x, y) => new Vector4(At(all, x, y).Tint, At(all, x, y).Gloss) / 2);
        Glow = Map($"{name} glow", (all, x, y) => new Vector4(At(all, x, y).Glow, 1));
        Normal = Map($"{name} normal", (all, x, y) =>
            new Vector4(At(all, x - 1, y).Height - At(all, x + 1, y).Height, At(all, x, y - 1).Height - At(all, x, y + 1).Height, 0, 0) * (size / 400f) + new Vector4(0.5f));
    }

    public Texture Colour { get; }
    public Texture Normal { get; }
    public Texture Glow { get; }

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
            if (made.Count == 3)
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

    Texture Map(string name, Func<Texel[], int, int, Vector4> channels)
    {
        Texture? map = null;
        return map = new(name, size, size, () =>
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
