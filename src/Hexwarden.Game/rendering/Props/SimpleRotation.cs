/// <summary>Keeps an object turning about its own axes.</summary>
public sealed class SimpleRotation : Component
{
    public SceneObject? m_GOToRotate;
    public Vector3 m_RotationAxis = Vector3.UnitZ;

    /// <summary>Degrees per second.</summary>
    public float m_Speed = 5;

    protected override void OnUpdate() => m_GOToRotate.OrNull()?.Transform.Rotate(m_RotationAxis * m_Speed * Time.Delta);
}
