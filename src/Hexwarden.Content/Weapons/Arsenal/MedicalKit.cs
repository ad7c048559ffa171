/*
 * Defines a healing item that stacks and has no pickup, with its effect timed by Dose.
 */
using Gunframe.Equipment;
using Gunframe.Items;

namespace Hexwarden.Content;

/// <summary>Kept in a pouch of its own, and taken out by the heal key.</summary>
public sealed class MedicalKit() : HeldDesign("Medical Kit")
{
    /// <summary>
    /// Seconds from the start of use until health changes. The sound at 0.7 and the nod at 0.75
    /// lead up to it, so move them together.
    /// </summary>
    const float Dose = 1.1f;

    public static readonly MedicalKit Design = new() { Description = "Closes wounds.", Model = () => WeaponModels.MedicalKit, Crosshair = Crosshair.Dot };

    public override ItemInfo Define()
    {
        // Overrides two things from the base item: up to five share a stack, and the pickup is
        // cleared.
        var item = base.Define();
        (item.m_StackSize, item.m_Pickup) = (5, null);
        return item;
    }

    protected override EquipmentItem AddItem(SceneObject root, WeaponModel model, ViewModel view, Transform aim) => root.Add(new HealingItem
    {
        m_GeneralInfo =
        {
            EquipmentInfo = new HealingItemInfo
            {
                HealingSettings = { UpdateHealthDelay = Dose, HealingAudio = [Cue.Sound(0.7f, PlayerSounds.Heal)], HealingCameraForces = [Cue.Nod(0.75f, 1)] },
            },
        },
    });
}
