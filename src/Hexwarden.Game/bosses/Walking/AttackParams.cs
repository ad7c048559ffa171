/// <summary>One melee attack of a walking boss.</summary>
public sealed class AttackParams
{
    /// <summary>The name of both its state and its clip.</summary>
    public string animName = "";

    /// <summary>How far the clip carries the boss; measured as the boss starts.</summary>
    public float rootMotionDisp;

    /// <summary>By how much the distance to cover may differ from that for the attack to start without a chase.</summary>
    public float m_AttackAnimDistThreshold = 2;
    public int m_StaminaLoss;
    public bool m_ApplyDeltaCorrection = true;
    public bool m_useThresholdToCalcJumpDist;
    public bool m_ApplyDeltaCorrectionOnlyOnJumpEvent;

    public bool Fits(float distance) => MathF.Abs(distance - rootMotionDisp) < m_AttackAnimDistThreshold;
}
