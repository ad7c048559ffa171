namespace Gunframe.Surfaces;

/// <summary>Says what the colliders on its object are made of. Without a surface, they show no effects at all.</summary>
public sealed class SurfaceIdentity : Component
{
    public SurfaceInfo? m_Surface;

    public SurfaceInfo? Surface => m_Surface;
}
