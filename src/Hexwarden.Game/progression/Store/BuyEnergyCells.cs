/// <summary>A grant of the store. There is no payment step: pressing its button is all it takes.</summary>
public sealed class BuyEnergyCells : Component
{
    public readonly EventList<string, string> m_UpgradeEvent = new();
    public int m_EnergyCells = 20;
    public int m_SkillPoints = 20;

    public void AddEnergyCells()
    {
        SaveManager.Instance.AddEnergyCells(m_EnergyCells);
        Announce($"{m_EnergyCells} ENERGY CELLS");
    }

    public void AddSkillPoints()
    {
        SaveManager.Instance.AddSkillPoints(m_SkillPoints);
        Announce($"{m_SkillPoints} SKILL POINTS");
    }

    void Announce(string granted)
    {
        if (Purchase.Settle())
            m_UpgradeEvent.Invoke("STORE", $"{granted} ADDED SUCCESSFULLY.");
    }
}
