/*
 * Lends out pooled targets sized to the camera and remembers each one, the depth buffer included,
 * so that End can return them together.
 */
namespace Hexwarden.Engine;

/// <summary>The temporary targets of one draw of a camera, all given back when it ends.</summary>
sealed class CameraTargets(RenderTexturePool pool)
{
    readonly List<RenderTexture> borrowed = [];

    public int Width { get; private set; }
    public int Height { get; private set; }
    public RenderTexture DepthBuffer { get; private set; } = null!;

    public void Begin(int width, int height)
    {
        (Width, Height) = (width, height);
        DepthBuffer = Borrow(TextureFormat.Depth);
    }

    public RenderTexture Borrow(TextureFormat format, TextureFilter filter = TextureFilter.Point, int divisor = 1)
    {
        // The division drops fractions: a width of 1281 with a divisor of 2 gives 640.
        borrowed.Add(pool.Borrow(Width / divisor, Height / divisor, format, filter));
        return borrowed[^1];
    }

    public void End()
    {
        foreach (var target in borrowed)
            pool.Return(target);
        // Without this the next End would return the same targets a second time.
        borrowed.Clear();
    }
}
