/*
 * Makes the clips for one frame. Poses start from the skeleton's rest, mostly through Trunk, which
 * bends the back; Hold and Plant then place hands and feet. Clip strings keyed poses together, and
 * layers add movement on top in the order they are chained, so Stand comes last to put the feet
 * back after the hips have moved. Every place passes through At, which has no offset and so scales
 * shifts as well as positions.
 */
namespace Hexwarden.Content;

/// <summary>The zombies' clips. Places are given on the walker's frame, and fitted to the frame at hand.</summary>
sealed class ZombieMoves(ZombieFrame frame)
{
    /// <summary>A frame short of the attack, so that the clip has stopped when the next swing asks for it again.</summary>
    const float SwingSeconds = 35 / 30f;

    /// <summary>
    /// A property rather than a stored pose, because Planted changes the pose it is given and each
    /// key needs one of its own.
    /// </summary>
    Pose Slouch => Trunk(lean: 26).Hold("R", At(0.3f, 0.78f, 0.3f)).Hold("L", At(-0.3f, 0.74f, 0.2f)).Turn("Head", 0, 0, 9);

    Pose Crouch => Trunk(lean: 50, sink: 0.36f).HoldBoth(At(0.42f, 0.42f, 0.45f));

    Pose Airborne => Trunk(lean: 15, jaw: 30).HoldBoth(At(0.62f, 1.65f, 0.3f)).Plant("R", At(0.17f, 0.5f, 0.2f), 30).Plant("L", At(-0.17f, 0.3f, -0.25f), 50);

    /// <summary>
    /// The sway has a period of 2.4 s and the breath 1.2 s, so both come round whole at the end of
    /// the 2.4 s loop. Change the clip's length and these divisors together, or the loop will jump.
    /// </summary>
    public ClipBuilder Idle() => Clip("Idle", 2.4f, loops: true).Key(0, Slouch).Layer((pose, time) =>
    {
        float sway = float.SinPi(time / 1.2f), breath = float.SinPi(time / 0.6f);
        pose.Shift("Hips", new(sway * 0.03f, breath * 0.008f, 0)).Turn("Chest", breath * 3, sway * 6, sway * -3)
            .Turn("Head", 0, float.CosPi(time / 1.2f) * 14, sway * 6).Turn("Jaw", breath * 7).TurnPair("Arm", breath * -3);
    }).Layer(Stand);

    /// <summary>One arm gropes ahead; the other hangs.</summary>
    public ClipBuilder Walk(float speed) => Stride("Walk", new(speed, 0.8f, 0.55f, 0.11f) { Roll = 5 }, Trunk(lean: 24, sink: 0.12f), (pose, swing, late) => pose
        .Hold("R", At(0.24f, 1.2f + late * 0.04f, 0.74f - swing * 0.05f)).Hold("L", At(-0.33f, 0.72f, 0.2f + late * 0.22f)).Turn("Hand.R", 25).Turn("Head", 0, 0, 12 + late * 6));

    public ClipBuilder Shamble(float speed) => Stride("Run", new(speed, 0.7f, 0.38f, 0.2f) { Roll = 5, Bounce = 0.035f }, Trunk(lean: 30, sink: 0.12f, jaw: 24), (pose, swing, late) => pose
        .Hold("R", At(0.33f, 1.24f + late * 0.09f, 0.8f - swing * 0.1f)).Hold("L", At(-0.36f, 1.05f - late * 0.1f, 0.68f + swing * 0.14f))
        .TurnPair("Hand", 20).Turn("Head", 0, -swing * 6, 8 + late * 7));

    /// <summary>
    /// The hands move against each other: at a swing of 1 the right is at z -0.22 and the left at z
    /// 0.78, before scaling.
    /// </summary>
    public ClipBuilder Sprint(float speed) => Stride("Run", new(speed, 16 / 30f, 0.28f, 0.38f) { Twist = 11, Bounce = 0.04f }, Trunk(lean: 34, sink: 0.13f, jaw: 30), (pose, swing, _) => pose
        .Hold("R", At(0.42f, 1.02f - swing * 0.1f, 0.28f - swing * 0.5f)).Hold("L", At(-0.42f, 1.02f + swing * 0.1f, 0.28f + swing * 0.5f)).Turn("Head", 0, -swing * 11));

    public ClipBuilder Lumber(float speed) => Stride("Run", new(speed, 0.8f, 0.51f, 0.17f) { Roll = 6, Twist = 10, Bounce = 0.03f }, Trunk(lean: 28, sink: 0.14f, jaw: 20), (pose, _, late) => pose
        .Hold("R", At(0.44f, 0.88f - late * 0.05f, 0.28f - late * 0.25f)).Hold("L", At(-0.44f, 0.88f + late * 0.05f, 0.28f + late * 0.25f)));

    /// <summary>
    /// The twist goes from 50 to -18 to -48 while the right hand crosses from x 0.66 to -0.32, so
    /// body and arm sweep the same way.
    /// </summary>
    public ClipBuilder Swipe() => Swing("Swipe",
        windUp: Trunk(lean: 2, twist: 50, jaw: 28).Hold("R", At(0.66f, 1.72f, -0.25f)).Hold("L", At(-0.15f, 1.25f, 0.55f)),
        strike: Trunk(lean: 30, twist: -18, sink: 0.1f, lunge: 0.14f, jaw: 38).Hold("R", At(0.1f, 1.3f, 0.98f)).Hold("L", At(-0.5f, 0.95f, 0)),
        follow: Trunk(lean: 38, twist: -48, sink: 0.14f, lunge: 0.14f).Hold("R", At(-0.32f, 0.98f, 0.8f), Vector3.Forward).Hold("L", At(-0.45f, 1, -0.25f)));

    public ClipBuilder Smash() => Swing("Smash",
        windUp: Trunk(lean: -14, sink: 0.02f, jaw: 34).HoldBoth(At(0.25f, 2.08f, -0.1f)),
        strike: Trunk(lean: 28, sink: 0.1f, lunge: 0.14f, jaw: 38).HoldBoth(At(0.13f, 1.4f, 0.98f)),
        follow: Trunk(lean: 56, sink: 0.2f, lunge: 0.1f).HoldBoth(At(0.14f, 0.66f, 0.8f)));

    /// <summary>
    /// The head shake is multiplied by a half sine over 1.5 s, which is zero at both ends, so the
    /// clip starts and finishes in a still Slouch.
    /// </summary>
    public ClipBuilder Taunt() => Clip("Taunt", 1.5f).Key(0, Slouch)
        .Key(0.25f, Trunk(lean: 44, sink: 0.15f).HoldBoth(At(0.12f, 0.9f, 0.45f)))
        .Key(0.55f, Trunk(lean: -14, jaw: 44).HoldBoth(At(0.72f, 1.5f, 0.05f)).Turn("Head", -25), Ease.Overshoot)
        .Key(1.1f, Trunk(lean: 24, sink: 0.12f, jaw: 44).HoldBoth(At(0.7f, 1.2f, 0.1f)))
        .Key(1.5f, Slouch)
        .Layer((pose, time) => pose.Turn("Head", 0, 0, float.SinPi(time * 11) * 10 * float.SinPi(time / 1.5f))).Layer(Stand);

    /// <summary>
    /// Only the two ground keys are planted. A Stand layer would act on the whole clip and hold the
    /// feet down in Airborne too.
    /// </summary>
    public ClipBuilder JumpStart() => Clip("JumpStart", 26 / 30f).Key(0, Planted(Slouch)).Key(0.16f, Planted(Crouch), Ease.Out).Key(0.45f, Airborne, Ease.Out);

    /// <summary>
    /// Starts from the pose that JumpStart ends in, but the Stand layer has the feet on the ground
    /// from the first frame.
    /// </summary>
    public ClipBuilder JumpEnd() => Clip("JumpEnd", 0.5f).Key(0, Airborne).Key(0.12f, Crouch, Ease.Out).Key(0.5f, Slouch).Layer(Stand);

    /// <summary>
    /// The last key drops the hips by 0.85 from their 0.98 and tips them 88 degrees on to the back.
    /// There is no Stand layer, since it would pull the feet back under the fallen body.
    /// </summary>
    public ClipBuilder Death() => Clip("Death", 0.9f).Key(0, Planted(Slouch))
        .Key(0.15f, Planted(Trunk(lean: -25, lunge: -0.12f, jaw: 40).HoldBoth(At(0.55f, 1.45f, 0.25f)).Turn("Head", -35)), Ease.Out)
        .Key(0.6f, frame.Skeleton.Rest().Shift("Hips", At(0, -0.85f, -0.55f)).Turn("Hips", -88).Turn("Head", 0, 40).Turn("Jaw", 30).TurnPair("Arm", 0, 0, 45)
            .Plant("R", At(0.25f, 0.1f, 0.25f), -60).Plant("L", At(-0.2f, 0.1f, 0.1f), -30), Ease.In);

    /// <summary>
    /// The blow lands between 0.42 and 0.58 s, speeding up as it goes. Key times are in seconds,
    /// not shares of the clip, so they must stay below SwingSeconds.
    /// </summary>
    ClipBuilder Swing(string name, Pose windUp, Pose strike, Pose follow) => Clip(name, SwingSeconds).Key(0, Slouch)
        .Key(0.42f, windUp).Key(0.58f, strike, Ease.In).Key(0.8f, follow, Ease.Out).Key(SwingSeconds, Slouch).Layer(Stand);

    /// <param name="arms">Is given the swing of the legs, and the same a little later.</param>
    ClipBuilder Stride(string name, Gait gait, Pose trunk, Action<Pose, float, float> arms) => Clip(name, gait.Period, loops: true)
        .Key(0, trunk).Layer(gait.OnTwoLegs(At(0.13f, 0.09f, -0.02f))).Layer((pose, time) => arms(pose, gait.Swing(time), gait.Swing(time, lag: 0.12f)));

    /// <summary>The back bent and turned, with the face kept on the prey.</summary>
    Pose Trunk(float lean, float twist = 0, float sink = 0.05f, float lunge = 0, float jaw = 14)
    {
        // Scaled before use, so hips, back and head all follow the stoop: the runner's sprint asks
        // for 34 and gets 47.6. The hips then move back by 0.002 per degree, about 0.095, to keep
        // the weight over the feet.
        lean *= frame.Stoop;
        return frame.Skeleton.Rest().Shift("Hips", At(0, -sink, lunge - lean * 0.002f))
            .Turn("Hips", lean * 0.25f, twist * 0.3f).Turn("Spine", lean * 0.3f, twist * 0.3f).Turn("Chest", lean * 0.55f, twist * 0.4f)
            .Orient("Head", Rotation.Euler(lean * 0.1f, twist * 0.2f, 0)).Turn("Jaw", jaw);
    }

    /// <summary>
    /// A split stance, right foot behind and left ahead; 0.09 is the height of the foot joint in
    /// ZombieFrame.
    /// </summary>
    Pose Planted(Pose pose) => pose.Stand(At(0.17f, 0.09f, -0.14f), At(-0.16f, 0.09f, 0.14f));

    void Stand(Pose pose, float time) => Planted(pose);

    ClipBuilder Clip(string name, float seconds, bool loops = false) => new(frame.Skeleton, name, seconds) { Loops = loops };

    Vector3 At(float x, float y, float z) => frame.At(x, y, z);
}
