/*
 * Runs the gallery command in process so that it writes its effect sheets to a temporary folder,
 * then reads each sheet back and compares it with the same stage drawn with an effect that adds
 * nothing. A sheet stacks one strip for each effect, and a strip is a line of square frames, so
 * one bare strip serves as the reference for each row. An effect passes once a single one of its
 * frames differs from the bare frame in enough pixels.
 */
using System.CommandLine;
using Hexwarden.Dev;

namespace Hexwarden.Desktop.Tests;

public sealed class EffectSheetsTests : IDisposable
{
    /// <summary>
    /// Compared with the summed difference of red, green and blue, so 0.06 is about 15 steps of 255
    /// in one channel or 5 in each of three; rounding to eight bits stays below it.
    /// </summary>
    const float Unlike = 0.06f;
    const int FewestChangedPixels = 4;

    readonly string folder = Directory.CreateTempSubdirectory("hexwarden").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Every_effect_that_the_gallery_writes_shows_somewhere_in_its_strip_and_not_only_the_bare_stage()
    {
        // Exactly as `./dev gallery Effects` runs, host and screen included.
        Assert.Equal(0, GalleryCommand.Create().Parse(["Effects", "--out", folder]).Invoke(new() { EnableDefaultExceptionHandler = false }));

        using var host = GalleryCommand.OpenStudio();
        var nothing = new Template("Nothing", _ => { });
        foreach (var sheet in EffectSheets.Sheets)
        {
            var path = Path.Combine(folder, $"Effects-{sheet.Name}.png");
            var (drawn, bare) = (PngFile.Read(path), EffectSheets.Draw(sheet with { Effects = [nothing] }));
            // The row offsets used below hold only if the sheet is exactly one bare strip high for
            // each effect.
            Assert.Equal((bare.Width, bare.Height * sheet.Effects.Length), (drawn.Width, drawn.Height));
            foreach (var (row, effect) in sheet.Effects.Index())
                Assert.True(MostChangedPixels(drawn, bare, row) >= FewestChangedPixels, $"{sheet.Name}: {effect.Name} does not show.");

            // Else a reader that garbles every pixel would find every effect shown.
            bare.Save(path);
            Assert.Equal(0, MostChangedPixels(PngFile.Read(path), bare, 0));
        }
    }

    /// <summary>Of the frames in a row, the largest number of pixels that differ from the same frame of the bare stage.</summary>
    static int MostChangedPixels(Picture drawn, Picture bare, int row)
    {
        var (size, most) = (EffectSheets.FrameSize, 0);
        for (var x0 = 0; x0 < drawn.Width; x0 += size)
        {
            var changed = 0;
            for (var y = 0; y < size; y++)
            {
                for (var x = x0; x < x0 + size; x++)
                {
                    // Only the sheet is offset by the row, as the bare strip has just one.
                    var (a, b) = (drawn[x, row * size + y], bare[x, y]);
                    if (MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) > Unlike)
                        changed++;
                }
            }
            most = Math.Max(most, changed);
        }
        return most;
    }
}
