/// <summary>A grant of the store. There is no payment step: pressing its button is all it takes.</summary>
public sealed class BuyEnergyCells : Component
{
    public readonly EventList<string, string> m_UpgradeEvent = new();
    public int m_EnergyCells = 20;
    public int m_SkillPoints = 20;

    public void AddEnergyCells()
    {
        var profile = SaveManager.Instance;
        var before = profile.GetEnergyCells();
        profile.AddEnergyCells(m_EnergyCells);
        Announce(profile.GetEnergyCells() - (long)before, "ENERGY CELLS");
    }

    public void AddSkillPoints()
    {
        var profile = SaveManager.Instance;
        var before = profile.GetSkillPoints();
        profile.AddSkillPoints(m_SkillPoints);
        Announce(profile.GetSkillPoints() - (long)before, "SKILL POINTS");
    }

    /// <param name="added">What the balance really rose by: it stops at the top of its range, so that can be less than the grant.</param>
    void Announce(long added, string currency)
    {
        // Nothing changed, so there is nothing to write, and no success to tell of.
        if (added == 0)
            m_UpgradeEvent.Invoke("STORE", $"NO MORE {currency} CAN BE HELD.");
        else if (Purchase.Settle())
            m_UpgradeEvent.Invoke("STORE", $"{added} {currency} ADDED SUCCESSFULLY.");
    }
}
