using Gunframe;
using Gunframe.Equipment;

namespace Hexwarden.Content;

/// <summary>A shot's recoil.</summary>
/// <param name="Shove">Centimetres that the weapon comes back.</param>
/// <param name="Flip">Degrees that its muzzle jumps.</param>
/// <param name="Jolt">Degrees that the view jumps, without moving the aim.</param>
/// <param name="Climb">Degrees a second that the aim rises during sustained fire.</param>
public sealed record Recoil(float Shove, float Flip, float Jolt, float Climb = 0)
{
    public ProjectileWeaponRecoilInfo Build(int rays)
    {
        // Each ray pushes by itself, and each push also moves the spring on by the speed that those before it gave.
        float share = 1 / (rays * (rays + 3) / 2f);
        var snappy = new Spring.Data(0.22f, 0.38f);
        RecoilForce OnWeapon(float shove, float flip) => new()
        {
            m_PosForce = new Vector3(0, 0, -shove) * share,
            m_RotForce = new Vector3(-1, 0.2f, 0.35f) * flip * share,
            JitterForce = new(0, 1, 0.1f),
        };

        return new()
        {
            ViewModelRecoil = new()
            {
                SpringData = new(snappy, snappy),
                ShootForce = OnWeapon(Shove, Flip),
                AimShootForce = OnWeapon(0.6f * Shove, 0.25f * Flip),
                DryFireForce = new() { m_RotForce = new(0.3f, 0, 0) },
                ChangeFireModeForce = new() { m_RotForce = new(0.4f, 0, 2) },
            },
            CameraRecoil = new()
            {
                SpringData = SpringSettings.Default,
                ShootForce = new() { m_RotForce = new Vector3(-Jolt, 0.15f * Jolt, 0.3f * Jolt) * share, Distribution = 2, JitterForce = new(0, 1, 1) },
                ShootShake = new() { RotationAmplitude = new Vector3(0.03f, 0.03f, 0.07f) * Jolt, Duration = 0.16f, Speed = 60 },
                RecoilPattern = Climb > 0 ? [.. Enumerable.Range(0, 24).Select(Drift)] : [],
                RecoilControlDelay = 0.05f,
                RecoilControlSpeedRange = new(7, 10),
            },
        };
    }

    /// <summary>The first shots stay close; then the aim rises and weaves, the same way each time so that it can be learnt.</summary>
    Vector2 Drift(int shot) => new Vector2(-1, 0.4f * MathF.Sin(shot * 0.6f)) * Climb * Math.Min(0.3f + shot / 6f, 1) * (shot < 23 ? 1 : 0.1f);
}
