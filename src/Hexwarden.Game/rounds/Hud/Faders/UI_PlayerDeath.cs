/*
 * Sets a target opacity of 0 on death and 1 on respawn, and moves the canvas group towards it each
 * frame.
 */
namespace Gunframe.UserInterface;

/// <summary>Fades the HUD away while the player is dead.</summary>
public sealed class UI_PlayerDeath : UserInterfaceBehaviour
{
    public CanvasGroup m_CanvasGroup = null!;
    public float m_FadeSpeed = 1;

    /// <summary>
    /// Kept so that OnDestroyed unsubscribes from the same player that OnStarted subscribed to.
    /// </summary>
    Player? m_Watched;
    float m_Target = 1;

    protected override void OnStarted()
    {
        m_Watched = Player;
        m_Watched?.Death.AddListener(OnDeath);
        m_Watched?.Respawn.AddListener(OnRespawn);
    }

    protected override void OnUpdate()
    {
        // Each step covers a share of the remaining distance and so slows down near the target.
        // The threshold ends the work there.
        if (MathF.Abs(m_CanvasGroup.Alpha - m_Target) > 0.001f)
            m_CanvasGroup.Alpha = Maths.Lerp(m_CanvasGroup.Alpha, m_Target, m_FadeSpeed * Time.Delta);
    }

    protected override void OnDestroyed()
    {
        m_Watched?.Death.RemoveListener(OnDeath);
        m_Watched?.Respawn.RemoveListener(OnRespawn);
    }

    void OnDeath() => m_Target = 0;

    void OnRespawn() => m_Target = 1;
}
