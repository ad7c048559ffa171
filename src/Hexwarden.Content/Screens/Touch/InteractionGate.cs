using Gunframe;

namespace Hexwarden.Content;

/// <summary>Brings the interact button up while the player looks at something that can be used, and lets it fade away after.</summary>
public sealed class InteractionGate : Component
{
    const float FadeSeconds = 0.15f;

    Player? m_Player;

    protected override void OnStarted() => m_Player = GameManager.Instance?.CurrentPlayer;

    // Comes back as the gaze finds it, without a fade from what it showed before play was blocked.
    protected override void OnEnabled() => Refresh(jump: true);

    protected override void OnUpdate() => Refresh(jump: false);

    void Refresh(bool jump)
    {
        m_Player ??= GameManager.Instance?.CurrentPlayer;
        bool offered = m_Player?.RaycastInfo.Val is { IsInteractive: true };
        var group = Require<CanvasGroup>();
        group.BlocksPointer = offered;
        group.Alpha = jump ? (offered ? 1 : 0) : Maths.MoveTowards(group.Alpha, offered ? 1 : 0, Time.Delta / FadeSeconds);
    }
}
