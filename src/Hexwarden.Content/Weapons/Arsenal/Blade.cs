/*
 * Defines a melee weapon with two looks: Define gives the item a skin property, and AddItem lists
 * the skins that the built model can wear.
 */
using Gunframe;
using Gunframe.Equipment;
using Gunframe.Items;

namespace Hexwarden.Content;

/// <summary>A short sword for the proving ground, in plain steel or in bronze.</summary>
public sealed class Blade() : MeleeDesign("Blade")
{
    public static readonly Blade Design = new()
    {
        Description = "Quick and quiet.",
        Model = () => WeaponModels.Blade,
        Crosshair = Crosshair.Dot,
        DrawSound = HandlingSounds.BladeDraw,
        Damage = 55,
        Reach = 2,
        SwingTime = 0.5f,
        Wound = DamageType.Cut,
        Swish = HandlingSounds.BladeSwing,
    };

    public override ItemInfo Define()
    {
        var item = base.Define();
        // Replaces the whole property list that the base class left. The skin starts at 0, and
        // Steel stands first in the list of skins.
        item.m_Properties = [ItemKinds.Skin.StartingAt(0)];
        return item;
    }

    protected override EquipmentItem AddItem(SceneObject root, WeaponModel model, ViewModel view, Transform aim)
    {
        // The base class builds the working weapon first; the skins are then added to its model
        // settings.
        var blade = base.AddItem(root, model, view, aim);
        var (mesh, steel) = (view.Renderer.Mesh!, view.Renderer.Materials);
        // Both skins share one mesh. Bronze gets new materials made from the steel ones, so its
        // tint does not colour the steel.
        blade.EModel.m_FPModelSettings.Skins =
        [
            new("Steel", mesh, steel),
            new("Bronze", mesh, Array.ConvertAll(steel, material => new Material(material) { Color = Color.Hex(0xFFC080) })),
        ];
        return blade;
    }

    /// <summary>
    /// Does not call the base method, so this handler is the only thing here that receives the two
    /// sets of clips.
    /// </summary>
    protected override void AddClips(EquipmentItem item, AnimationOverrideClips own, AnimationOverrideClips arms) =>
        item.Object.Add(new EquipmentAnimationHandler { m_EquipmentClips = own, m_FPArmsClips = arms });
}
