namespace Hexwarden.Engine;

/// <summary>All that the renderer asks of a graphics interface. Meshes, textures and shaders are uploaded when first drawn.</summary>
public interface IGraphicsDevice
{
    /// <summary>Textures, buffers and frame buffers held right now; it must not grow while the game idles.</summary>
    int LiveResources { get; }

    void TargetScreen(int width, int height);

    void Target(ReadOnlySpan<RenderTexture> colors, RenderTexture? depth);

    void ClearColor(int attachment, Vector4 value);

    void ClearDepth();

    void Draw(in DrawCall call);

    /// <summary>Compiles a variant ahead of its first draw; throws if it does not compile.</summary>
    void Prepare(ShaderVariant variant);

    /// <summary>The current target's first attachment.</summary>
    Picture ReadPixels();

    void Release(RenderTexture target);

    /// <summary>Reports any error of the frame and frees what has not been drawn for a long time.</summary>
    void EndFrame();

    /// <summary>A new scene is about to draw its first frame: what its first few frames leave undrawn may be freed soon after.</summary>
    void SceneOpened();
}
