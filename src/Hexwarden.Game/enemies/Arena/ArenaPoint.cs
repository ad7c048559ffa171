/// <summary>Marks a place in one of the scene's arenas.</summary>
public abstract class ArenaPoint : Component
{
    public int m_ArenaID;
}

/// <summary>Where the player starts, facing the way the point does, and returns to after a fall.</summary>
public sealed class PlayerStartPoint : ArenaPoint;

public sealed class RoundAnnouncerPoint : ArenaPoint;

/// <summary>Where a round's weapon reward appears.</summary>
public sealed class WeaponUnlockerPoint : ArenaPoint;
