/// <summary>Currencies, vitals and statistics. Names and order are those of the save file.</summary>
public sealed class PlayerProfile
{
    public const int FreshHealth = 100;

    public int energyCells;
    public int skills;
    public int playerHealth = FreshHealth;
    public int armour;
    public int extraLives;
    public int XP;
    public int level;

    /// <summary>Index of the last completed round, -1 for none. It may lie past the end of the round table.</summary>
    public int m_LastPlayedRound = -1;

    public int demonsKilled;
    public int headshots;
    public int airHits;
    public int fragHits;
    public int saveVersion;
}
