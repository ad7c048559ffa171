/*
 * Sets up fists as a melee weapon: Design holds the reach, harm and pace, and AddItem puts them
 * into an Unarmed component.
 */
using Gunframe;
using Gunframe.Equipment;

namespace Hexwarden.Content;

/// <summary>What is held when an empty holster slot is chosen.</summary>
public sealed class BareHands() : MeleeDesign("Bare Hands")
{
    public static readonly BareHands Design = new()
    {
        Model = () => WeaponModels.BareHands,
        Crosshair = Crosshair.Dot,
        Damage = 20,
        Reach = 1.5f,
        SwingTime = 0.42f,
        Wound = DamageType.Hit,
        Swish = HandlingSounds.Throw,
    };

    /// <summary>
    /// The root must already hang under its parent, because the search for the right wrist starts
    /// there.
    /// </summary>
    protected override EquipmentItem AddItem(SceneObject root, WeaponModel model, ViewModel view, Transform aim)
    {
        // The right fist leads, knuckles turned in.
        root.Add(new WeaponHandOffset { m_Hand = root.Transform.Parent!.FindDeep($"{HandRig.Wrist}.R"), m_EulerOffset = new(0, 0, 8) });

        // UnarmedSettings is filled in place, not replaced, so what is not named here keeps its
        // default.
        var info = new UnarmedInfo { MeleeSettings = Swings(model.Times), UnarmedSettings = { ShowArmsAudio = Cue.Sound(0, PlayerSounds.Rustle) } };
        return root.Add(new Unarmed { m_GeneralInfo = { EquipmentInfo = info } });
    }
}
