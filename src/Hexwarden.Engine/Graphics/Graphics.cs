namespace Hexwarden.Engine;

/// <summary>Drawn over the finished picture, with <see cref="Graphics.DrawOverlay"/>.</summary>
public interface IOverlay
{
    void DrawOverlay();
}

/// <summary>The renderer's front door. Without a device every drawing call does nothing.</summary>
public static class Graphics
{
    /// <summary>Whether this frame will be drawn. Building vertices for one that will not is wasted work.</summary>
    public static bool IsAvailable => System.IsDrawing;

    /// <summary>Lets frames pass undrawn, to hurry through a stretch of play.</summary>
    public static bool Suspended
    {
        get => System.Suspended;
        set => System.Suspended = value;
    }

    /// <summary>What a camera made from now on sees until it is given layers of its own.</summary>
    public static LayerMask CameraLayers
    {
        get => System.CameraLayers;
        set => System.CameraLayers = value;
    }

    /// <summary>
    /// The layers that cameras hold in front (<see cref="Camera.HeldLayers"/>). They are drawn by the forward pass, so a new
    /// scene readies that pass, not the geometry pass, for its hidden objects on them.
    /// </summary>
    public static LayerMask HeldLayers
    {
        get => System.HeldLayers;
        set => System.HeldLayers = value;
    }

    public static PropertyBlock Globals => System.Globals;
    public static GraphicsQuality Quality => System.Quality;
    public static ShaderLibrary Shaders => System.Shaders;

    /// <summary>Of the last frame drawn.</summary>
    public static FrameStatistics Statistics => System.Statistics;

    /// <summary>Lasts until the scene changes.</summary>
    public static Atmosphere Atmosphere
    {
        get => System.Surroundings.Atmosphere;
        set => System.Surroundings.Atmosphere = value;
    }

    /// <summary>Lasts until the scene changes.</summary>
    public static Material SkyBox
    {
        get => System.Surroundings.SkyBox;
        set => System.Surroundings.SkyBox = value;
    }

    /// <summary>
    /// In a scene's first drawn frames, a place in view that is too small to see. Drivers finish a shader only when it is first
    /// drawn with, so whatever is submitted there will not stall the frame in which it really appears.
    /// </summary>
    public static Matrix4x4? Rehearsal => System.Rehearsal;

    /// <summary>Has a sky that the scene may change to later drawn in its first frames, on a single pixel under its own sky.</summary>
    public static void RehearseSky(Material sky) => System.RehearseSky(sky);

    static GraphicsSystem System => GraphicsSystem.Current;

    /// <summary>Has every camera that sees the layer draw the mesh this frame.</summary>
    public static void Submit(Mesh mesh, Material material, Matrix4x4 matrix, int layer = SceneLayers.Default,
        PropertyBlock? properties = null, int subMesh = 0, bool castsShadows = true) =>
        SubmitInstanced(mesh, material, [matrix], layer, properties, subMesh, castsShadows);

    /// <summary>
    /// One draw of many copies. Arrays in <paramref name="properties"/> feed the shader's per-instance inputs of the same name;
    /// the block is read when the frame is drawn, the matrices at once.
    /// </summary>
    public static void SubmitInstanced(Mesh mesh, Material material, ReadOnlySpan<Matrix4x4> matrices, int layer = SceneLayers.Default,
        PropertyBlock? properties = null, int subMesh = 0, bool castsShadows = true)
    {
        if (IsAvailable && !matrices.IsEmpty)
            System.Submissions.Add(mesh, subMesh, material, matrices, properties, layer, castsShadows);
    }

    /// <summary>Covers the destination (none for the screen) with a pass that reads the source as "_MainTex", or with a plain copy.</summary>
    public static void Blit(Texture? source, RenderTexture? destination, Material? material = null, int pass = 0) =>
        System.Painter?.Blit(source, destination, material, pass);

    public static void AddOverlay(IOverlay overlay) => System.Overlays.Add(overlay);

    /// <summary>From within an overlay: draws triangles whose positions are in the window's pixels.</summary>
    public static void DrawOverlay(Mesh mesh, Material material, int firstIndex, int indexCount, Rect? clip = null, PropertyBlock? properties = null) =>
        System.Painter?.DrawOverlay(mesh, new SubMesh(firstIndex, indexCount), material, clip, properties);

    /// <summary>Reads a target back, or the screen as last drawn (before the window has shown it).</summary>
    public static Picture Capture(RenderTexture? target = null)
    {
        var painter = System.Painter ?? throw new InvalidOperationException("There is no graphics device to read from.");
        painter.Target(target);
        return painter.Device.ReadPixels();
    }
}
