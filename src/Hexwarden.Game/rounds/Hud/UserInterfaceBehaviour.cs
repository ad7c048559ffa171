using Gunframe.Items;

namespace Gunframe.UserInterface;

/// <summary>A widget of the HUD. It subscribes to the player when its <see cref="UIManager"/> attaches it.</summary>
public class UserInterfaceBehaviour : Component
{
    UIManager? m_UIManager;

    public UIManager? UIManager => m_UIManager = m_UIManager.OrNull() ?? GetInChildren<UIManager>() ?? GetInParents<UIManager>();
    public Player? Player => UIManager?.Player;
    public Inventory? PlayerStorage => Player?.Inventory;

    public virtual void OnAttachment() { }

    /// <summary>Runs once every widget has been attached.</summary>
    public virtual void OnPostAttachment() { }
}
