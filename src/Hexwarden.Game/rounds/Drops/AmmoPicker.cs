using Gunframe;

/// <summary>Takes whatever pickups lie near the player.</summary>
public sealed class AmmoPicker : Component
{
    /// <summary>The share by which each point of the skill widens the reach.</summary>
    const float ReachPerPoint = 0.02f;

    public float m_Radius = 5;
    public LayerMask m_LayerMask;

    readonly List<Collider> m_Near = [];
    Humanoid? m_Humanoid;

    protected override void OnStarted() => m_Humanoid = Get<Humanoid>();

    protected override void OnUpdate()
    {
        if (m_Humanoid is not { Health.Val: > 0 })
            return;

        var radius = m_Radius * (1 + ReachPerPoint * SaveManager.Instance.saveData.m_Skills.m_AmmoPickupRadius);
        Physics.OverlapSphere(Transform.Position, radius, m_Near, m_LayerMask);
        foreach (var collider in m_Near)
        {
            collider.Get<Pickup>()?.TryPickUp(m_Humanoid, 0);
            collider.Get<BoonPickup>()?.TryPickUp(m_Humanoid);
        }
    }
}
