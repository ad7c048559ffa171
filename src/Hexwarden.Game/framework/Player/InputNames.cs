namespace Gunframe;

/// <summary>The axes and buttons that the player reads. Keys and on-screen controls are bound to these names.</summary>
public static class InputNames
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string LookX = "Mouse X";
    public const string LookY = "Mouse Y";
    public const string Scroll = "Scroll";

    public const string Jump = "Jump";
    public const string Sprint = "Sprint";
    public const string Fire = "Fire";
    public const string Grenade = "Fire2";
    public const string Zoom = "Zoom";
    public const string AlternateUse = "AlternateUse";
    public const string Reload = "ReloadEquipment";
    public const string FireMode = "ChangeUseMode";
    public const string Heal = "Heal";
    public const string Interact = "Interact";
}
