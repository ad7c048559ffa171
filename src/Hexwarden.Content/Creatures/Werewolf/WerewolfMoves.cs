/*
 * Builds the werewolf's clips and assembles them into an animation controller. Trunk bends the
 * body and Armed adds the hands, sword and shield, which together give the named poses that the
 * clips key. Breathing, Circling, Step and Attack are patterns that turn poses or directions into
 * whole clips, with events at set times. Controller builds what All lists, blends the four walking
 * clips by velocity and adds the others singly. Stand holds the feet in place wherever a clip
 * doesn't move them itself.
 */
namespace Hexwarden.Content;

/// <summary>The werewolf's clips, under the names and with the events that its brain asks for.</summary>
static class WerewolfMoves
{
    const float StepLength = 1.6f, StepSeconds = 0.7f;

    static readonly Gait Prowl = new(Speed: 2.3f, Period: 0.75f, Stance: 0.45f, Lift: 0.2f);
    /// <summary>
    /// The height is the "Foot" bone's rest height, at which the soles meet the floor.
    /// </summary>
    static readonly Vector3 RightHock = new(0.33f, 0.38f, -0.28f), LeftHock = new(-0.31f, 0.38f, 0.06f);

    /// <summary>The clips of the circling blend, each with the way that it walks.</summary>
    static readonly (string Name, Vector2 Way)[] Strides = [("Prowl_Ahead", new(0, 1)), ("Prowl_Back", new(0, -1)), ("Prowl_Left", new(-1, 0)), ("Prowl_Right", new(1, 0))];

    /// <summary>
    /// Computed on each use, because Turn and the other pose methods alter the pose itself; a
    /// stored one would pick up changes from every clip that used it.
    /// </summary>
    static Pose Ready => Armed(Trunk(lean: 22), new(0.7f, 1.2f, 0.25f), new(-35, 65, 90), new(-0.4f, 1.25f, 0.55f), shieldYaw: -18);

    static Pose Covered => Armed(Trunk(lean: 30, twist: 18, sink: 0.22f), new(0.65f, 1.6f, -0.05f), new(-70, 60, 0), new(-0.06f, 1.22f, 0.62f), shieldYaw: 0);

    static Pose Reeling => Armed(Trunk(lean: -22, twist: -14, jaw: 40).Turn("Head", -25), new(0.9f, 1.7f, -0.1f), new(-30, 100, 0), new(-0.9f, 1.55f, 0), shieldYaw: -70);

    static Pose Kneeling => Armed(Trunk(lean: 48, sink: 0.42f, jaw: 28).Turn("Head", 22), new(0.65f, 0.55f, 0.45f), new(14, 40, 0), new(-0.7f, 0.6f, 0.35f), shieldYaw: -65);

    public static IEnumerable<ClipBuilder> All() =>
    [
        Breathing("Idle_Eqip_02", Ready), Breathing("Block_Loop", Covered), .. Strides.Select(stride => Circling(stride.Name, stride.Way)),
        Step("Step_Left", Vector3.Left), Step("Step_Right", Vector3.Right), Step("Step_Back", -Vector3.Forward), Cleave(), Sweep(),
        Clip("Reel", 1).Key(0, Ready).Key(0.16f, Reeling, Ease.Out).Key(0.55f, Reeling.Turn("Chest", 8, 22)).Key(1, Ready).Layer(Stand),
        Clip("Stagger", 1.5f).Key(0, Ready).Key(0.3f, Kneeling, Ease.In).Key(1.05f, Kneeling.Turn("Head", 0, 25)).Key(1.5f, Ready).Layer(Stand),
        Clip("Death", 1.2f).Key(0, Ready).Key(0.3f, Reeling, Ease.Out).Key(1.2f, Kneeling, Ease.In).Layer(Stand),
    ];

    /// <param name="size">The scale of the body, which its pace grows with.</param>
    public static AnimationController Controller(float size)
    {
        // Names must be unique, as ToDictionary throws on a repeated key.
        var clips = All().ToDictionary(clip => clip.Name, clip => clip.Build());
        // A flat curve, so the pace is the same throughout the stride. At size 2 it is 2.3 * 2 =
        // 4.6.
        var pace = Curve.Linear((0, Prowl.Speed * size), (Prowl.Period, Prowl.Speed * size));
        // All runs again here just to give the names in order; the clips themselves come from the
        // dictionary, so nothing is built twice. The strides are left out of the single clips
        // because they go into the blend, each at its own direction.
        return AnimationController.Of(All().Select(clip => clips[clip.Name]).Where(clip => !Strides.Any(stride => stride.Name == clip.Name)))
            .BlendState("Loiter", "VelocityX", "VelocityZ", [.. Strides.Select(stride => (clips[stride.Name].Parameter("RunSpeed", pace), stride.Way))]);
    }

    /// <summary>
    /// The chest and tail make one whole wave in the 1.4 s, so the loop closes.
    /// </summary>
    static ClipBuilder Breathing(string name, Pose pose) => Clip(name, 1.4f, loops: true).Key(0, pose)
        .Layer((frame, time) => frame.Turn("Chest", float.SinPi(time / 0.7f) * 2.5f).Turn("Tail", 0, float.SinPi(time / 0.7f) * 20)).Layer(Stand);

    /// <summary>
    /// Walks one way while the body keeps facing ahead. The two OnWalk events are about half a
    /// period apart, one for each foot.
    /// </summary>
    static ClipBuilder Circling(string name, Vector2 way) => Clip(name, Prowl.Period, loops: true).Key(0, Ready).Layer((pose, time) =>
    {
        // The hips bob at twice the stride's rate, once for each foot, while the chest and tail
        // swing once.
        pose.Shift("Hips", new(0, Prowl.Swing(2 * time) * 0.03f - 0.05f, 0)).Turn("Chest", 0, Prowl.Swing(time) * 7).Turn("Tail", 0, Prowl.Swing(time, 0.2f) * 25);
        foreach (var (side, hock, phase) in (ReadOnlySpan<(string, Vector3, float)>)[("R", RightHock, 0), ("L", LeftHock, 0.5f)])
        {
            // The gait's forward offset is redirected along the way walked: for the left stride,
            // (-1, 0), all of it goes into x with its sign reversed and none into z. The lift
            // stays in y.
            var (offset, flight) = Prowl.Foot(time, phase);
            // The foot's pitch is 0 when its flight is 0 or 1 and reaches 30 degrees halfway.
            pose.Plant(side, hock + new Vector3(offset.Z * way.X, offset.Y, offset.Z * way.Y), pitch: 30 * float.SinPi(flight));
        }
    }).Event(0.01f, "OnWalk").Event(Prowl.Period / 2, "OnWalk");

    /// <summary>A low hop, with both feet off the ground for as long as it travels.</summary>
    static ClipBuilder Step(string name, Vector3 way)
    {
        // The share of the hop that is done, from 0 at 0.14 s to 1 at 0.54 s. Both lift and travel
        // use it, which is what keeps the feet from sliding: at 0.34 s it is 0.5, the lift is at
        // its full 0.3 and the body has gone 0.8 of its 1.6.
        static float Flight(float time) => Maths.InverseLerp(0.14f, 0.54f, time);

        // The roll depends on the sideways part of the way: 14 degrees for left, -14 for right and
        // none for back.
        return Clip(name, StepSeconds).Key(0, Ready).Key(0.14f, Covered).Key(0.34f, Ready.Turn("Hips", 0, 0, -14 * way.X)).Key(0.6f, Covered).Layer((pose, time) =>
        {
            var lift = Vector3.Up * float.SinPi(Flight(time)) * 0.3f;
            // The hocks rise 1.4 times as far as the hips, 0.42 against 0.3 at the top, so the
            // legs fold in the air.
            pose.Shift("Hips", lift).Stand(RightHock + lift * 1.4f, LeftHock + lift * 1.4f);
        }).Travel(time => way * StepLength * Flight(time)).Event(StepSeconds - 0.02f, "Dash_Complete");
    }

    /// <summary>
    /// The sword hand falls from 2.4 to 0.95 as the trunk goes from leaning back to bending
    /// forwards.
    /// </summary>
    static ClipBuilder Cleave() => Attack("Cleave",
        Armed(Trunk(lean: -12, twist: 30, jaw: 35), new(0.45f, 2.4f, -0.15f), new(-130, 0, 90), new(-0.8f, 1.4f, 0.3f), shieldYaw: -60),
        Armed(Trunk(lean: 46, twist: -25, sink: 0.25f, jaw: 42), new(0.1f, 0.95f, 0.95f), new(25, -10, 90), new(-0.75f, 1.2f, 0), shieldYaw: -60));

    /// <summary>
    /// The twist does the work here, from 60 to -45 degrees, carrying the sword hand across from
    /// right to left.
    /// </summary>
    static ClipBuilder Sweep() => Attack("Sweep",
        Armed(Trunk(lean: 10, twist: 60, sink: 0.15f, jaw: 30), new(0.85f, 1.75f, -0.5f), new(-30, 115, 0), new(-0.5f, 1.35f, 0.6f), shieldYaw: -50),
        Armed(Trunk(lean: 32, twist: -45, sink: 0.22f, jaw: 42), new(-0.25f, 1.35f, 0.85f), new(0, -55, 0), new(-0.75f, 1.25f, -0.2f), shieldYaw: -60));

    /// <summary>
    /// Gives both attacks the same timing. OnAttack comes at 0.5 s, just before the struck pose is
    /// reached at 0.52, and that pose is held until 0.8. If the keys move, the events have to be
    /// moved by hand.
    /// </summary>
    static ClipBuilder Attack(string name, Pose woundUp, Pose struck) => Clip(name, 1.25f).Key(0, Covered).Key(0.36f, woundUp, Ease.Out).Key(0.52f, struck, Ease.In)
        .Key(0.8f, struck).Key(1.25f, Ready).Layer(Stand).Event(0.5f, "OnAttack").Event(0.85f, "AttackChangeSpeed").Event(1.22f, "AttackDone");

    /// <summary>
    /// The weapon and shield hang from the hands, so they are oriented after Hold has moved those;
    /// the other way round, the arms would carry them off their angles.
    /// </summary>
    static Pose Armed(Pose trunk, Vector3 swordHand, Vector3 blade, Vector3 shieldHand, float shieldYaw) =>
        trunk.Hold("R", swordHand).Hold("L", shieldHand).Orient("Weapon", Rotation.Euler(blade)).Orient("Shield", Rotation.Euler(-6, shieldYaw, 0));

    /// <summary>
    /// The three turns add up along the spine: lean 46 gives 16.1, 13.8 and 18.4 degrees. The head
    /// gets an orientation of its own, 4.6 degrees here, so it keeps looking ahead, and a caller's
    /// Turn on "Head" comes on top of that.
    /// </summary>
    static Pose Trunk(float lean, float twist = 0, float sink = 0.1f, float jaw = 14) => WerewolfModel.Skeleton.Rest().Shift("Hips", new(0, -sink, -lean * 0.002f))
        .Turn("Hips", lean * 0.35f, twist * 0.3f).Turn("Spine", lean * 0.3f, twist * 0.3f).Turn("Chest", lean * 0.4f, twist * 0.4f)
        .Orient("Head", Rotation.Euler(lean * 0.1f, twist * 0.15f, 0)).Turn("Jaw", jaw);

    /// <summary>
    /// Applied after the keys, it keeps the feet where they are while the hips sink or shift, so
    /// the knees take up the difference.
    /// </summary>
    static void Stand(Pose pose, float time) => pose.Stand(RightHock, LeftHock);

    static ClipBuilder Clip(string name, float seconds, bool loops = false) => new(WerewolfModel.Skeleton, name, seconds) { Loops = loops };
}
