namespace Hexwarden.Engine;

/// <summary>Pixels read back from the device: RGBA, top row first, as image files have them.</summary>
public sealed record Picture(int Width, int Height, byte[] Pixels)
{
    public Picture(int width, int height) : this(width, height, new byte[width * height * 4]) { }

    public Color this[int x, int y]
    {
        get
        {
            var at = (y * Width + x) * 4;
            return new Color(Pixels[at] / 255f, Pixels[at + 1] / 255f, Pixels[at + 2] / 255f, Pixels[at + 3] / 255f);
        }
    }

    /// <summary>Copies another picture in, with its top left corner at (x, y).</summary>
    public void Paste(Picture tile, int x, int y)
    {
        for (var row = 0; row < tile.Height; row++)
            tile.Pixels.AsSpan(row * tile.Width * 4, tile.Width * 4).CopyTo(Pixels.AsSpan(((y + row) * Width + x) * 4));
    }
}
