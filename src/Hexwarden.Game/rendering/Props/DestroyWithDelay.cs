/// <summary>Removes its object a while after it starts; by default, at the end of that frame.</summary>
public sealed class DestroyWithDelay : Component
{
    public float m_Delay;

    protected override void OnStarted() => Object.Destroy(m_Delay);
}
