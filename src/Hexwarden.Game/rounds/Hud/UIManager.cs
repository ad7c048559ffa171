namespace Gunframe.UserInterface;

/// <summary>The root of the HUD, which binds its widgets to the player.</summary>
public sealed class UIManager : Component
{
    public readonly Activity ItemWheel = new();

    UserInterfaceBehaviour[]? m_UIBehaviours;

    public Player? Player { get; private set; }

    public void AttachToPlayer(Player player)
    {
        m_UIBehaviours ??= GetAllInChildren<UserInterfaceBehaviour>(includeInactive: true);
        Player = player;

        foreach (var widget in m_UIBehaviours)
            widget.OnAttachment();
        foreach (var widget in m_UIBehaviours)
            widget.OnPostAttachment();
    }
}
