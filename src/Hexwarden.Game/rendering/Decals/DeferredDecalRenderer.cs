using System.Runtime.InteropServices;

/// <summary>Paints the visible decals into its camera's geometry buffer before that is lit. High quality only.</summary>
public sealed class DeferredDecalRenderer : Component
{
    const int TiltPass = 0, CopyPass = 1;

    /// <summary>The normals under the decals, with the creatures marked, and the slopes that the decals add to them.</summary>
    static readonly ShaderProperty Under = "_DecalUnder", Tilt = "_DecalTilt";
    static readonly Material DecalBlendMaterial = new(Shader.Named("DecalBlend")) { Name = "DecalBlendMaterial" };

    public Mesh m_CubeMesh = Mesh.Cube;

    readonly CommandBuffer m_Buffer = new("Deferred decals");
    readonly List<Matrix4x4> m_Boxes = [];
    readonly List<Vector4> m_Offsets = [];
    readonly List<Vector4> m_Kinds = [];
    readonly List<(Material Material, PropertyBlock Properties, Range Boxes)> m_Draws = [];

    /// <summary>How many decals the last draw found in view.</summary>
    public int VisibleCount => m_Boxes.Count;

    protected override void OnEnabled() => Require<Camera>().PreDraw += Rebuild;

    protected override void OnDisabled()
    {
        var camera = Require<Camera>();
        camera.PreDraw -= Rebuild;
        camera.RemoveCommandBuffer(CameraEvent.BeforeReflections, m_Buffer);
    }

    void Rebuild(Camera camera)
    {
        camera.RemoveCommandBuffer(CameraEvent.BeforeReflections, m_Buffer);
        m_Buffer.Clear();
        m_Boxes.Clear();
        m_Draws.Clear();
        if (GameSettings.LightingQuality < 3 || SaveManager.Existing?.DrawDecals() == false)
            return;

        Cull(camera.Frustum);
        if (m_Boxes.Count > 0)
            Record();
        camera.AddCommandBuffer(CameraEvent.BeforeReflections, m_Buffer);
    }

    void Cull(Frustum frustum)
    {
        foreach (var (material, set) in DeferredDecalSystem.instance.m_DecalList)
        {
            m_Offsets.Clear();
            m_Kinds.Clear();
            foreach (var decal in set.m_Decals)
            {
                if (!frustum.Intersects(m_CubeMesh.Bounds.Transformed(decal.Transform.Matrix)))
                    continue;
                m_Boxes.Add(decal.Transform.Matrix);
                m_Offsets.Add(decal.m_Offset);
                m_Kinds.Add(new Vector4(decal.m_Kind == Decal.Kind.NormalsOnly ? 0 : 1, decal.m_Kind == Decal.Kind.DiffuseOnly ? 0 : 1, 0, 0));
            }
            set.m_Mat.SetVectors("matProperties", CollectionsMarshal.AsSpan(m_Offsets));
            set.m_Mat.SetVectors("decalKind", CollectionsMarshal.AsSpan(m_Kinds));
            m_Draws.Add((material, set.m_Mat, (m_Boxes.Count - m_Offsets.Count)..m_Boxes.Count));
        }
    }

    // The decals paint the geometry buffer itself: painted into targets of their own and blended in afterwards, they
    // held 40 bytes a pixel, against these two targets' 12. Copying and tilting cover only the decals' boxes, since
    // over the whole screen they would cost more than lighting it; the copy also clears the slopes, which only those
    // boxes read.
    void Record()
    {
        var boxes = CollectionsMarshal.AsSpan(m_Boxes);
        m_Buffer.AddTemporary(Under, 1, TextureFormat.Rgb10A2, TextureFilter.Point);
        m_Buffer.AddTemporary(Tilt, 1, RenderTexture.Hdr, TextureFilter.Point);

        m_Buffer.SetTargets(Under, Tilt);
        m_Buffer.Draw(m_CubeMesh, DecalBlendMaterial, CopyPass, boxes);

        m_Buffer.SetTargets(CameraTextures.Albedo, CameraTextures.Specular, Tilt, CameraTextures.Light);
        foreach (var (material, properties, range) in m_Draws)
            m_Buffer.Draw(m_CubeMesh, material, 0, boxes[range], properties);

        m_Buffer.SetTargets(CameraTextures.Normals);
        m_Buffer.Draw(m_CubeMesh, DecalBlendMaterial, TiltPass, boxes);
    }
}
