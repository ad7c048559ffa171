/// <summary>One round of the round table.</summary>
public sealed record GameplayRoundInfo
{
    public const int NoWeapon = -1;

    /// <summary>Its waves in order, each with the overrides that it is played with.</summary>
    public EnemyWave.EnemyInfo[] m_EnemyWaves { get; init; } = [];

    /// <summary>From 1 up, the waves that have a time limit run against the kill timer.</summary>
    public int m_TimeLimitIfAvailable { get; init; }
    public int m_SkillPointsEarned { get; init; }
    public int m_EnergyCellsEarned { get; init; }
    public int m_XPEarned { get; init; }
    public int m_ArenaID { get; init; }
    public int m_WeaponUnlockID { get; init; } = NoWeapon;

    /// <summary>How many props one ammunition drop is made of.</summary>
    public float m_AmmoDropMultiplier { get; init; }
    public float m_AmmoDropProbabilityMultiplier { get; init; }

    /// <summary>Scales both the chance and the size of a health drop.</summary>
    public int m_HealthDropMultiplier { get; init; }

    /// <summary>How many enemies may swing at the player at once.</summary>
    public int m_MeleeToken { get; init; }
    public bool m_HeadShotAllowed { get; init; }
    public int m_ExtraLife { get; init; }

    /// <summary>From 1 up, an advert may come before this round, if its index is odd.</summary>
    public int m_DisplayAd { get; init; }
}
