/*
 * Builds the demon's animation clips from keyed poses and from layers that adjust the pose at a
 * given time. Trunk sets the body's lean, twist and crouch, hand targets are added to it, and
 * Ready, Crouch and Airborne name the combinations that several clips share. Clips that keep their
 * feet down add Stand as a layer, while the jumps and the death set the feet in each key, because
 * there they leave their places. Layers that repeat in a looping clip must finish whole cycles
 * within its length, or the loop will jump.
 */
namespace Hexwarden.Content;

/// <summary>The demon's clips, under the names that its brain asks for.</summary>
static class DemonMoves
{
    /// <summary>
    /// Where the hocks stand, one foot behind the other. The height 0.38 is the "Foot" bone's rest
    /// height, which keeps the sole on the floor.
    /// </summary>
    static readonly Vector3 RightHock = new(0.27f, 0.38f, -0.24f), LeftHock = new(-0.25f, 0.38f, 0.02f);

    /// <summary>
    /// A property, not a stored field: pose methods change the pose they are called on, so each use
    /// runs the chain again and one clip's changes can't leak into another.
    /// </summary>
    static Pose Ready => Trunk(lean: 24).Hold("R", new(0.52f, 1.1f, 0.36f)).Hold("L", new(-0.5f, 1.12f, 0.44f));

    static Pose Crouch => Trunk(lean: 52, sink: 0.4f).HoldBoth(new(0.5f, 0.55f, 0.45f));

    /// <summary>
    /// Both feet are planted in mid-air, at 0.7 and 0.6, so a Stand layer after this pose would
    /// drag them back to the floor.
    /// </summary>
    static Pose Airborne => Trunk(lean: 22, jaw: 30).HoldBoth(new(0.85f, 1.85f, -0.05f)).Plant("R", new(0.22f, 0.7f, 0.05f), 30).Plant("L", new(-0.22f, 0.6f, -0.35f), 55);

    public static IEnumerable<ClipBuilder> All() => [Idle(), Run(), Turn(), Shout(), Throw(), Claw(), JumpStart(), JumpEnd(), Death()];

    /// <summary>
    /// In 2 s the breathing makes two cycles and the head and tail one each, so the loop closes.
    /// Stand follows the hips' movement because the thighs hang from the hips and would otherwise
    /// carry the feet along.
    /// </summary>
    static ClipBuilder Idle() => Clip("Sit_Idle_2", 2, loops: true).Key(0, Ready)
        .Layer((pose, time) => pose.Shift("Hips", new(0, float.SinPi(time * 2) * 0.015f, 0)).Turn("Chest", float.SinPi(time * 2) * 3).Turn("Head", 0, float.SinPi(time) * 16))
        .Layer(Stand).Layer(Wag(2));

    static ClipBuilder Run()
    {
        // The clip's length and the tail's period both come from this gait, so changing Period
        // keeps the loop whole. The hands swing in opposition: when Swing gives 1, the right is at
        // z = -0.2 and the left at 0.7.
        var gait = new Gait(Speed: 5.4f, Period: 0.6f, Stance: 0.3f, Lift: 0.3f) { Bounce = 0.05f, Twist = 10 };
        return Clip("Run", gait.Period, loops: true).Key(0, Trunk(lean: 42, sink: 0.14f, jaw: 22)).Layer(gait.OnTwoLegs(new(0.17f, 0.38f, -0.14f)))
            .Layer((pose, time) => pose.Hold("R", new(0.5f, 1.1f, 0.25f - gait.Swing(time) * 0.45f)).Hold("L", new(-0.5f, 1.1f, 0.25f + gait.Swing(time) * 0.45f)).Turn("Head", 0, gait.Swing(time) * -10))
            .Layer(Wag(gait.Period));
    }

    /// <summary>Marks time while the brain turns the body.</summary>
    static ClipBuilder Turn() => Clip("Sit_Rotation_Left", 0.6f, loops: true).Key(0, Ready).Layer((pose, time) =>
    {
        // One full wave in 0.6 s. At 0.15 s it is 1 and the right hock is 0.13 up; at 0.45 s it is
        // -1 and the left one is. Max holds the other foot on the floor meanwhile.
        var step = float.SinPi(time / 0.3f);
        pose.Turn("Chest", 0, -12, step * 3).Stand(RightHock + Vector3.Up * MathF.Max(step, 0) * 0.13f, LeftHock + Vector3.Up * MathF.Max(-step, 0) * 0.13f);
    }).Layer(Wag(0.6f));

    /// <summary>
    /// The head's tremor is multiplied by a half wave over the 2 s, which is 0 at both ends and
    /// full at 1 s, so it fades in and out of Ready.
    /// </summary>
    static ClipBuilder Shout() => Clip("Sit_Shout", 2).Key(0, Ready)
        .Key(0.35f, Trunk(lean: 46, sink: 0.24f, jaw: 2).HoldBoth(new(0.14f, 1.1f, 0.55f)))
        .Key(0.7f, Trunk(lean: -16, sink: 0.04f, jaw: 42).HoldBoth(new(0.86f, 1.95f, 0.1f)).Turn("Head", -24), Ease.Overshoot)
        .Key(1.55f, Trunk(lean: 18, sink: 0.15f, jaw: 46).HoldBoth(new(0.85f, 1.5f, 0.15f)))
        .Key(2, Ready)
        .Layer((pose, time) => pose.Turn("Head", 0, 0, float.SinPi(time * 9) * 6 * float.SinPi(time / 2))).Layer(Stand).Layer(Wag(1));

    /// <summary>The fire leaves the hand at 0.6 s, high and ahead of the body.</summary>
    static ClipBuilder Throw() => Clip("Throw", 1).Key(0, Ready)
        .Key(0.42f, Trunk(lean: -8, twist: 58).Hold("R", new(0.55f, 2.15f, -0.55f)).Hold("L", new(-0.15f, 1.75f, 0.75f)))
        .Key(0.6f, Trunk(lean: 24, twist: -20, jaw: 36).Hold("R", new(0.25f, 2, 0.85f)).Hold("L", new(-0.6f, 1.25f, -0.1f)), Ease.In)
        .Key(0.75f, Trunk(lean: 46, twist: -42, sink: 0.2f).Hold("R", new(-0.2f, 0.95f, 0.85f)).Hold("L", new(-0.55f, 1.3f, -0.3f)), Ease.Out)
        .Key(1, Ready).Layer(Stand).Layer(Wag(1));

    /// <summary>The blow lands as the loop comes round.</summary>
    static ClipBuilder Claw() => Clip("Sit_Attack_2", 1, loops: true)
        .Key(0, Trunk(lean: 38, twist: -20, sink: 0.18f, jaw: 40).Hold("R", new(0.05f, 1.4f, 1.15f)).Hold("L", new(-0.6f, 1.2f, 0)), Ease.In)
        .Key(0.15f, Trunk(lean: 44, twist: -48, sink: 0.2f).Hold("R", new(-0.4f, 0.95f, 0.8f)).Hold("L", new(-0.55f, 1.25f, -0.3f)), Ease.Out)
        .Key(0.45f, Ready)
        .Key(0.85f, Trunk(lean: 0, twist: 52, jaw: 30).Hold("R", new(0.75f, 2.15f, -0.3f)).Hold("L", new(-0.2f, 1.55f, 0.65f))).Layer(Stand).Layer(Wag(1));

    /// <summary>
    /// Stand is set in the two grounded keys instead of as a layer, so the feet are free to rise
    /// into Airborne. JumpEnd opens with that same pose, so the two clips meet.
    /// </summary>
    static ClipBuilder JumpStart() => Clip("JumpStart", 0.6f).Key(0, Ready.Stand(RightHock, LeftHock)).Key(0.12f, Crouch.Stand(RightHock, LeftHock), Ease.Out).Key(0.35f, Airborne, Ease.Out);

    static ClipBuilder JumpEnd() => Clip("JumpEnd", 0.4f).Key(0, Airborne).Key(0.3f, Crouch.Stand(RightHock, LeftHock));

    /// <summary>
    /// Falls in stages: thrown back, on to the knees, then face down. The last key starts from the
    /// rest pose and lowers the hips by 1, from 1.2 to 0.2, while pitching them 88 degrees.
    /// </summary>
    static ClipBuilder Death() => Clip("Sit_Dead_1", 1.6f).Key(0, Ready.Stand(RightHock, LeftHock))
        .Key(0.35f, Trunk(lean: -28, jaw: 46).HoldBoth(new(0.75f, 2, 0)).Turn("Head", -40).Stand(RightHock, LeftHock), Ease.Out)
        .Key(0.85f, Kneeling(Trunk(lean: 14, sink: 0.66f, jaw: 30).HoldBoth(new(0.45f, 0.4f, 0.2f)).Turn("Head", 30), -0.3f), Ease.In)
        .Key(1.3f, Kneeling(DemonModel.Skeleton.Rest().Shift("Hips", new(0, -1, 0.35f)).Turn("Hips", 88).Turn("Head", -10, 60).Turn("Jaw", 25).Turn("Tail", -65)
            .Hold("R", new(0.6f, 0.08f, 1.35f), Vector3.Right).Hold("L", new(-0.55f, 0.08f, 0.35f), Vector3.Left), -0.52f), Ease.In);

    /// <summary>
    /// Drops the hocks from 0.38 to 0.12 and pitches the feet by 100 degrees, so the lower legs lie
    /// along the floor.
    /// </summary>
    static Pose Kneeling(Pose pose, float z) => pose.Plant("R", new(0.28f, 0.12f, z), 100).Plant("L", new(-0.25f, 0.12f, z), 100);

    /// <summary>
    /// Spreads the bend over three nested bones, whose turns add up: lean 24 gives 8.4, 7.2 and 9.6
    /// degrees. The head is oriented on its own, here to 6 + 2.4 = 8.4 degrees, so that the face
    /// stays up. The hips move back by 0.002 per degree to balance the lean. Set hands and feet
    /// after this, since they depend on where the trunk is.
    /// </summary>
    static Pose Trunk(float lean, float twist = 0, float sink = 0.08f, float jaw = 10) => DemonModel.Skeleton.Rest().Shift("Hips", new(0, -sink, -lean * 0.002f))
        .Turn("Hips", lean * 0.35f, twist * 0.3f).Turn("Spine", lean * 0.3f, twist * 0.3f).Turn("Chest", lean * 0.4f, twist * 0.4f)
        .Orient("Head", Rotation.Euler(6 + lean * 0.1f, twist * 0.15f, 0)).Turn("Jaw", jaw);

    static void Stand(Pose pose, float time) => pose.Stand(RightHock, LeftHock);

    static Action<Pose, float> Wag(float period) => (pose, time) =>
    {
        // Each joint trails the one before it by 0.15 of the period, 0.3 s when the period is 2,
        // which sends a wave down the tail. In a loop the clip's length must be a whole number of
        // periods.
        foreach (var (joint, bone) in ((string[])["Tail", "TailMiddle", "TailEnd"]).Index())
            pose.Turn(bone, 0, float.SinPi(2 * time / period - joint * 0.3f) * 18);
    };

    static ClipBuilder Clip(string name, float seconds, bool loops = false) => new(DemonModel.Skeleton, name, seconds) { Loops = loops };
}
