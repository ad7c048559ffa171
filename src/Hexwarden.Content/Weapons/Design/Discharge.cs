using Gunframe;
using Gunframe.Equipment;

namespace Hexwarden.Content;

/// <summary>What is seen when a gun goes off.</summary>
public sealed record Discharge(Template Flash)
{
    public Template? Tracer { get; init; }
    public Template? Casing { get; init; }

    /// <summary>Seconds from the shot to the casing, for an action worked by hand.</summary>
    public float CasingDelay { get; init; }

    /// <summary>What falls to the floor when an empty gun is reloaded.</summary>
    public Template? Magazine { get; init; }

    public Color Light { get; init; } = Color.Hex(0xFFB866);
    public float Brightness { get; init; } = 3;

    public ProjectileWeaponVFX AddTo(SceneObject weapon, ViewModel view)
    {
        var lamp = weapon.AddChild("Muzzle Light", new(0.1f, 0.05f, 1));
        lamp.Add(new Light { Kind = LightKind.Point });

        return weapon.Add(new ProjectileWeaponVFX
        {
            m_Muzzle = view.Muzzle,
            m_CasingEjectionPoint = view.CasingPort,

            // Just under the edge of the view, where the hand takes the old one.
            m_MagazineEjectionPoint = weapon.AddChild("Magazine Drop", new(0.05f, -0.26f, 0.5f)).Transform,
            m_LightEffect = lamp.Add(new LightEffect
            {
                m_Color = Light,
                m_Intensity = Brightness,
                m_Range = 5 + Brightness,
                m_FadeOutTime = 0.05f,
                m_Pulse = { Enabled = true, Duration = 0.02f },
            }),
            m_VFXInfo = new()
            {
                ParticleEffects = new()
                {
                    MuzzleFlashTemplate = Flash,
                    MuzzleFlashRandomScale = new(0.6f, 0.85f),
                    MuzzleFlashRandomRot = new(0, 0, 180),
                    AutoDestroyDelay = 0.6f,
                    TracerTemplate = Tracer,
                },
                CasingEjection = new() { CasingTemplate = Casing, SpawnDelay = CasingDelay, SpawnVelocity = new(1.9f, 1.7f, 0.7f), Spin = 25 },
                MagazineEjection = new() { MagazineTemplate = Magazine, SpawnDelay = 0.7f, MagazineAngularVelocity = new(0.02f, 0, 0.01f) },
            },
        });
    }
}
