/*
 * Decodes a PNG in steps that depend on each other: Read walks the chunks, takes the size from
 * IHDR and joins the data of the IDAT chunks, then inflates the result. Unfilter restores the
 * colour bytes from the inflated rows and widens them to RGBA for the Picture.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Hexwarden.Desktop.Tests;

/// <summary>Reads back the opaque PNGs that the developer tool writes: eight bits a channel, RGB, not interlaced.</summary>
static class PngFile
{
    public static Picture Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var (width, height) = (0, 0);
        using var compressed = new MemoryStream();
        // The first eight bytes are the PNG signature, so the chunks begin at 8.
        for (var at = 8; at < bytes.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(bytes, at + 4, 4);
            var data = bytes.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                (width, height) = (BinaryPrimitives.ReadInt32BigEndian(data), BinaryPrimitives.ReadInt32BigEndian(data[4..]));
                // Eight bits, colour type 2 (RGB) and no interlacing: the three bytes a pixel in
                // Unfilter rest on this.
                Assert.Equal([8, 2, 0, 0, 0], data[8..13].ToArray());
            }
            else if (type == "IDAT")
            {
                compressed.Write(data);
            }
            // Length, type and checksum take four bytes each, hence 12 beside the data.
            at += 12 + length;
        }

        // The IDAT chunks together form one zlib stream, so inflating waits for the last of them,
        // and writing has left the position at the end.
        compressed.Position = 0;
        using var inflated = new MemoryStream();
        using (var zlib = new ZLibStream(compressed, CompressionMode.Decompress))
            zlib.CopyTo(inflated);
        return new Picture(width, height, Unfilter(inflated.ToArray(), width, height));
    }

    /// <summary>Undoes each row's filter against the row above, and adds an opaque alpha.</summary>
    static byte[] Unfilter(byte[] rows, int width, int height)
    {
        // A stored row has its filter byte in front, hence stride + 1 below: at width 2, row 1
        // starts at byte 7.
        var stride = width * 3;
        var rgb = new byte[stride * height];
        for (var y = 0; y < height; y++)
        {
            var filter = rows[y * (stride + 1)];
            var source = rows.AsSpan(y * (stride + 1) + 1, stride);
            var row = rgb.AsSpan(y * stride, stride);
            for (var x = 0; x < stride; x++)
            {
                // Neighbours are read from bytes already restored, so both loops must run upwards.
                // Outside the picture they count as 0.
                int left = x >= 3 ? row[x - 3] : 0, up = y > 0 ? rgb[(y - 1) * stride + x] : 0, corner = x >= 3 && y > 0 ? rgb[(y - 1) * stride + x - 3] : 0;
                // The cast keeps the low eight bits, as PNG filters add modulo 256: 250 + 10 gives
                // 4.
                row[x] = (byte)(source[x] + filter switch
                {
                    0 => 0,
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, corner),
                    _ => throw new InvalidDataException($"Row {y} has filter {filter}."),
                });
            }
        }

        var rgba = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
            (rgba[i * 4], rgba[i * 4 + 1], rgba[i * 4 + 2], rgba[i * 4 + 3]) = (rgb[i * 3], rgb[i * 3 + 1], rgb[i * 3 + 2], 255);
        return rgba;
    }

    /// <summary>
    /// Ties go to left, then up. For 10, 20 and 15 the guess is 15, the distances are 5, 5 and 0,
    /// and corner wins.
    /// </summary>
    static int Paeth(int left, int up, int corner)
    {
        var guess = left + up - corner;
        var (toLeft, toUp, toCorner) = (Math.Abs(guess - left), Math.Abs(guess - up), Math.Abs(guess - corner));
        return toLeft <= toUp && toLeft <= toCorner ? left : toUp <= toCorner ? up : corner;
    }
}
