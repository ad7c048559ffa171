/*
 * Copies both counts from the save to their labels when UpdateUI is called, and raises an event
 * for a count that differs from what its label shows.
 */
using System.Globalization;

/// <summary>The counts of energy cells and skill points. Whoever spends or grants them calls <see cref="UpdateUI"/>.</summary>
public sealed class PlayerUIUpdater : Singleton<PlayerUIUpdater>
{
    public readonly EventList m_OnEnergyCellChangeEvent = new();
    public readonly EventList m_OnSkillPointChangeEvent = new();
    public Text? m_EnergyCells;
    public Text? m_SkillPoints;

    public void UpdateUI()
    {
        Show(m_EnergyCells, SaveManager.Instance.GetEnergyCells(), m_OnEnergyCellChangeEvent);
        Show(m_SkillPoints, SaveManager.Instance.GetSkillPoints(), m_OnSkillPointChangeEvent);
    }

    protected override void OnStarted() => UpdateUI();

    static void Show(Text? label, int count, EventList changed)
    {
        // The label's own text serves as the last known count, so a repeated call raises nothing.
        // A missing label also silences its event.
        if (label is null || label.Value == count.ToString(CultureInfo.InvariantCulture))
            return;
        // Raised before the label is rewritten, so listeners still find the old text.
        changed.Invoke();
        label.Show(count);
    }
}
