namespace Hexwarden.Engine;

public enum TextureFormat
{
    Rgba8,
    R8,
    RgbaHalf,
    Rgb10A2,
    RFloat,
    Depth,

    /// <summary>Depth that a shader compares against rather than reads.</summary>
    ShadowMap,
}

public enum TextureFilter { Point, Linear, Mipmapped }

public enum TextureWrap { Repeat, Clamp }

/// <summary>A picture whose pixels are made only when a device asks for them. The first row is the bottom one.</summary>
public class Texture : ILazyAsset
{
    readonly Func<byte[]> make;
    Lazy<byte[]> pixels;

    /// <param name="make">Runs when the pixels are first needed, perhaps on a worker thread.</param>
    public Texture(string name, int width, int height, Func<byte[]> make, TextureFormat format = TextureFormat.Rgba8)
    {
        (Name, Width, Height, Format) = (name, Math.Max(1, width), Math.Max(1, height), format);
        this.make = make;
        pixels = new Lazy<byte[]>(make);
    }

    public static Texture White { get; } = Paint("White", 1, 1, (_, _) => Color.White);
    public static Texture Clear { get; } = Paint("Clear", 1, 1, (_, _) => Color.Clear);

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public TextureFormat Format { get; }
    public TextureFilter Filter { get; init; } = TextureFilter.Mipmapped;
    public TextureWrap Wrap { get; init; } = TextureWrap.Repeat;
    public byte[] Pixels => pixels.Value;

    /// <summary>Counts the changes, so that a device knows when its copy is stale.</summary>
    public int Version { get; private set; }

    bool ILazyAsset.IsMade => pixels.IsValueCreated;

    /// <summary>A texture whose every pixel is <paramref name="paint"/> of its centre's (u, v).</summary>
    public static Texture Paint(string name, int width, int height, Func<float, float, Color> paint,
        TextureWrap wrap = TextureWrap.Repeat, TextureFilter filter = TextureFilter.Mipmapped) =>
        new(name, width, height, () => Rasterise(width, height, paint)) { Wrap = wrap, Filter = filter };

    /// <summary>Has the pixels made again before their next use.</summary>
    public void Invalidate()
    {
        pixels = new Lazy<byte[]>(make);
        Version++;
    }

    public override string ToString() => Name;

    void ILazyAsset.Make() => _ = Pixels;

    static byte[] Rasterise(int width, int height, Func<float, float, Color> paint)
    {
        var bytes = new byte[width * height * 4];
        for (int y = 0, at = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var color = paint((x + 0.5f) / width, (y + 0.5f) / height);
                foreach (var channel in (ReadOnlySpan<float>)[color.R, color.G, color.B, color.A])
                    bytes[at++] = (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
            }
        }
        return bytes;
    }
}
