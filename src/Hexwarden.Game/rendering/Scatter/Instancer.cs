using System.Runtime.InteropServices;

/// <summary>Draws many copies of one mesh: rubble, weeds, bones. A collider on its object, if any, says when they are in view.</summary>
public sealed class Instancer : Component
{
    const int MediumDetail = 300;

    public Mesh? meshToDraw;

    /// <summary>One for each sub-mesh.</summary>
    public List<Material>? material;

    /// <summary>Where each copy stands. The lower qualities draw only the first ones, so shuffle them.</summary>
    public List<Matrix4x4>? matTest;

    public bool UseLODs;
    public bool castsShadows = true;

    Collider? m_Collider;

    public int CopiesDrawn => (int)((matTest?.Count ?? 0) * (UseLODs ? ShareAt(Graphics.Quality.ShaderDetail) : 1));

    protected override void OnStarted() => m_Collider = Get<Collider>();

    protected override void OnLateUpdate()
    {
        if (!Graphics.IsAvailable || matTest == null || material == null || meshToDraw == null)
            return;
        if (m_Collider.IsAlive() && Camera.Main?.Frustum.Intersects(m_Collider!.Bounds) == false)
            return;

        var copies = CollectionsMarshal.AsSpan(matTest)[..CopiesDrawn];
        for (var subMesh = 0; subMesh < Math.Min(meshToDraw.SubMeshCount, material.Count); subMesh++)
            Graphics.SubmitInstanced(meshToDraw, material[subMesh], copies, Object.Layer, null, subMesh, castsShadows);
    }

    static float ShareAt(int detail) => detail >= QualityLevel.m_iShaderHighLOD ? 1 : detail >= MediumDetail ? 0.75f : 0.45f;
}
