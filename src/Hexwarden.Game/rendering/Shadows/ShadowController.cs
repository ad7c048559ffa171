/// <summary>Holds the distance out to which moving things cast shadows.</summary>
public sealed class ShadowController : Component
{
    public float m_ShadowDistance = 300;

    protected override void OnStarted() => OnUpdate();

    protected override void OnUpdate() => Graphics.Quality.ShadowDistance = m_ShadowDistance;
}
