/// <summary>Where bought crates stand: in a row along whichever of its x and z is scaled longer.</summary>
public sealed class CrateDropPoint : Component
{
    public float m_SpawnRadius = 3;

    /// <summary>The row starts a radius before the marker. From three crates on, it ends more than a radius beyond it.</summary>
    public Vector3 PlaceOf(int index, int count)
    {
        var scale = Transform.LocalScale;
        var along = m_SpawnRadius * (2 * index / MathF.Ceiling(MathF.Sqrt(count)) - 1);
        var offset = scale.X > scale.Z ? new Vector3(along * scale.X, 0, 0) : new Vector3(0, 0, along * scale.Z);
        return Transform.Position + (Transform.Rotation * offset).Flat;
    }
}
