/// <summary>One type of ammunition. Shared for the life of the game; the profile manager saves its run-time fields.</summary>
public sealed class AmmoConfig
{
    /// <summary>The ammunition's name in the item database.</summary>
    public string Name = "";

    /// <summary>What the player starts a scene with; -1 stands for <see cref="m_StartCount"/>. Saved.</summary>
    public int m_Count = -1;

    public int m_MaxCount;

    /// <summary>Capacity on top of <see cref="m_MaxCount"/>, from the skills. Saved.</summary>
    public int m_UpgradeCount;

    public int m_StartCount;
}
