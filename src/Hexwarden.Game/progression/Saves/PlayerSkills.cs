using System.Reflection;

/// <summary>The value of every skill, 0 while it is not learnt. Names and order are those of the save file.</summary>
public sealed class PlayerSkills
{
    static readonly FieldInfo[] Fields = typeof(PlayerSkills).GetFields(BindingFlags.Public | BindingFlags.Instance);

    public int m_MaxHealthIncrease;
    public int m_ExtraLives;
    public int m_SustainDamageFromExplosions;
    public int m_SustainDamageFromSecAttacks;
    public int m_Armor;
    public int m_IncreaseDamageFromExplosions;
    public int m_ReduceDamageFromQuills;
    public int m_ReduceDamageFromFireballs;
    public int m_DoubleJump;
    public int m_DoubleJumpWhenHeadShot;
    public int m_HealthRegenSpeed;
    public int m_AmmoPickupRadius;
    public int m_EarmMoreSkillPoints;
    public int m_SustainDamageFromMelee;
    public int m_IncreaseShellAmmoCapacity;
    public int m_IncreaseRocketAmmoCapacity;
    public int m_IncreaseBulletAmmoCapacity;
    public int m_IncreasePlasmaAmmoCapacity;
    public int m_Sprint;
    public int m_PossessGrenade;
    public int m_ReduceGrenadeCoolDownTime;
    public int m_GrenadeDamageRadius;
    public int m_HeadShotAmmoDrop;
    public int m_Dash;
    public int m_EnergyCellsDropMult;
    public int m_ExtraLifeChance;
    public int m_AirControl;
    public int m_HitEnemyProjectile;
    public int m_Accuracy;
    public int m_ChainReaction;
    public int m_DashCoolDown;

    /// <summary>A skill by the name of its field, which is how the skill tree's nodes refer to it.</summary>
    public int this[string fieldName]
    {
        get => (int)Find(fieldName).GetValue(this)!;
        set => Find(fieldName).SetValue(this, value);
    }

    public bool SameAs(PlayerSkills other) => Fields.All(skill => Equals(skill.GetValue(this), skill.GetValue(other)));

    static FieldInfo Find(string fieldName) =>
        Array.Find(Fields, skill => skill.Name == fieldName)
        ?? throw new ArgumentException($"There is no skill named '{fieldName}'.", nameof(fieldName));
}
