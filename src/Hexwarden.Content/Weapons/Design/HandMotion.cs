/*
 * Turns one weight into the settings for how a held item sways, kicks and bobs. For derives a
 * swing factor and a spring from the weight, then fills each movement state through State and each
 * impulse through Kick. HeldDesign.AddTo calls it with the design's Weight while it builds the
 * item.
 */
using Gunframe;
using Gunframe.Equipment;

namespace Hexwarden.Content;

/// <summary>How an item moves in the hands. The heavier it is, the more it lags and the further it swings.</summary>
public static class HandMotion
{
    public static EquipmentPhysicsInfo For(float weight)
    {
        // Weight 0 gives 0.85, 1 gives 1.3 and 0.5 gives 1.075, so at 0.5 a footstep pushes down
        // by 8 * 1.075 = 8.6. The jump kick and the aiming state leave this factor out, so they
        // are the same at any weight.
        float swing = Maths.Lerp(0.85f, 1.3f, weight);
        var loose = new Spring.Data(Maths.Lerp(0.12f, 0.085f, weight), 0.3f);
        var firm = new Spring.Data(0.25f, 0.45f);
        var step = Kick(new Vector3(0, -8, 0) * swing, new Vector3(12, 0, 0) * swing, 4);

        return new()
        {
            Sway = new()
            {
                MaxLookInput = 4,
                AimMultiplier = 0.3f,
                LookPositionSway = new Vector3(-0.06f, 0.05f, 0) * swing,
                LookRotationSway = new Vector3(1.6f, 1.8f, 2.2f) * swing,
                StrafePositionSway = new Vector3(-4, 2, 6) * swing,
                StrafeRotationSway = new Vector3(0, 3, -12) * swing,
                FallSway = new(5, 0, 0),
            },
            Jump = Kick(new(0, -0.5f, 0), new(6, 0, 2), 4),
            FallImpact = Kick(new Vector3(0, -9, 0) * swing, new Vector3(0.14f, 0, 0.04f) * swing, 3),
            WalkStepForce = step,
            CrouchStepForce = step,
            RunStepForce = step,
            IdleState = State(loose, bob: 0, wander: 1),
            WalkState = State(loose, bob: swing, wander: 1, lowered: 5),
            RunState = State(loose, bob: 1.6f * swing, wander: 1, lowered: 18),
            CrouchState = State(loose, bob: 0, wander: 0.7f),
            ProneState = State(loose, bob: 0, wander: 0.4f),
            AimState = State(firm, bob: 0.25f, wander: 0.15f),
        };
    }

    static EquipmentPhysicsInfo.KickModule Kick(Vector3 position, Vector3 rotation, int steps) =>
        new() { PositionForce = new(position, steps), RotationForce = new(rotation, steps) };

    /// <summary>
    /// A bob of zero switches the module off as well as flattening its amplitudes. The lowered
    /// distance is negated into Y, so running drops the item by 18 and walking by 5.
    /// </summary>
    static EquipmentMotionState State(Spring.Data spring, float bob, float wander, float lowered = 0) => new()
    {
        SpringSettings = new(spring, spring),
        Offset = { PositionOffset = new(0, -lowered, 0) },
        Bob = { Enabled = bob > 0, PositionAmplitude = new Vector3(55, 28, 0) * bob, RotationAmplitude = new Vector3(30, 45, 70) * bob },
        Noise = { NoiseSpeed = 0.6f, PosNoiseAmplitude = new Vector3(0.25f, 0.35f, 0) * wander, RotNoiseAmplitude = new Vector3(0.7f, 0.7f, 1) * wander },
    };
}
