/*
 * Builds the bosses' animation clips by keying whole-body poses at times taken from the move, then
 * layering motion computed from the time over them. A pose starts in Trunk, which bends the
 * resting skeleton; Wield then places the weapon and Hold the left hand, so the trunk has to be
 * bent before the arms reach for their points. Footwork, added last where it is used, sets the
 * feet against the ground that the move covers. Commit, Strike and Length must lie far enough
 * apart for the fixed offsets around them to keep the keys in order.
 */
namespace Hexwarden.Content;

/// <summary>Gives the bosses' moves their poses.</summary>
sealed class BossActing(BossFrame frame)
{
    /// <summary>As far as these legs carry the body over a planted foot.</summary>
    const float Stride = 1.6f;

    /// <summary>
    /// Passed in place of Wield's own elbow direction, which points down and back and would not
    /// suit a weapon held overhead.
    /// </summary>
    static readonly Vector3 ElbowUp = new(0.8f, 0.2f, 0.5f);

    /// <summary>
    /// The stance is staggered, the right foot back and the left forward. An ankle at (0.5, 0.22,
    /// -0.05) puts the right foot at (0.64, 0.22, -0.35) and the left at (-0.64, 0.22, 0.27).
    /// </summary>
    Vector3 Ankle => frame.Skeleton.RestPosition("Foot.R");
    Vector3 RightFoot => Ankle + new Vector3(0.14f, 0, -0.3f);
    Vector3 LeftFoot => new(-Ankle.X - 0.14f, Ankle.Y, Ankle.Z + 0.32f);

    /// <summary>
    /// These poses are built anew at each reading, because Turn and Shift change the pose they are
    /// called on. A cached one would carry the extra turn that ComeDown gives Raised, or the sag
    /// that Leap gives Landed, into other clips.
    /// </summary>
    Pose Ready => Wield(Trunk(lean: 12, twist: 8), new(Wide(0.3f), 1.4f, 1.9f), new(-0.1f, -0.1f, 1)).Hold("L", new(-Wide(0.42f), 1.8f, 0.75f));

    Pose Raised => Wield(Trunk(lean: -16, twist: 25, sink: 0.1f, jaw: 24), new(0.8f, 4.55f, -1.7f), new(-0.1f, 0.2f, -1), ElbowUp).Hold("L", new(-0.8f, 2.9f, 1.3f));

    Pose Falling => Wield(Trunk(lean: 14, sink: 0.15f, jaw: 36), new(0.5f, 4.9f, 2), new(0, 0.8f, 0.6f), Vector3.Right).Hold("L", new(-Wide(0.7f), 2.3f, 0.6f));

    /// <summary>
    /// The point comes from BossMove.Reach and not from Wide, so the blow falls on the same spot in
    /// front of a broad boss and a narrow one.
    /// </summary>
    Pose Landed => Wield(Trunk(lean: 48, twist: -22, sink: 0.5f, jaw: 34), new(0, 0.55f, BossMove.Reach + 0.15f), new(-0.3f, -0.42f, 0.86f)).Hold("L", new(-Wide(0.7f), 1.9f, -0.4f));

    public ClipBuilder Idle(BossMove move) => Clip(move).Key(0, Ready).Layer((pose, time) =>
    {
        // One whole sine wave fits the clip, so the end meets the start when it loops. The head's
        // cosine runs a quarter wave ahead, which turns it furthest while the breath is at zero.
        var breath = float.SinPi(2 * time / move.Length);
        pose.Shift("Hips", new(0, breath * 0.035f, 0)).Turn("Chest", breath * -3).Turn("Head", breath * 2, float.CosPi(2 * time / move.Length) * 7).Turn("Jaw", breath * 6).TurnPair("Arm", breath * 2, 0, breath * 2);
        Flap(pose, breath * 5);
    }).Layer(Footwork(move));

    public ClipBuilder Run(BossMove move)
    {
        // The third argument is the stride over the ground covered in one clip: at speed 4 and
        // length 1 it is 1.6 / 4 = 0.4.
        var gait = new Gait(move.Speed, move.Length, Stride / (move.Speed * move.Length), Lift: 0.5f) { Bounce = 0.07f, Twist = 9, Roll = 4 };
        return Clip(move).Key(0, Trunk(lean: 26, sink: 0.27f, jaw: 18)).Layer(gait.OnTwoLegs(Ankle)).Layer((pose, time) =>
        {
            var swing = gait.Swing(time, lag: 0.06f);
            Wield(pose, new(Wide(0.45f), 1.7f - swing * 0.35f, 2 - swing * 0.5f), new(0, 0.1f - swing * 0.2f, 1))
                .Hold("L", new(-Wide(0.4f), 1.85f + swing * 0.2f, 0.7f + swing * 0.7f)).Turn("Head", 0, swing * -9);
            Flap(pose, gait.Swing(time * 2) * 10);
        });
    }

    /// <summary>The foot on the inside of the turn goes first, and each stays put while it is down.</summary>
    public ClipBuilder Turn(BossMove move) => Clip(move).Key(0, Ready).Layer((pose, time) =>
    {
        // Spin must be set on a turning move. Its value at the end is the whole turn, and its sign
        // picks the foot that leads.
        var (share, degrees) = (time / move.Length, move.Spin!(move.Length));
        pose.Turn("Chest", 0, degrees * 0.2f * float.SinPi(share)).Turn("Head", 0, degrees * 0.3f * float.SinPi(share));
        foreach (var (side, foot) in Feet)
        {
            // Reads as (side == "R") == (degrees > 0). The leading foot steps from share 0 to
            // 0.55, the other from 0.45 to 1.
            var step = Step(share, leads: side == "R" == degrees > 0, lag: 0.45f);
            // Takes the body's own turning back out of the foot. In a turn of 90 degrees, a foot
            // that has not lifted by share 0.45 is set at -40.5 degrees; at share 1 both are back
            // at 0.
            pose.Plant(side, Rotation.Euler(0, degrees * (step - share), 0) * foot + Vector3.Up * (0.25f * float.SinPi(step)));
        }
    });

    /// <summary>
    /// The jaw goes from shut to wide across Commit. Length must exceed Commit + 0.8 to keep the
    /// keys in order. The head's shake is scaled by half a sine wave, so it is nothing at either
    /// end of the clip.
    /// </summary>
    public ClipBuilder Roar(BossMove move) => Clip(move).Key(0, Ready)
        .Key(move.Commit - 0.1f, Wield(Trunk(lean: 38, sink: 0.42f, jaw: 0), new(0.3f, 0.9f, 2.2f), new(-0.4f, -0.3f, 1)).Hold("L", new(-0.5f, 1.7f, 1.1f)))
        .Key(move.Commit + 0.3f, Spread(Trunk(lean: -22, sink: 0.08f, jaw: 46).Turn("Head", -26), height: 3.6f), Ease.Overshoot)
        .Key(move.Length - 0.5f, Spread(Trunk(lean: 12, sink: 0.3f, jaw: 48), height: 2.7f))
        .Key(move.Length, Ready)
        .Layer((pose, time) => pose.Turn("Head", 0, 0, float.SinPi(time * 10) * 6 * float.SinPi(time / move.Length))).Layer(Footwork(move));

    public ClipBuilder Falter(BossMove move) => Clip(move).Key(0, Ready)
        .Key(0.18f, Spread(Trunk(lean: -26, twist: 22, jaw: 36).Turn("Head", -24, 20), height: 2.5f), Ease.Out)
        .Key(0.55f, Pose.Blend(Ready, Landed, 0.35f))
        .Key(move.Length, Ready).Layer(Footwork(move));

    public ClipBuilder Smash(BossMove move) => ComeDown(Clip(move).Key(0, Ready).Key(move.Commit, Raised), move)
        .Key(move.Length, Pose.Blend(Landed, Ready, 0.25f)).Layer(Footwork(move));

    /// <summary>
    /// The twist unwinds from 68 through 20 and -25 to -58 while the weapon travels from right to
    /// left, crossing the middle at Strike. The clip ends in the follow-through, not in Ready.
    /// </summary>
    public ClipBuilder Swing(BossMove move) => Clip(move).Key(0, Ready)
        .Key(move.Commit, DrawnBack(55))
        .Key(move.Strike - 0.26f, DrawnBack(68))
        .Key(move.Strike - 0.1f, Wield(Trunk(lean: 26, twist: 20, sink: 0.32f, jaw: 36), new(2.8f, 1.6f, 1), new(0.9f, -0.25f, 0.3f)).Hold("L", new(-Wide(0.4f), 2.1f, 1)), Ease.In)
        .Key(move.Strike, Wield(Trunk(lean: 38, twist: -25, sink: 0.42f, jaw: 36), new(0, 1.15f, BossMove.Reach + 0.2f), new(-0.4f, -0.25f, 0.9f)).Hold("L", new(-Wide(0.7f), 2, -0.2f)), Ease.Linear)
        .Key(move.Length, Wield(Trunk(lean: 34, twist: -58, sink: 0.38f), new(-1.9f, 1.3f, 1.8f), new(-1, -0.15f, 0.1f), Vector3.Forward).Hold("L", new(-1.1f, 2, -1.1f)), Ease.Out)
        .Layer(Footwork(move));

    public ClipBuilder Whirl(BossMove move, int turns)
    {
        var flungOut = Wield(Trunk(lean: 8, sink: 0.36f, jaw: 36), new(Wide(2.35f), 1.35f, 0.5f), new(1, -0.45f, 0.15f)).Hold("L", new(-Wide(1.4f), 2.2f, -0.1f));
        return Clip(move).Key(0, Ready).Key(move.Commit, DrawnBack(65)).Key(move.Commit + 0.25f, flungOut).Key(move.Strike, flungOut).Key(move.Length, Ready).Layer((pose, time) =>
        {
            var share = Maths.InverseLerp(move.Commit, move.Strike, time);
            // The mean of an even turn and an eased one. At share 1 it equals turns, a whole
            // number, so the hips face ahead again when the pose goes back to Ready.
            var turned = turns * (share + Ease.Smooth.Apply(share)) / 2;
            // Lifts one foot in each half turn: at 0.25 turned the right is 0.3 up, at 0.75 the
            // left. The hips are turned after the feet are set, because the legs hang from them
            // and must go round too.
            var hop = float.SinPi(2 * turned) * 0.3f;
            pose.Stand(RightFoot + Vector3.Up * MathF.Max(hop, 0), LeftFoot + Vector3.Up * MathF.Max(-hop, 0))
                .Orient("Hips", Rotation.Euler(0, -360 * turned, 0) * pose.RotationOf("Hips"));
        });
    }

    public ClipBuilder Leap(BossMove move)
    {
        var crouch = Wield(Trunk(lean: 42, twist: 25, sink: 0.7f), new(Wide(1.3f), 1.2f, -1.2f), new(0.6f, -0.1f, -0.8f)).Hold("L", new(-Wide(0.2f), 1, 1.3f));
        // ComeDown adds its first key at Strike - 0.28, so Strike must come later than Commit +
        // 0.68. The keys do not raise the hips for the jump; the layer just tucks the legs, most
        // at mid-flight.
        return ComeDown(Clip(move).Key(0, Ready).Key(move.Commit - 0.08f, crouch).Key(move.Commit + 0.4f, Raised), move)
            .Key(move.Strike + 0.12f, Landed.Shift("Hips", new(0, -0.14f, 0)), Ease.Out).Key(move.Strike + 0.35f, Landed).Key(move.Length, Ready).Layer((pose, time) =>
            {
                var tuck = float.SinPi(Maths.InverseLerp(move.Commit, move.Strike, time));
                pose.Plant("R", RightFoot + new Vector3(0, 0.55f, -0.5f) * tuck, 50 * tuck).Plant("L", LeftFoot + new Vector3(0, 0.7f, 0.15f) * tuck, 20 * tuck);
            });
    }

    /// <summary>Overarm, with the left hand.</summary>
    public ClipBuilder Throw(BossMove move)
    {
        // The weapon hand moves against the throw: a twist of -48 puts its point at a depth of
        // 2.46, and a twist of 38 draws it back to 0.74.
        Pose Throwing(float lean, float twist, Vector3 hand) => Wield(Trunk(lean, twist, jaw: 30), new(Wide(0.8f), 1.5f, 1.5f - twist * 0.02f), new(0.3f, -0.2f, 1)).Hold("L", hand);
        return Clip(move).Key(0, Ready)
            .Key(move.Commit, Throwing(-10, -48, new(-Wide(0.4f), 3.9f, -1.3f)))
            .Key(move.Strike, Throwing(20, 22, new(-0.5f, 3.5f, 2)), Ease.In)
            .Key(move.Strike + 0.2f, Throwing(36, 38, new(0.2f, 1.8f, 1.8f)), Ease.Out)
            .Key(move.Length, Ready).Layer(Footwork(move));
    }

    /// <summary>Levels the weapon arm, and is kicked back by the shot.</summary>
    public ClipBuilder Shoot(BossMove move)
    {
        // A rise of 0.9 is the recoil: the weapon's point goes from height 2.35 to 3.25 and back
        // from depth 2.6 to 2.06.
        Pose Aiming(float lean, float rise) => Wield(Trunk(lean, twist: -22, sink: 0.25f, jaw: 28), new(0.6f, 2.35f + rise, 2.6f - rise * 0.6f), Vector3.Forward).Hold("L", new(-Wide(0.6f), 2, -0.2f));
        return Clip(move).Key(0, Ready).Key(move.Commit, Aiming(6, 0)).Key(move.Strike, Aiming(10, 0)).Key(move.Strike + 0.12f, Aiming(-10, 0.9f), Ease.Out)
            .Key(move.Length, Ready).Layer(Footwork(move));
    }

    public ClipBuilder Death(BossMove move) => Clip(move).Key(0, Ready)
        .Key(move.Commit, Spread(Trunk(lean: -28, twist: -14, jaw: 48).Turn("Head", -38), height: 3.2f), Ease.Out)
        .Key(move.Strike, Wield(Trunk(lean: 26, twist: 10, sink: 0.75f, jaw: 30).Turn("Head", 30), new(Wide(1), 0.5f, 1.6f), new(0.4f, -0.3f, 1)).Hold("L", new(-Wide(0.5f), 1, 0.8f)), Ease.In)
        .Layer(Footwork(move));

    (string Side, Vector3 Place)[] Feet => [("R", RightFoot), ("L", LeftFoot)];

    /// <summary>How far through its step a foot is. The other foot does not lift until the lag has passed.</summary>
    static float Step(float share, bool leads, float lag) => Ease.Smooth.Apply(leads ? Maths.InverseLerp(0, 1 - lag, share) : Maths.InverseLerp(lag, 1, share));

    /// <summary>Keeps the feet on the ground that the move travels over: two steps for a short way, a bound for a long one.</summary>
    Action<Pose, float> Footwork(BossMove move) => (pose, time) =>
    {
        // The distance is signed and counts forward travel alone. Without Travel it is 0, and the
        // feet are simply planted where they stand.
        var distance = move.Travel?.Invoke(move.Length).Z ?? 0;
        var share = distance == 0 ? 0 : move.Travel!(time).Z / distance;
        // The lag shrinks as the way grows, so that both feet leave the ground nearly together:
        // 0.4 for a distance of 1, 0.1375 for 4. A distance of 0 divides to infinity, and the
        // minimum still gives 0.4.
        var lag = MathF.Min(0.4f, 0.55f / MathF.Abs(distance));
        // Begins above a distance of 1.5 and is full at 3.5; backward moves get none.
        var bound = Maths.Clamp01(distance / 2 - 0.75f) * 0.35f;
        pose.Shift("Hips", Vector3.Up * (bound * float.SinPi(share)));
        foreach (var (side, foot) in Feet)
        {
            // The left foot, which stands in front, leads a forward move, and the right leads a
            // backward one.
            var step = Step(share, leads: side == "L" == distance > 0, lag);
            pose.Plant(side, foot + new Vector3(0, (0.25f + bound) * float.SinPi(step), distance * (step - share)));
        }
    };

    /// <summary>Holds the weapon high until the last moment, so that the blow is quick and its warning long.</summary>
    ClipBuilder ComeDown(ClipBuilder clip, BossMove move) =>
        clip.Key(move.Strike - 0.28f, Raised.Turn("Chest", -7)).Key(move.Strike - 0.11f, Falling, Ease.In).Key(move.Strike, Landed, Ease.Linear);

    Pose DrawnBack(float twist) => Wield(Trunk(lean: 10, twist, sink: 0.28f, jaw: 22), new(2, 2.7f, -2.2f), new(0.3f, 0.25f, -1), Vector3.Down).Hold("L", new(-0.1f, 2.5f, 1.6f));

    Pose Spread(Pose pose, float height) => Wield(pose, new(Wide(2), height + 0.9f, 0.6f), new(0.5f, 0.8f, 0.3f), Vector3.Down).Hold("L", new(-Wide(1.25f), height, 0.25f), Vector3.Down);

    /// <summary>Puts the striking part of the weapon on a point. A gripped weapon also lies along the direction.</summary>
    Pose Wield(Pose pose, Vector3 point, Vector3 direction, Vector3? elbow = null) => frame.WeaponIsLimb
        ? pose.Reach("Arm.R", "Forearm.R", "Weapon", point, elbow ?? new(0.6f, -0.5f, -0.6f))
        : pose.Hold("R", point - direction.Normalized * frame.WeaponLength, elbow).Point("Hand.R", "Weapon", point);

    /// <summary>The back bent and turned, with the face kept on the player. Wings open with the jaw.</summary>
    Pose Trunk(float lean, float twist = 0, float sink = 0.16f, float jaw = 8)
    {
        // The shares below add up to 1.05 of the lean and all of the twist. The head is oriented
        // outright instead of turned, so it does not inherit the bend of the back.
        lean += frame.Stoop;
        var pose = frame.Skeleton.Rest().Shift("Hips", new(0, -sink, -lean * 0.005f))
            .Turn("Hips", lean * 0.35f, twist * 0.3f).Turn("Spine", lean * 0.3f, twist * 0.3f).Turn("Chest", lean * 0.4f, twist * 0.4f)
            .Orient("Head", Rotation.Euler(10 + lean * 0.1f, twist * 0.15f, 0)).Turn("Jaw", jaw * 0.8f);
        return frame.IsFiend ? pose.TurnPair("Wing", 0, 42 - jaw * 0.9f, jaw * 0.35f - 8) : pose;
    }

    void Flap(Pose pose, float degrees)
    {
        if (frame.IsFiend)
            pose.TurnPair("Wing", 0, -degrees, degrees);
    }

    float Wide(float beyondShoulder) => frame.Shoulder + beyondShoulder;

    ClipBuilder Clip(BossMove move) => move.Clip(frame.Skeleton);
}
