/// <summary>Turns a hand bone a little further than its animation does, to fit a grip.</summary>
public sealed class WeaponHandOffset : Component
{
    public Transform? m_Hand;
    public Vector3 m_EulerOffset;

    protected override void OnLateUpdate() => m_Hand?.Rotate(m_EulerOffset);
}
