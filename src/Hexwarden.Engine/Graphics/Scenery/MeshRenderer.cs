namespace Hexwarden.Engine;

/// <summary>Shows a rigid mesh.</summary>
public sealed class MeshRenderer : Renderer
{
    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.Matrix);
}
