using Hexwarden.Content;
using Hexwarden.Dev;

namespace Hexwarden.Desktop.Tests;

public class EffectSheetsTests
{
    const float Unlike = 0.06f;
    const int FewestChangedPixels = 4;

    [Fact]
    public void Every_effect_shows_somewhere_in_its_strip_and_not_only_the_bare_stage()
    {
        using var host = new GameHost();
        OffscreenContext.Attach(EffectSheets.FrameSize, EffectSheets.FrameSize);
        GameContent.Install();
        var nothing = new Template("Nothing", _ => { });

        foreach (var sheet in EffectSheets.Sheets)
        {
            var bare = EffectSheets.Draw(sheet with { Effects = [nothing] });
            var drawn = EffectSheets.Draw(sheet);
            foreach (var (row, effect) in sheet.Effects.Index())
                Assert.True(MostChangedPixels(drawn, bare, row) >= FewestChangedPixels, $"{sheet.Name}: {effect.Name} does not show.");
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
