/*
 * Funnels drawing into the longest Draw overload, which merges keywords, picks the shader variant,
 * hands the device one DrawCall and adds to Statistics. Blit and the shorter Draw take a pass by
 * number with its own state, while DrawOverlay builds a state for flat layers. Draws land on
 * whatever target the device has at that moment, so Target or BeginOverlays comes first. Globals
 * is the graphics system's own block, so values published there for a view reach the draws that
 * follow.
 */
namespace Hexwarden.Engine;

/// <summary>Turns meshes, materials and passes into a device's draw calls, and counts them.</summary>
sealed class Painter(IGraphicsDevice device, GraphicsSystem system)
{
    static readonly ShaderProperty SourceId = "_MainTex", SourceSizeId = "_MainTexSize";
    static readonly KeywordSet Crowd = KeywordSet.Of("SKELETAL_INSTANCING_ON");
    static readonly Material Copy = new(Shader.Named("Copy"));

    readonly PropertyBlock blitSource = new();

    public FrameStatistics Statistics;

    public IGraphicsDevice Device { get; } = device;
    public PropertyBlock Globals { get; } = system.Globals;

    public void Target(RenderTexture? target)
    {
        if (target == null)
            Device.TargetScreen(system.ScreenWidth, system.ScreenHeight);
        else
            Device.Target([target], null);
    }

    public void Blit(Texture? source, RenderTexture? destination, Material? material = null, int pass = 0)
    {
        Target(destination);
        blitSource.SetTexture(SourceId, source);
        // Without a source the size counts as 1 by 1, which keeps the reciprocals in SizeVector
        // finite.
        blitSource.SetVector(SourceSizeId, SizeVector(source?.Width ?? 1, source?.Height ?? 1));
        Draw(Mesh.FullScreen, material ?? Copy, pass, [Matrix4x4.Identity], blitSource);
    }

    public void BeginOverlays(bool clear)
    {
        Target(null);
        if (clear)
            Device.ClearColor(0, Vector4.UnitW);
        // Replaces the camera's matrix in the shared globals, so what follows is placed in screen
        // pixels until ViewUniforms.Publish runs again.
        Globals.SetMatrix(ViewUniforms.ViewProjection, Projections.Orthographic(0, system.ScreenWidth, 0, system.ScreenHeight, -1000, 1000));
        Globals.SetVector(ViewUniforms.TargetSize, SizeVector(system.ScreenWidth, system.ScreenHeight));
    }

    public void DrawOverlay(Mesh mesh, SubMesh range, Material material, Rect? clip, PropertyBlock? properties)
    {
        var pass = system.Shaders.GetPass(material.Shader, 0);
        // With depth off, the order of calls alone decides which overlay lies on top.
        var state = new RenderState(material.Blend ?? pass.State.Blend, DepthMode.Off, CullMode.Off);
        Draw(mesh, range, material, pass, state, [Matrix4x4.Identity], properties, clip);
    }

    public void Draw(Mesh mesh, Material material, int passNumber, ReadOnlySpan<Matrix4x4> instances, PropertyBlock? properties = null, Rect? clip = null)
    {
        var pass = system.Shaders.GetPass(material.Shader, passNumber);
        Draw(mesh, mesh.GetSubMesh(0), material, pass, pass.State, instances, properties, clip);
    }

    public void Draw(Mesh mesh, SubMesh range, Material material, ShaderPass pass, RenderState state,
        ReadOnlySpan<Matrix4x4> instances, PropertyBlock? properties, Rect? clip = null)
    {
        if (range.IndexCount == 0 || instances.IsEmpty)
            return;

        // A union: a keyword set in one of the three blocks is on, and the others cannot switch it
        // off.
        var keywords = Globals.Keywords | material.Keywords | (properties?.Keywords ?? default);
        Device.Draw(new DrawCall
        {
            Mesh = mesh,
            Range = range,
            Instances = instances,
            Variant = pass.Variant(keywords),
            State = state,
            Material = material,
            Properties = properties,
            Globals = Globals,
            Clip = clip,
            DroppedMips = system.Quality.DroppedMips,
        });
        Statistics.DrawCalls++;
        Statistics.CrowdDrawCalls += keywords.Contains(Crowd) ? 1 : 0;
        // Counts each instance: 36 indices drawn 10 times add 12 * 10 = 120.
        Statistics.Triangles += range.IndexCount / 3 * instances.Length;
    }

    /// <summary>
    /// Packs the size with its reciprocals, so 200 by 100 gives (200, 100, 0.005, 0.01). Neither
    /// side may be zero.
    /// </summary>
    public static Vector4 SizeVector(int width, int height) => new(width, height, 1f / width, 1f / height);
}
