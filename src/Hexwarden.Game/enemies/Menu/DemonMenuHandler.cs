/// <summary>Holds the menu's demon on one frame of its roar.</summary>
public sealed class DemonMenuHandler : Component
{
    public string roarAnimName = "roar";

    /// <summary>The share of the clip at which it is held.</summary>
    public float m_Time = 0.5f;

    Animator m_Animator = null!;

    protected override void OnStarted()
    {
        m_Animator = Require<Animator>();

        // Standing still, the clip passes none of its events.
        m_Animator.Speed = 0;
    }

    protected override void OnUpdate() => m_Animator.Play(roarAnimName, 0, m_Time);
}
