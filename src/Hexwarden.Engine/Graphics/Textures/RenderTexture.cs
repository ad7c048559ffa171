namespace Hexwarden.Engine;

/// <summary>A texture that is drawn into. Its contents live on the device until it is released.</summary>
public sealed class RenderTexture : Texture
{
    /// <summary>The format of light that has not been tone mapped yet.</summary>
    public const TextureFormat Hdr = TextureFormat.RgbaHalf;

    public RenderTexture(int width, int height, TextureFormat format = TextureFormat.Rgba8, bool depth = false, TextureFilter filter = TextureFilter.Linear)
        : base("Render texture", width, height, static () => [], format)
    {
        Filter = filter;
        Wrap = TextureWrap.Clamp;
        DepthBuffer = depth ? new RenderTexture(width, height, TextureFormat.Depth, filter: TextureFilter.Point) : null;
    }

    public RenderTexture? DepthBuffer { get; }
    public bool HoldsDepth => Format is TextureFormat.Depth or TextureFormat.ShadowMap;

    /// <summary>Takes a target with undefined contents from the pool. Sizes below 1 count as 1.</summary>
    public static RenderTexture Borrow(int width, int height, TextureFormat format = TextureFormat.Rgba8, TextureFilter filter = TextureFilter.Linear) =>
        GraphicsSystem.Current.Pool.Borrow(width, height, format, filter);

    public static void Return(RenderTexture? target)
    {
        if (target != null)
            GraphicsSystem.Current.Pool.Return(target);
    }

    /// <summary>Frees the device's memory. Drawing into the texture again brings it back, empty.</summary>
    public void Release()
    {
        GraphicsSystem.Current.Device?.Release(this);
        DepthBuffer?.Release();
    }
}
