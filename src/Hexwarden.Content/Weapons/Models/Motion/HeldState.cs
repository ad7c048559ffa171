namespace Hexwarden.Content;

/// <summary>The states of the held items' controllers.</summary>
enum HeldState
{
    Idle, Equip, Unequip, Fire, AimedFire, DryFire, Reload, EmptyReload, StartReload, EndReload,
    Swing, Backswing, Throw, Use, Lowered, Run, InAir,

    /// <summary>The aiming layer's two.</summary>
    Hip, Aimed,
}
