/*
 * Hands the player to the widgets below it and announces presses. AttachToPlayer sets Player
 * before calling any widget, because widgets read it through this object.
 */
namespace Gunframe.UserInterface;

/// <summary>The root of the HUD, which binds its widgets to the player.</summary>
public sealed class UIManager : Component
{
    public readonly Message PointerDown = new();
    public readonly Activity ItemWheel = new();
    public Canvas? m_Canvas;
    public Font? m_MainFont;

    UserInterfaceBehaviour[]? m_UIBehaviours;

    public Player? Player { get; private set; }
    public Font? MainFont => m_MainFont;

    public void AttachToPlayer(Player player)
    {
        m_Canvas?.Object.SetActive(true);
        m_UIBehaviours ??= GetAllInChildren<UserInterfaceBehaviour>(includeInactive: true);
        Player = player;

        // Two passes let a widget's OnPostAttachment rely on what any other did in OnAttachment.
        foreach (var widget in m_UIBehaviours)
            widget.OnAttachment();
        foreach (var widget in m_UIBehaviours)
            widget.OnPostAttachment();
    }

    protected override void OnUpdate()
    {
        // Of the touches, only the last in the list is examined.
        if (Input.WasPressed(Key.MouseLeft) || Input.Touches is [.., { Phase: TouchPhase.Began }])
            PointerDown.Send();
    }
}
