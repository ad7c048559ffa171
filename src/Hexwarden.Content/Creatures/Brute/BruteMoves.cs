/*
 * Builds the brute's nine clips as key poses over time, with layers, root motion and named events
 * on top. Trunk poses the body, Hold and HoldBoth place the hands, and Standing or the Stand layer
 * fixes the feet where they should not move; Clip ties each clip to the brute's skeleton. Event
 * names are taken with nameof from the behaviour class, so a handler renamed there alone stops the
 * build instead of leaving a dead event.
 */
using Brain = HellBruteBossBehaviour;

namespace Hexwarden.Content;

/// <summary>The Hell brute's clips, with the events and the root motion that its brain runs on.</summary>
static class BruteMoves
{
    const float TakeOff = 0.55f, Landing = 1.55f;

    static readonly Vector3 RightFoot = new(0.85f, 0.3f, -0.3f), LeftFoot = new(-0.85f, 0.3f, 0.1f), Knuckles = new(1.6f, 0.75f, 1.8f);

    /// <summary>
    /// Built anew on each read, not stored, because pose methods change the pose they are called
    /// on.
    /// </summary>
    static Pose Ready => Trunk(lean: 52).HoldBoth(Knuckles);

    static Pose Crouch => Trunk(lean: 66, sink: 0.85f).HoldBoth(Knuckles with { X = 2 });

    /// <summary>
    /// Idle comes first because Creature.Show poses its copy with the first clip.
    /// </summary>
    public static IEnumerable<ClipBuilder> All() => [Idle(), Run(), Leap(), Turn(), Roar(), BeatChest(), Throw(), Stagger(), Death()];

    static ClipBuilder Idle() => Clip("Idle", 1.6f, loops: true).Key(0, Ready).Key(0.8f, Trunk(lean: 48, sink: 0.38f, jaw: 20).HoldBoth(Knuckles)).Layer(Stand);

    /// <summary>A bounding gallop: both hands, then both feet.</summary>
    static ClipBuilder Run()
    {
        // Feet run near phase 0 and hands near 0.5, half a cycle later. Foot offsets and root
        // motion both come from this gait, 21 × 0.5 = 10.5 units a cycle, so they change together.
        // The footstep times are literals that fit a period of 0.5.
        var gait = new Gait(Speed: 21, Period: 0.5f, Stance: 0.2f, Lift: 0.8f);
        return Clip("Run", gait.Period, loops: true).Key(0, Trunk(lean: 66, sink: 0.45f, jaw: 24)).Layer((pose, time) =>
            {
                pose.Shift("Hips", new(0, gait.Swing(time, 0.35f) * 0.22f, 0)).Turn("Hips", gait.Swing(time, 0.6f) * 8);
                foreach (var (side, sign) in (ReadOnlySpan<(string, float)>)[("R", 1), ("L", -1)])
                {
                    pose.Plant(side, new Vector3(sign * 0.7f, 0.3f, -0.1f) + gait.Foot(time, sign * 0.05f).Offset)
                        .Hold(side, Knuckles with { X = sign * 1.45f } + gait.Foot(time, 0.5f + sign * 0.06f).Offset);
                }
            })
            .Travel(time => Vector3.Forward * gait.Speed * time).Event(0.02f, nameof(Brain.FootStep)).Event(0.27f, nameof(Brain.FootStep));
    }

    /// <summary>
    /// Has no Stand layer, since the feet leave the ground. flown goes from 0 at 0.55 to 1 at 1.55,
    /// giving a height of 22 × 0.5 × 0.5 = 5.5 halfway and 12 units forward at the end; clamping
    /// holds the root still before and after.
    /// </summary>
    static ClipBuilder Leap() => Clip("JumpAttack", 2).Key(0, Standing(Ready)).Key(0.45f, Standing(Crouch))
        .Key(0.85f, Trunk(lean: 15, sink: 0, jaw: 40).HoldBoth(new(1.7f, 6.2f, 0.3f)).Stand(new(0.8f, 0.8f, -0.9f), new(-0.8f, 1.1f, 0.3f)), Ease.Out)
        .Key(Landing, Standing(Crouch), Ease.In).Key(2, Standing(Ready))
        .Travel(time => Maths.Clamp01((time - TakeOff) / (Landing - TakeOff)) is var flown ? new(0, 22 * flown * (1 - flown), 12 * flown) : default)
        .Event(TakeOff, nameof(Brain.JumpStart)).Event(Landing, nameof(Brain.JumpEnd));

    /// <summary>
    /// The right foot steps in the first half and the left in the second: at 0.2 seconds the sine
    /// is 1 and the right foot is 0.4 up, while Max keeps the left one down.
    /// </summary>
    static ClipBuilder Turn() => Clip("Rotate90", 0.8f).Key(0, Crouch).Key(0.8f, Ready)
        .Layer((pose, time) => pose.Stand(RightFoot + Vector3.Up * MathF.Max(0, float.SinPi(time / 0.4f)) * 0.4f, LeftFoot + Vector3.Up * MathF.Max(0, -float.SinPi(time / 0.4f)) * 0.4f))
        .Spin(time => -90 * Ease.Smooth.Apply(time / 0.8f)).Event(0.75f, nameof(Brain.RotateComplete));

    static ClipBuilder Roar() => Clip("Taunt", 2.4f).Key(0, Ready)
        .Key(0.55f, Trunk(lean: -10, sink: 0.1f, jaw: 45).HoldBoth(new(3.2f, 5.2f, 0.4f)).Turn("Head", -22), Ease.Overshoot)
        .Key(1.8f, Trunk(lean: 16, jaw: 48).HoldBoth(new(3.3f, 3.6f, 0.6f))).Key(2.4f, Ready).Layer(Stand).Event(0.3f, nameof(Brain.RoarSound));

    static ClipBuilder BeatChest()
    {
        var clip = Clip("Taunt2", 1.5f).Key(0, Ready);
        for (var beat = 0; beat < 6; beat++)
        {
            var (near, far, sign) = beat % 2 == 0 ? ("R", "L", 1) : ("L", "R", -1);
            // Beats fall at 0.35, 0.52 and so on to 1.2. An eighth would fall at 1.54, after the
            // closing key at 1.5.
            clip.Key(0.35f + beat * 0.17f, Trunk(lean: 0, twist: sign * -8, sink: 0.15f, jaw: 42).Hold(near, new(sign * 0.5f, 3.5f, 1.1f)).Hold(far, new(sign * -2, 3.7f, 1.7f)));
        }
        return clip.Key(1.5f, Ready).Layer(Stand).Event(0.3f, nameof(Brain.DoTaunt)).Event(1.4f, nameof(Brain.TauntComplete));
    }

    /// <summary>
    /// ShootFireBall is timed to the key at 0.95, where the right arm has come forward; move them
    /// together.
    /// </summary>
    static ClipBuilder Throw() => Clip("Swiping", 1.5f).Key(0, Ready)
        .Key(0.75f, Trunk(lean: -4, twist: 55).Hold("R", new(1.9f, 5.6f, -1.9f)).Hold("L", new(-0.6f, 3.9f, 2.6f)))
        .Key(0.95f, Trunk(lean: 26, twist: -20, jaw: 40).Hold("R", new(0.9f, 5.3f, 2.8f)).Hold("L", new(-2.2f, 2.2f, 0)), Ease.In)
        .Key(1.15f, Trunk(lean: 52, twist: -36).Hold("R", new(-0.3f, 1.6f, 3)).Hold("L", new(-2.2f, 2, -0.4f)), Ease.Out)
        .Key(1.5f, Ready).Layer(Stand).Event(0.3f, nameof(Brain.SpawnFireBall)).Event(0.95f, nameof(Brain.ShootFireBall));

    static ClipBuilder Stagger() => Clip("Get_hit", 1).Key(0, Ready)
        .Key(0.25f, Trunk(lean: -12, twist: -25, jaw: 40).Hold("R", new(0.2f, 4.7f, 1.2f)).Hold("L", new(-2.8f, 3, -0.6f)), Ease.Out)
        .Key(1, Ready).Layer(Stand).Event(0.1f, nameof(Brain.RoarSound)).Event(0.9f, nameof(Brain.GetHitComplete));

    /// <summary>
    /// Has no Stand layer, as that would pull the fallen body's feet back to their standing spots.
    /// </summary>
    static ClipBuilder Death() => Clip("Death_Shooting", 2).Key(0, Standing(Ready))
        .Key(0.6f, Standing(Trunk(lean: -24, jaw: 50).HoldBoth(new(2.8f, 5.4f, 0)).Turn("Head", -35)), Ease.Out)
        .Key(1.5f, BruteModel.Skeleton.Rest().Shift("Hips", new(0, -1.5f, 1)).Turn("Hips", 84).Turn("Head", -40, 40).Turn("Jaw", 30)
            .Hold("R", new(2.4f, 0.4f, 4.6f), Vector3.Right).Hold("L", new(-2.6f, 0.4f, 1.4f), Vector3.Left)
            .Plant("R", new(0.9f, 0.35f, -0.6f), 100).Plant("L", new(-0.9f, 0.35f, -0.6f), 100), Ease.In)
        .Event(0.35f, nameof(Brain.DoTaunt));

    /// <summary>
    /// A lean of 52 turns the hips by 39 and the chest by 20.8, and moves the hips back by 0.26
    /// against the tilt. The head is given its own orientation with 15% of the twist, so it does
    /// not pitch with the lean.
    /// </summary>
    static Pose Trunk(float lean, float twist = 0, float sink = 0.3f, float jaw = 8) => BruteModel.Skeleton.Rest().Shift("Hips", new(0, -sink, -lean * 0.005f))
        .Turn("Hips", lean * 0.75f, twist * 0.4f).Turn("Chest", lean * 0.4f, twist * 0.6f).Orient("Head", Rotation.Euler(0, twist * 0.15f, 0)).Turn("Jaw", jaw);

    static Pose Standing(Pose pose) => pose.Stand(RightFoot, LeftFoot);

    /// <summary>
    /// Has the shape Layer takes; the result can be dropped because the pose itself is changed.
    /// </summary>
    static void Stand(Pose pose, float time) => Standing(pose);

    static ClipBuilder Clip(string name, float seconds, bool loops = false) => new(BruteModel.Skeleton, name, seconds) { Loops = loops };
}
