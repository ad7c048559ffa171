/// <summary>Counts the nodes under it and what they cost in all.</summary>
public sealed class SkillManager : Component
{
    public int m_TotalSkillPointsRequired;
    public int m_TotalSkills;

    protected override void OnCreated()
    {
        foreach (var skill in GetAllInChildren<PlayerSkill>())
        {
            m_TotalSkills++;
            m_TotalSkillPointsRequired += skill.m_SkillPointsRequired;
        }
    }
}
