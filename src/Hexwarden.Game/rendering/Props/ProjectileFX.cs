/// <summary>A harmless shot: it flies straight on for its lifetime and is gone.</summary>
public sealed class ProjectileFX : Component
{
    public float m_Velocity = 5;
    public float m_LifeTime = 1;

    float m_CurrentTime;

    protected override void OnUpdate()
    {
        m_CurrentTime += Time.Delta;
        if (m_CurrentTime < m_LifeTime)
            Transform.Position += Transform.Forward * (m_Velocity * Time.Delta);
        else
            Object.Destroy();
    }
}
