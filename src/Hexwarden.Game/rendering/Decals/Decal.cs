/// <summary>A box, given by its transform, that paints its material along its z axis onto the scenery within it.</summary>
public sealed class Decal : Component
{
    public enum Kind { DiffuseOnly, NormalsOnly, Both }

    public Kind m_Kind;
    public Material? m_Material;

    /// <summary>Among the decals of a material, a higher priority lies on top.</summary>
    public int m_Priority = 1;

    /// <summary>The corner and size of its picture within the material's textures.</summary>
    public Vector4 m_Offset = new(0, 0, 1, 1);

    /// <summary>The material that it is filed under, which <see cref="m_Material"/> may no longer be.</summary>
    internal Material? RegisteredMaterial { get; set; }

    protected override void OnEnabled() => DeferredDecalSystem.instance.AddDecal(this);

    protected override void OnStarted() => DeferredDecalSystem.instance.AddDecal(this);

    protected override void OnDisabled() => DeferredDecalSystem.instance.RemoveDecal(this);
}
