/*
 * Reuses OpenGL framebuffers, looked up by their ordered colour targets and depth target together.
 * Bind scans the list and builds an entry on a miss; either way the framebuffer ends up bound. An
 * entry keeps the texture storage it was created with, so a target has to go through Forget before
 * that storage is replaced.
 */
using Silk.NET.OpenGL;

namespace Hexwarden.Desktop;

/// <summary>One frame buffer for each combination of targets that has been drawn into.</summary>
sealed class GlFramebuffers(GL gl, GlTextures textures)
{
    readonly List<(RenderTexture[] Colors, RenderTexture? Depth, uint Handle)> known = [];

    public int Count => known.Count;

    public void Bind(ReadOnlySpan<RenderTexture> colors, RenderTexture? depth)
    {
        foreach (var candidate in known)
        {
            // Order counts: colours A, B and colours B, A are separate entries.
            if (candidate.Depth != depth || !colors.SequenceEqual(candidate.Colors))
                continue;
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, candidate.Handle);
            return;
        }
        // Create leaves its new framebuffer bound, so this path needs no bind.
        known.Add(([.. colors], depth, Create(colors, depth)));
    }

    public void Forget(RenderTexture target)
    {
        // Runs backwards so that RemoveAt shifts only entries already checked.
        for (var i = known.Count - 1; i >= 0; i--)
        {
            if (known[i].Depth != target && Array.IndexOf(known[i].Colors, target) < 0)
                continue;
            gl.DeleteFramebuffer(known[i].Handle);
            known.RemoveAt(i);
        }
    }

    uint Create(ReadOnlySpan<RenderTexture> colors, RenderTexture? depth)
    {
        var handle = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        // With no colours the one slot stays zero, which is GL_NONE, so only depth is written.
        Span<GLEnum> outputs = stackalloc GLEnum[Math.Max(1, colors.Length)];
        for (var i = 0; i < colors.Length; i++)
            Attach(outputs[i] = GLEnum.ColorAttachment0 + i, colors[i]);
        if (depth != null)
            Attach(GLEnum.DepthAttachment, depth);
        gl.DrawBuffers(outputs);
        gl.ReadBuffer(outputs[0]);

        return gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) is not GLEnum.FramebufferComplete and var status
            ? throw new InvalidOperationException($"The graphics driver cannot draw into these targets: {status}.")
            : handle;
    }

    void Attach(GLEnum point, RenderTexture target) =>
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, point, TextureTarget.Texture2D, textures.StorageOf(target), 0);
}
