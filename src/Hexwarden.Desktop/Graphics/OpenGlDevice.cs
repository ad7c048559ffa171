/*
 * Carries out the engine's drawing calls by handing each part to a helper that remembers what
 * OpenGL already has. Draw finds or links the variant's program, makes it current, uploads its
 * uniforms and textures, applies state and clip, and then draws the mesh. A target has to be set
 * before drawing or reading, since this also sets the viewport and the size that ReadPixels uses.
 * EndFrame lets the caches sweep and checks for errors.
 */
using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Hexwarden.Desktop;

/// <summary>Draws with OpenGL 3.3 core, in the context that is current on the calling thread.</summary>
public sealed unsafe class OpenGlDevice : IGraphicsDevice, IDisposable
{
    readonly GL gl;
    readonly GlState state;
    readonly GlTextures textures;
    readonly GlMeshes meshes;
    readonly GlFramebuffers framebuffers;
    readonly Dictionary<ShaderVariant, GlProgram> programs = [];
    readonly WorkTally work = new();
    /// <summary>
    /// The program in use, or null when that is not known, which makes the next Draw set it again.
    /// </summary>
    GlProgram? current;
    int targetWidth, targetHeight;

    public OpenGlDevice(Func<string, nint> getProcAddress)
    {
        gl = GL.GetApi(getProcAddress);
        state = new GlState(gl);
        textures = new GlTextures(gl, work);
        meshes = new GlMeshes(gl, work);
        framebuffers = new GlFramebuffers(gl, textures);
        // Rows are tightly packed. With OpenGL's default alignment of 4, a one-byte format 5
        // pixels wide would be read as 8 bytes a row.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.Disable(EnableCap.Dither);
    }

    /// <summary>Since the device opened.</summary>
    public DeviceWork Work => work.Total;

    public int LiveResources => textures.Count + meshes.Count + framebuffers.Count;

    public void TargetScreen(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        SetViewport(width, height);
    }

    public void Target(ReadOnlySpan<RenderTexture> colors, RenderTexture? depth)
    {
        framebuffers.Bind(colors, depth);
        // Without colours the depth target gives the size, so one of the two must be there.
        var first = colors.IsEmpty ? depth! : colors[0];
        SetViewport(first.Width, first.Height);
    }

    public void ClearColor(int attachment, Vector4 value)
    {
        state.Clip(null);
        gl.ClearBuffer(BufferKind.Color, attachment, (float*)&value);
    }

    public void ClearDepth()
    {
        var far = 1f;
        // A clear obeys the scissor and the depth mask, so neither may be left as the last draw
        // had it.
        state.Clip(null);
        state.Apply(default);
        gl.ClearBuffer(BufferKind.Depth, 0, &far);
    }

    public void Draw(in DrawCall call)
    {
        var program = ProgramFor(call.Variant);
        if (program != current)
            gl.UseProgram((current = program).Handle);
        program.Upload(call, textures);
        state.Apply(call.State);
        state.Clip(call.Clip);
        meshes.Draw(call, program.InstanceInputs);
    }

    /// <summary>
    /// Links the variant ahead of time, so that its first draw does not have to wait for it.
    /// </summary>
    public void Prepare(ShaderVariant variant) => ProgramFor(variant);

    public Picture ReadPixels()
    {
        var bottomUp = new byte[targetWidth * targetHeight * 4];
        gl.ReadPixels(0, 0, (uint)targetWidth, (uint)targetHeight, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());
        var picture = new Picture(targetWidth, targetHeight);
        // OpenGL returns the bottom row first and a picture starts at the top: of 3 rows, row 0
        // goes to row 2.
        for (int row = 0, stride = targetWidth * 4; row < targetHeight; row++)
            bottomUp.AsSpan(row * stride, stride).CopyTo(picture.Pixels.AsSpan((targetHeight - 1 - row) * stride));
        return picture;
    }

    public void Release(RenderTexture target)
    {
        framebuffers.Forget(target);
        textures.Release(target);
    }

    public void EndFrame()
    {
        meshes.EndFrame();
        textures.EndFrame();
        // OpenGL holds an error until it is asked, so the cause may be any call since the last
        // check.
        if (gl.GetError() is not GLEnum.NoError and var error)
            throw new InvalidOperationException($"OpenGL reported {error} during the frame.");
    }

    public void SceneOpened()
    {
        meshes.SceneOpened();
        textures.SceneOpened();
    }

    /// <summary>What the device holds goes with its context.</summary>
    public void Dispose() => gl.Dispose();

    void SetViewport(int width, int height)
    {
        (targetWidth, targetHeight) = (width, height);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    GlProgram ProgramFor(ShaderVariant variant)
    {
        if (!programs.TryGetValue(variant, out var program))
        {
            // The GlProgram constructor puts its own program in use. Clearing this first keeps it
            // right even if the constructor throws.
            current = null;
            var since = Stopwatch.GetTimestamp();
            programs[variant] = program = new GlProgram(gl, variant);
            work.Linked(since);
        }
        return program;
    }
}
