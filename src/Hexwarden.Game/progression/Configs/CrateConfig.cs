/// <summary>One type of supply crate. Shared for the life of the game; the profile manager saves the stock.</summary>
public sealed class CrateConfig
{
    public string CrateType = "SHELL";
    public int UnlockEnergyCellsRequired = 100;

    /// <summary>Crates in stock. Saved.</summary>
    public int m_AvailableInInventory;

    public string Name = "";
    public string DisplayName = "BULLETS AMMO BOX";
    public string Description = "Pack of 64 Bullets";

    public void TakeOne() => m_AvailableInInventory = Math.Max(0, m_AvailableInInventory - 1);
}
