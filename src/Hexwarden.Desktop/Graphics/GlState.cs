/*
 * Sends a draw's render state and clip area to OpenGL, and remembers both so that a repeated value
 * costs no calls. That works only while nothing else changes the same settings on the context.
 * OpenGlDevice also comes through here before it clears, since clears obey the scissor and the
 * depth mask.
 */
using Silk.NET.OpenGL;

namespace Hexwarden.Desktop;

/// <summary>Blending, depth, culling and clipping, changed only when they differ from the last draw's.</summary>
sealed class GlState(GL gl)
{
    /// <summary>With the usual near plane, the world's first millimetre.</summary>
    const double FrontSliver = 0.01;

    /// <summary>
    /// Null until the first Apply, which therefore sends everything.
    /// </summary>
    RenderState? applied;
    Rect? clip;

    public void Apply(RenderState state)
    {
        if (state == applied)
            return;
        applied = state;

        Switch(EnableCap.Blend, state.Blend != BlendMode.Opaque);
        // The result is source times the first factor plus destination times the second. Attenuate
        // with a source alpha of 0.25 adds the source to a quarter of what is there, and keeps the
        // destination's alpha.
        var (source, destination, sourceAlpha, destinationAlpha) = state.Blend switch
        {
            BlendMode.Alpha => (GLEnum.SrcAlpha, GLEnum.OneMinusSrcAlpha, GLEnum.One, GLEnum.OneMinusSrcAlpha),
            BlendMode.Add => (GLEnum.SrcAlpha, GLEnum.One, GLEnum.Zero, GLEnum.One),
            BlendMode.Attenuate => (GLEnum.One, GLEnum.SrcAlpha, GLEnum.Zero, GLEnum.One),
            _ => (GLEnum.One, GLEnum.OneMinusSrcAlpha, GLEnum.One, GLEnum.OneMinusSrcAlpha),
        };
        gl.BlendFuncSeparate(source, destination, sourceAlpha, destinationAlpha);

        Switch(EnableCap.DepthTest, state.Depth != DepthMode.Off);
        gl.DepthMask(state.Depth == DepthMode.Write);
        gl.DepthFunc(state.Depth == DepthMode.Behind ? DepthFunction.Greater : DepthFunction.Lequal);
        // Depths squeezed into 0 to 0.01 win over what was drawn beyond that, while such draws
        // still sort among themselves.
        gl.DepthRange(0, state.InFront ? FrontSliver : 1);

        Switch(EnableCap.CullFace, state.Cull != CullMode.Off);
        gl.CullFace(state.Cull == CullMode.Front ? TriangleFace.Front : TriangleFace.Back);

        // The world is left-handed, so a triangle that faces the eye runs clockwise on the screen.
        gl.FrontFace(state.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    public void Clip(Rect? area)
    {
        if (area == clip)
            return;
        clip = area;
        Switch(EnableCap.ScissorTest, area != null);
        if (area is not { } rect)
            return;

        var limit = new Vector2(short.MaxValue);
        var min = Vector2.Clamp(Vector2.Round(rect.Min), Vector2.Zero, limit);
        // Min (10.4, -5) and Max (50.6, 20) give the corner (10, 0) and the size (41, 20). An
        // inverted area gets size zero, as OpenGL rejects negative sizes.
        var size = Vector2.Clamp(Vector2.Round(rect.Max) - min, Vector2.Zero, limit);
        gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    void Switch(EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
