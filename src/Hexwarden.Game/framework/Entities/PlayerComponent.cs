namespace Gunframe;

/// <summary>A feature of the <see cref="Gunframe.Player"/> on this object or the nearest one above it.</summary>
public abstract class PlayerComponent : EntityComponent
{
    Player? m_Player;

    public Player Player => (m_Player = m_Player.OrNull() ?? GetInParents<Player>())!;
}
