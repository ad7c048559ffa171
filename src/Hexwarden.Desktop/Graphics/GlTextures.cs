/*
 * Owns two kinds of OpenGL textures: copies of assets, held in an IdleCache that may delete them,
 * and storage for render targets, which stays until Release. Bind picks the handle for a draw's
 * sampler and, through Uploaded, creates or refreshes the copy when the asset's version has
 * changed. StorageOf creates a target's storage when it is first asked for. Both kinds are filled
 * by Store, which works on the upload unit.
 */
using System.Diagnostics;
using Silk.NET.OpenGL;
using Texture = Hexwarden.Engine.Texture;

namespace Hexwarden.Desktop;

/// <summary>The device's copies of textures, and the storage of render targets.</summary>
sealed unsafe class GlTextures
{
    /// <summary>Uploads happen on a unit that no shader samples, so that they upset no binding.</summary>
    const TextureUnit UploadUnit = TextureUnit.Texture15;

    /// <summary>
    /// Dropping mips stops before the shorter side would fall below this many pixels.
    /// </summary>
    const int SmallestDroppedSize = 64;

    readonly GL gl;
    readonly IdleCache<Texture, Copy> copies;
    readonly Dictionary<RenderTexture, uint> targets = [];
    /// <summary>
    /// One texel at depth 1, the farthest, so that a shadow comparison against it passes and the
    /// surface counts as lit.
    /// </summary>
    readonly uint nothingInShadow;

    readonly WorkTally work;

    public GlTextures(GL gl, WorkTally work)
    {
        (this.gl, this.work) = (gl, work);
        copies = new(copy => gl.DeleteTexture(copy.Handle));
        nothingInShadow = gl.GenTexture();
        Store(nothingInShadow, new RenderTexture(1, 1, TextureFormat.ShadowMap), BitConverter.GetBytes(1f));
    }

    public int Count => copies.Count + targets.Count;

    /// <summary>No texture, or a target that was never drawn into, binds a harmless stand-in.</summary>
    public void Bind(int unit, Texture? texture, bool compares, int droppedMips)
    {
        // A shadow sampler must get a depth texture with comparison on, so this case comes before
        // the colour ones. Otherwise a target without storage reads as Clear, and no texture at
        // all as White.
        var handle = texture is RenderTexture target && targets.TryGetValue(target, out var storage) ? storage
            : compares ? nothingInShadow
            : Uploaded(texture is RenderTexture ? Texture.Clear : texture ?? Texture.White, droppedMips);
        // The unit is chosen after the handle is found, because Uploaded may have switched to the
        // upload unit.
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, handle);
    }

    public uint StorageOf(RenderTexture target)
    {
        if (!targets.TryGetValue(target, out var handle))
            Store(targets[target] = handle = gl.GenTexture(), target, []);
        return handle;
    }

    public void Release(RenderTexture target)
    {
        if (targets.Remove(target, out var handle))
            gl.DeleteTexture(handle);
    }

    public void EndFrame() => copies.EndFrame();

    public void SceneOpened() => copies.SceneOpened();

    uint Uploaded(Texture texture, int droppedMips)
    {
        var copy = copies.Find(texture) ?? copies.Add(texture, new Copy(gl.GenTexture()));
        // A new copy starts at version -1, so it is filled here by the same path as a changed
        // texture.
        if (copy.Version != texture.Version)
        {
            var (since, first, pixels) = (Stopwatch.GetTimestamp(), copy.Version < 0, texture.Pixels);
            Store(copy.Handle, texture, pixels);
            (copy.Version, copy.DroppedMips) = (texture.Version, 0);
            work.Uploaded(since, first, mesh: false, pixels.Length);
        }
        if (copy.DroppedMips != droppedMips && HasMips(texture))
        {
            Select(copy.Handle);
            // A 1024 x 512 texture has 512 / 64 = 8, whose Log2 is 3, so a request to drop 5
            // levels drops 3. Sides under 64 give Log2(0), which .NET defines as 0.
            Set(TextureParameterName.TextureBaseLevel, Math.Min(droppedMips, int.Log2(Math.Min(texture.Width, texture.Height) / SmallestDroppedSize)));
            // The request is kept, not the limited level, or a small texture would be set again at
            // each bind.
            copy.DroppedMips = droppedMips;
        }
        return copy.Handle;
    }

    void Store(uint handle, Texture texture, ReadOnlySpan<byte> pixels)
    {
        var (stored, layout, type, bytesPerPixel) = Describe(texture.Format);
        // OpenGL reads through a bare pointer and would run past the end of a short array. Render
        // targets are exempt, as they are stored without pixels.
        if (texture is not RenderTexture && pixels.Length < texture.Width * texture.Height * bytesPerPixel)
            throw new InvalidOperationException($"The texture {texture} has too few pixels for {texture.Width} x {texture.Height}.");

        Select(handle);
        // A copy that is stored again may still have mips dropped, and GenerateMipmap builds from
        // the base level.
        Set(TextureParameterName.TextureBaseLevel, 0);
        // An empty span pins as null, for which OpenGL allocates the storage and leaves its
        // contents undefined.
        fixed (byte* first = pixels)
            gl.TexImage2D(TextureTarget.Texture2D, 0, stored, (uint)texture.Width, (uint)texture.Height, 0, layout, type, first);

        var filter = texture.Filter == TextureFilter.Point ? GLEnum.Nearest : GLEnum.Linear;
        var wrap = texture.Wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Set(TextureParameterName.TextureMagFilter, (int)filter);
        // A mipmapping filter on a texture without its mips would make it incomplete, so the
        // others use their plain filter.
        Set(TextureParameterName.TextureMinFilter, (int)(HasMips(texture) ? GLEnum.LinearMipmapLinear : filter));
        Set(TextureParameterName.TextureWrapS, (int)wrap);
        Set(TextureParameterName.TextureWrapT, (int)wrap);
        // A sampler2DShadow needs this mode to return the result of a comparison instead of the
        // depth.
        if (texture.Format == TextureFormat.ShadowMap)
            Set(TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        if (HasMips(texture))
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    void Select(uint handle)
    {
        gl.ActiveTexture(UploadUnit);
        gl.BindTexture(TextureTarget.Texture2D, handle);
    }

    void Set(TextureParameterName parameter, int value) => gl.TexParameter(TextureTarget.Texture2D, parameter, value);

    static bool HasMips(Texture texture) => texture is { Filter: TextureFilter.Mipmapped, Width: > 1 } and not RenderTexture;

    static (InternalFormat, PixelFormat, PixelType, int BytesPerPixel) Describe(TextureFormat format) => format switch
    {
        TextureFormat.Rgba8 => (InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte, 4),
        TextureFormat.R8 => (InternalFormat.R8, PixelFormat.Red, PixelType.UnsignedByte, 1),
        TextureFormat.RgbaHalf => (InternalFormat.Rgba16f, PixelFormat.Rgba, PixelType.HalfFloat, 8),
        TextureFormat.Rgb10A2 => (InternalFormat.Rgb10A2, PixelFormat.Rgba, PixelType.UnsignedInt2101010Rev, 4),
        TextureFormat.RFloat => (InternalFormat.R32f, PixelFormat.Red, PixelType.Float, 4),
        _ => (InternalFormat.DepthComponent24, PixelFormat.DepthComponent, PixelType.Float, 4),
    };

    sealed class Copy(uint handle)
    {
        public uint Handle { get; } = handle;
        public int Version { get; set; } = -1;
        public int DroppedMips { get; set; }
    }
}
