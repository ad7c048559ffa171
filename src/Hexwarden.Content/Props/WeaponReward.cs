/*
 * Assembles the reward as one root holding the trigger, sound source and beacon, with a turntable
 * child that SimpleRotation spins. Display puts a stand for each gun on that turntable, and the
 * WeaponUnlocker receives them with the weapon configs and clips.
 */
using Gunframe;

namespace Hexwarden.Content;

/// <summary>The weapon that a round ends with, turning over a pedestal.</summary>
public static class WeaponReward
{
    const float Height = 1.35f, Enlarged = 2.4f;

    public static WeaponUnlocker Add()
    {
        var root = new SceneObject("Weapon reward") { Layer = Layers.Pickup };
        // A 2.6 m cube centred at 1.35 m, so its underside hangs 5 cm above the root.
        root.Add(new BoxCollider { Center = new(0, Height, 0), Size = new(2.6f), IsTrigger = true });
        root.Add(new SoundSource { SpatialBlend = 1, MinDistance = 8 });

        var turntable = root.AddChild("Turntable", new(0, Height, 0));
        root.Add(new SimpleRotation { m_GOToRotate = turntable, m_RotationAxis = Vector3.Up, m_Speed = 60 });
        return root.Add(new WeaponUnlocker
        {
            m_Configs = Armoury.Weapons,
            m_Weapons = [.. Armoury.Guns.Select(gun => Display(gun, turntable))],
            m_VFX = [Beacon.Add(root, Palette.Cyan.Color)],
            m_StartClip = PickupSounds.Weapon,
            m_LoopClip = PickupSounds.HumLoop,
        });
    }

    static SceneObject Display(GunDesign gun, SceneObject turntable)
    {
        // Every stand shares the turntable's origin, so the guns occupy the same place.
        var stand = turntable.AddChild(gun.Name, default, new(-12, 90, 0));
        stand.Adopt(gun.Model().BuildWorld());
        // Scaling the stand enlarges the adopted gun with it and leaves the turntable and trigger
        // at their own size.
        stand.Transform.LocalScale = new(Enlarged);
        return stand;
    }
}
