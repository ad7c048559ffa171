using Gunframe;

/// <summary>Each time the effect that it is part of appears, leaves a mark on the nearest fixed scenery within reach.</summary>
public sealed class SurfaceMarker : Component
{
    /// <summary>An impact lies on the very surface that it looks for.</summary>
    const float StandOff = 0.1f;

    static readonly LayerMask Scenery = LayerMask.Of(Layers.Default, Layers.Ground, Layers.Buildings);

    public SurfaceMark m_Mark = null!;
    public float m_Reach = 0.3f;

    /// <summary>Where to look, in the world. With none it looks behind itself, since an impact faces away from what was hit.</summary>
    public Vector3[] m_Directions = [];

    bool m_Pending;

    // Not at once: a pool shows its copies for a moment as it makes them.
    protected override void OnEnabled() => m_Pending = true;

    protected override void OnLateUpdate()
    {
        if (!m_Pending)
            return;
        m_Pending = false;

        CastHit? nearest = null;
        foreach (var direction in m_Directions.Length > 0 ? m_Directions : (ReadOnlySpan<Vector3>)[-Transform.Forward])
        {
            if (Physics.Raycast(Transform.Position - direction * StandOff, direction, out var hit, nearest?.Distance ?? m_Reach, Scenery, Triggers.Ignore) && hit.Body == null)
                nearest = hit;
        }
        if (nearest is { } found)
            SurfaceMarks.Instance.Leave(m_Mark, found.Point, found.Normal);
    }
}
