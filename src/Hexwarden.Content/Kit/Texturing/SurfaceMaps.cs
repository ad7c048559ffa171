namespace Hexwarden.Content;

/// <summary>One point of a surface, as a change to its paint: 1 leaves the colour and the gloss as they are.</summary>
/// <param name="Height">In hundredths of the tile's width.</param>
readonly record struct Texel(Vector3 Tint, float Height, float Gloss = 1, Vector3 Glow = default);

/// <summary>The colour, normal and glow maps of a tiling pattern, which is worked out once for all three.</summary>
sealed class SurfaceMaps
{
    readonly int size;
    readonly Lazy<Texel[]> texels;

    public SurfaceMaps(string name, int size, Func<float, float, Texel> pattern)
    {
        this.size = size;
        texels = new(() =>
        {
            var all = new Texel[size * size];
            Parallel.For(0, size, y =>
            {
                for (var x = 0; x < size; x++)
                    all[y * size + x] = pattern((x + 0.5f) / size, (y + 0.5f) / size);
            });
            return all;
        });
        Colour = Map($"{name} colour", (x, y) => new Vector4(At(x, y).Tint, At(x, y).Gloss) / 2);
        Glow = Map($"{name} glow", (x, y) => new Vector4(At(x, y).Glow, 1));
        Normal = Map($"{name} normal", (x, y) =>
            new Vector4(At(x - 1, y).Height - At(x + 1, y).Height, At(x, y - 1).Height - At(x, y + 1).Height, 0, 0) * (size / 400f) + new Vector4(0.5f));
    }

    public Texture Colour { get; }
    public Texture Normal { get; }
    public Texture Glow { get; }

    ref Texel At(int x, int y) => ref texels.Value[(y + size) % size * size + (x + size) % size];

    Texture Map(string name, Func<int, int, Vector4> channels) => new(name, size, size, () =>
    {
        _ = texels.Value;
        var bytes = new byte[size * size * 4];
        Parallel.For(0, size, y =>
        {
            for (int x = 0, at = y * size * 4; x < size; x++, at += 4)
            {
                var value = Vector4.ClampNative(channels(x, y), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
                (bytes[at], bytes[at + 1], bytes[at + 2], bytes[at + 3]) = ((byte)value.X, (byte)value.Y, (byte)value.Z, (byte)value.W);
            }
        });
        return bytes;
    });
}
