/// <summary>The scene's bullet holes, scorches and stains: a bounded ring of decals for each kind.</summary>
public sealed class SurfaceMarks : Singleton<SurfaceMarks>
{
    readonly Dictionary<SurfaceMark, Queue<Decal>> m_Rings = [];

    // Not the simulation's source: how a stain lies must not change how the fight goes.
    readonly RandomSource m_Random = new(1);

    public void Leave(SurfaceMark mark, Vector3 point, Vector3 normal)
    {
        if (!m_Rings.TryGetValue(mark, out var ring))
            m_Rings[mark] = ring = new Queue<Decal>(mark.Limit);
        var decal = ring.Count >= mark.Limit ? ring.Dequeue() : Object.AddChild(mark.Name).Add(new Decal { m_Material = mark.Material, m_Kind = Decal.Kind.Both });
        ring.Enqueue(decal);

        var size = mark.Size * m_Random.Range(0.75f, 1.2f);
        decal.m_Offset = new Vector4(m_Random.Range(0, 2), m_Random.Range(0, 2), 1, 1) / 2;
        decal.Transform.SetPose(point, Rotation.Look(normal) * Rotation.Euler(0, 0, m_Random.Range(0f, 360f)));
        decal.Transform.LocalScale = new Vector3(size, size, mark.Depth);
    }
}
