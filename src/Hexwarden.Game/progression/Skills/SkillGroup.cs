/// <summary>The nodes under this object, which open once every node of the parent group is learnt.</summary>
public sealed class SkillGroup : Component
{
    public SkillGroup? m_ParentSkillGroup;

    PlayerSkill[] m_Skills => field ??= [.. GetAllInChildren<PlayerSkill>()];

    public bool IsUnlockable() => m_ParentSkillGroup?.AllSkillsLearnt() ?? true;

    public bool AllSkillsLearnt() => Array.TrueForAll(m_Skills, static skill => skill.IsLearnt);
}
