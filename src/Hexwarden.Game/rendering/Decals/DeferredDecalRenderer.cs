using System.Runtime.InteropServices;

/// <summary>Paints the visible decals into its camera's geometry buffer before that is lit. High quality only.</summary>
public sealed class DeferredDecalRenderer : Component
{
    const int BlendPass = 0, CopyPass = 1;

    static readonly ShaderProperty[] Painted = ["_DecalAlbedo", "_DecalSpecular", "_DecalNormal", "_DecalEmissive"];
    static readonly ShaderProperty[] Copied = ["_GBufferAlbedo", "_GBufferSpecular", "_GBufferNormal", "_GBufferEmissive"];
    static readonly TextureFormat[] Formats = [TextureFormat.Rgba8, TextureFormat.Rgba8, TextureFormat.Rgb10A2, RenderTexture.Hdr];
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

    // Copying and blending cover only the decals' boxes: over the whole screen they would cost more than lighting it.
    void Record()
    {
        var boxes = CollectionsMarshal.AsSpan(m_Boxes);
        for (var i = 0; i < Formats.Length; i++)
        {
            m_Buffer.AddTemporary(Painted[i], 1, Formats[i], TextureFilter.Point);
            m_Buffer.AddTemporary(Copied[i], 1, Formats[i], TextureFilter.Point);
        }
        m_Buffer.SetGlobalTexture("_CameraRenderTarget", CameraTextures.Light);

        m_Buffer.SetTargets(Copied);
        m_Buffer.Draw(m_CubeMesh, DecalBlendMaterial, CopyPass, boxes);

        m_Buffer.SetTargets(Painted);
        m_Buffer.ClearColors(Vector4.Zero);
        foreach (var (material, properties, range) in m_Draws)
            m_Buffer.Draw(m_CubeMesh, material, 0, boxes[range], properties);

        m_Buffer.SetTargets(CameraTextures.Albedo, CameraTextures.Specular, CameraTextures.Normals, CameraTextures.Light);
        m_Buffer.Draw(m_CubeMesh, DecalBlendMaterial, BlendPass, boxes);
    }
}
