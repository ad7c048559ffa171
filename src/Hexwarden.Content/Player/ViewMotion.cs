using Gunframe;

namespace Hexwarden.Content;

/// <summary>
/// How the warden's view moves. It shifts far more than it turns, since a turn moves the crosshair; and it does not sway with
/// the mouse at all.
/// </summary>
static class ViewMotion
{
    static readonly SpringSettings Neck = new(new(0.04f, 0.45f), new(0.04f, 0.45f));

    public static CameraPhysicsPreset Preset() => new()
    {
        IdleState = { SpringSettings = Neck },
        WalkState = Striding(1),
        RunState = Striding(1.4f),
        CrouchState = Lowered(0.6f),
        ProneState = Lowered(1),
        AimState = { Bob = new() { BobSpeed = 1.4f, PositionAmplitude = new(0.3f, 0.6f, 0), RotationAmplitude = new(1, 1, 0) } },
        Sway = { AimMultiplier = 0.3f, StrafeRotationSway = new(0, 0, -1.4f), FallSway = new(-0.6f, 0, 0) },
        Jump = { Enabled = true, PositionForce = new(new(0, -0.6f, 0), 3), RotationForce = new(new(1.2f, 0, 0), 4) },
        FallImpact = { FallImpactRange = new(3, 16), PosForce = new(new(0, -0.11f, 0), 3), RotForce = new(new(1.5f, 0, 0.3f), 4) },
        GetHitForce = new(0.15f, 1.1f, 1),
        CameraShakes =
        {
            ExplosionShake = { PositionAmplitude = new(0.006f, 0.008f, 0), RotationAmplitude = new(0.3f, 0.2f, 0.4f), Duration = 0.7f, Speed = 42 },
        },
    };

    static CameraMotionState Striding(float vigour) => new()
    {
        SpringSettings = Neck,
        Bob = new() { PositionAmplitude = new Vector3(5, -8, 0) * vigour, RotationAmplitude = new Vector3(2, 0, 6) * vigour },
        StepForce = new() { Enabled = true, PositionForce = new(new Vector3(0, -15, 0) * vigour, 3) },
    };

    static CameraMotionState Lowered(float metres)
    {
        var state = Striding(0.6f);

        // An offset is a steady push on the spring, in these units.
        state.Offset = new() { PositionOffset = new(0, -metres * Neck.Position.Stiffness.Y / 0.0001f, 0) };
        return state;
    }
}
