using Gunframe.Equipment;
using Gunframe.Items;

namespace Gunframe;

/// <summary>An entity that moves about, and holds and uses items.</summary>
public class Humanoid : Entity
{
    /// <summary>The group that the humanoid's own sounds play into.</summary>
    public MixerGroup audioMixerGroup = MixerGroup.Effects;

    public readonly Value<float> MovementSpeedFactor = new(1);
    public readonly Value<Item?> EquippedItem = new();
    public readonly Value<EquipmentItem?> ActiveEquipmentItem = new();
    public readonly Value<bool> Interact = new();

    /// <summary>Arguments: the item (none for bare hands), and whether to change at once.</summary>
    public readonly Attempt<Item?, bool> EquipItem = new();
    public readonly Attempt<Item> SwapItem = new();
    public readonly Attempt<Item> DropItem = new();

    /// <summary>Arguments: whether the button is being held rather than just pressed, and the use mode.</summary>
    public readonly Attempt<bool, int> UseItem = new();
    public readonly Attempt<int> StopUseItem = new();

    public readonly Activity Walk = new();
    public readonly Activity Run = new();
    public readonly Activity Crouch = new();
    public readonly Activity Prone = new();
    public readonly Activity Jump = new();

    /// <summary>Stays active for the whole cool-down, not just the burst of speed.</summary>
    public readonly Activity Dash = new();
    public readonly Activity Aim = new();
    public readonly Activity Reload = new();
    public readonly Activity Healing = new();
    public readonly Activity ThrowGrenade = new();
}
