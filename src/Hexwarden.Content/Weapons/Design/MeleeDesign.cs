/*
 * Builds a melee weapon whose two swings mirror each other and are used in sequence.
 * HeldDesign.AddTo calls AddItem, which puts the settings from Swings into the component before
 * AddTo fills in the general handling.
 */
using Gunframe;
using Gunframe.Equipment;
using Gunframe.Surfaces;

namespace Hexwarden.Content;

/// <summary>Something that is swung, forehand and backhand by turns.</summary>
public class MeleeDesign(string name) : HeldDesign(name)
{
    /// <summary>
    /// The share of a swing that passes before the hit is cast: a swing of 0.6 seconds casts at
    /// 0.21.
    /// </summary>
    const float LandsAt = 0.35f;

    public required float Damage { get; init; }
    public required float Reach { get; init; }
    /// <summary>
    /// Has to be above zero, because the clip's length is divided by it. It is also the cooldown,
    /// so a shorter time both plays the clip faster and lets the next swing start sooner.
    /// </summary>
    public required float SwingTime { get; init; }
    public required DamageType Wound { get; init; }
    public required SoundClip[] Swish { get; init; }

    protected override EquipmentItem AddItem(SceneObject root, WeaponModel model, ViewModel view, Transform aim) =>
        root.Add(new MeleeWeapon { m_GeneralInfo = { EquipmentInfo = new MeleeWeaponInfo { MeleeSettings = Swings(model.Times) } } });

    protected MeleeWeaponInfo.MeleeSettingsInfo Swings(WeaponTimes clips) => new()
    {
        HitMask = Gun.SolidLayers | LayerMask.Of(Layers.Default),
        MaxHitDistance = Reach,
        DamageType = Wound,
        ImpactEffect = Wound == DamageType.Cut ? SurfaceEffects.Slash : SurfaceEffects.HardFootstep,
        CanContinuouslyAttack = true,
        SwingSelection = ItemSelection.Method.Sequence,
        ResetSwingsIfNotUsed = true,
        Swings = [Swing(clips, index: 0, side: -1), Swing(clips, index: 1, side: 1)],
    };

    /// <summary>
    /// The side flips the camera's Y and Z forces, so the view follows the blow; the downward or
    /// upward X part stays the same both ways.
    /// </summary>
    MeleeWeaponInfo.SwingData Swing(WeaponTimes clips, int index, float side) => new()
    {
        AnimationIndex = index,
        AnimationSpeed = clips.Swing / SwingTime,
        Cooldown = SwingTime,
        CastDelay = LandsAt * SwingTime,
        HitDamage = Damage,
        SwingAudio = Cue.Sound(0.05f, Swish),
        SwingCamForces = new() { m_RotForce = new(0.2f, 0.6f * side, -0.5f * side) },
        HitCamForces = new() { m_RotForce = new(-0.5f, -0.4f * side, 0) },
    };
}
