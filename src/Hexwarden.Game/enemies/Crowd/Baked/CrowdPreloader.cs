namespace GpuCrowd;

/// <summary>Imports models as the scene opens, in time for the rehearsal that uploads their meshes and compiles their shaders.</summary>
public sealed class CrowdPreloader : Component
{
    public Template[] m_Prototypes = [];

    protected override void OnStarted() => Array.ForEach(m_Prototypes, AnimationManager.Instance.Preload);
}
