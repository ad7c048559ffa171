/*
 * Saves a picture as a PNG without its alpha channel.
 */
using StbImageWriteSharp;

namespace Hexwarden.Desktop;

public static class PictureFile
{
    /// <summary>Writes an opaque PNG, making its folder if need be.</summary>
    public static void Save(this Picture picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        // Pixels take four bytes each, so indices 3, 7, 11 and so on are dropped: 8 bytes become
        // 6.
        byte[] rgb = [.. picture.Pixels.Where((_, index) => index % 4 != 3)];
        new ImageWriter().WritePng(rgb, picture.Width, picture.Height, ColorComponents.RedGreenBlue, file);
    }
}
