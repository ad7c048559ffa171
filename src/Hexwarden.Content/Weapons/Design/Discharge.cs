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
                    MuzzleFlashRandomScale = new(0.85f, 1.15f),
                    MuzzleFlashRandomRot = new(0, 0, 180),
                    AutoDestroyDelay = 0.6f,
                    TracerTemplate = Tracer,
                },
                CasingEjection = new() { CasingTemplate = Casing, SpawnDelay = CasingDelay, SpawnVelocity = new(1.9f, 1.7f, 0.7f), Spin = 25 },
            },
        });
    }
}
