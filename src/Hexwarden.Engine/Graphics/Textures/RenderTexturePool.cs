/*
 * Borrow reuses an idle target that matches in size, format and filter, or makes one; Return makes
 * it idle again, and EndFrame advances the count that ages idle targets and releases the stale
 * ones.
 */
namespace Hexwarden.Engine;

/// <summary>Lends out temporary targets, and frees those that nobody has asked for lately (after a resize, say).</summary>
sealed class RenderTexturePool
{
    const int IdleFramesKept = 8;

    readonly List<(RenderTexture Target, int Since)> idle = [];
    readonly HashSet<RenderTexture> lent = [];
    int frame;

    public RenderTexture Borrow(int width, int height, TextureFormat format, TextureFilter filter)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        var target = TakeIdle(width, height, format, filter) ?? new RenderTexture(width, height, format, filter: filter);
        lent.Add(target);
        return target;
    }

    public void Return(RenderTexture target)
    {
        // A second return, or a target not lent from here, is ignored, so no target is listed
        // twice and lent to two borrowers.
        if (lent.Remove(target))
            idle.Add((target, frame));
    }

    public void EndFrame()
    {
        frame++;
        // Backwards, so that RemoveAt shifts only entries already visited.
        for (var i = idle.Count - 1; i >= 0; i--)
        {
            // Returned at frame 10, a target lasts through 18 and goes at 19, the ninth EndFrame.
            if (frame - idle[i].Since <= IdleFramesKept)
                continue;
            idle[i].Target.Release();
            idle.RemoveAt(i);
        }
    }

    RenderTexture? TakeIdle(int width, int height, TextureFormat format, TextureFilter filter)
    {
        // Takes the latest returned first, so surplus ones keep ageing towards release.
        for (var i = idle.Count - 1; i >= 0; i--)
        {
            var target = idle[i].Target;
            if (target.Width != width || target.Height != height || target.Format != format || target.Filter != filter)
                continue;
            idle.RemoveAt(i);
            return target;
        }
        return null;
    }
}
