/*
 * Creates the boss spider by enlarging the skeleton shared through SpiderModel, adding leg armour
 * and playing one clip, Ambush. Add returns her inactive at the lair, with the Animator, sounds
 * and ArachnidBossBehaviour in place; activating her starts the clip, whose events call that
 * behaviour's methods. Ambush works in unscaled skeleton units, while Footholds multiplies by
 * Size, which lets Canyon build pillars where her feet will rest.
 */
namespace Hexwarden.Content;

/// <summary>The mother of the arenas' spiders. She is modelled at their size, and scaled until she fills the sky.</summary>
public static class GiantSpider
{
    /// <summary>
    /// Converts skeleton units to metres, for both the root's scale and Footholds. Changing it also
    /// moves the canyon's pillars.
    /// </summary>
    const float Size = 45;
    /// <summary>
    /// Seconds into the clip. Curves, keys and events are derived from these, so shifting one keeps
    /// motion, sound and attack together, provided they stay in this order and far enough apart for
    /// the offsets between them.
    /// </summary>
    const float Risen = 3.2f, Rears = 5.2f, Strike = 6.9f;

    /// <summary>
    /// Only the foot offsets are taken from this gait; the rise itself comes from the depth curve
    /// in Ambush.
    /// </summary>
    static readonly Gait Climb = new(Speed: 0.1f, Period: 1.6f, Stance: 0.55f, Lift: 0.2f);
    static readonly Finish Shell = new(Color.Hex(0x3A3050), Gloss: 0.6f), Bristle = Finish.Matte(0xD2C09A);

    public static Creature Body { get; } = new("Giant spider", SpiderModel.Skeleton, Sculpt, [3000], () => [Ambush()]);

    [Exhibited]
    static Exhibit Exhibit => new("Boss Giant spider", () => Body.Show());

    /// <summary>Where her feet come to rest, in metres from where she stands.</summary>
    public static IEnumerable<Vector3> Footholds => Enumerable.Range(0, SpiderModel.LegPairs)
        .SelectMany(leg => (string[])[$"Tip{leg}.R", $"Tip{leg}.L"]).Select(tip => SpiderModel.Skeleton.RestPosition(tip) * Size);

    /// <summary>Hidden; showing her plays the ambush.</summary>
    public static SceneObject Add(Spot lair, Helicopter helicopter) => Body.Model.Create(null, root =>
    {
        // The name has to exist in the skeleton, as the null result is suppressed and not handled.
        Transform Bone(string name) => root.Transform.FindDeep(name)!;

        // Deactivated before the components are added, so that nothing plays until she is shown.
        root.SetActive(false);
        root.Transform.SetPose(lair.Position, lair.Facing);
        root.Transform.LocalScale = new(Size);
        root.Add(new Animator { Controller = AnimationController.Of([.. Body.BuiltClips]) });
        root.Add(new SoundSource { Priority = 8 });
        root.Add(new SoundSource { Priority = 4 });
        // The solver covers the right foreleg, the same one that Ambush brings down, and aims it
        // at the helicopter with a weight of 0.8. It starts disabled, which leaves the leg to the
        // clip until something enables it.
        root.Add(new ArachnidBossBehaviour
        {
            m_Heli = helicopter.Behaviour,
            m_GoToDisable = helicopter.Gun,
            m_IK = root.Add(new LimbSolver { Upper = Bone("Femur0.R"), Lower = Bone("Tibia0.R"), End = Bone("Tip0.R"), Target = helicopter.Behaviour.Transform, Weight = 0.8f, Enabled = false }),
            m_BreathClip = RideSounds.SpiderBreath,
            m_RoarClip = RideSounds.SpiderRoar,
            m_FootStepClips = ImpactSounds.GroundSlam,
            m_Clip = ImpactSounds.Explosion[^1],
        });
    });

    static void Sculpt(Flesh flesh)
    {
        SpiderModel.Sculpt(flesh);
        // Set after the shared sculpt so that this value stands. At her scale 0.012 is about half
        // a metre.
        flesh.Cell = 0.012f;
        flesh.Mirror(() =>
        {
            for (var leg = 0; leg < SpiderModel.LegPairs; leg++)
                Armour(flesh, leg);
        });
    }

    /// <summary>Her young get by with three-sided legs; hers are seen from a few metres.</summary>
    static void Armour(Flesh flesh, int leg)
    {
        // The .R bones are enough, because Sculpt calls this inside Mirror.
        Vector3 hip = flesh[$"Femur{leg}.R"], knee = flesh[$"Tibia{leg}.R"], ankle = SpiderModel.OnLeg(leg, 0.72f, 0.34f);
        foreach (var (bone, from, to) in (ReadOnlySpan<(string, Vector3, Vector3)>)[($"Femur{leg}.R", hip, knee), ($"Tibia{leg}.R", knee, ankle)])
        {
            flesh.Hard(bone, m =>
            {
                // Four plates per bone, each swelling from 0.046 to 0.06 at four fifths of its
                // length and closing at 0.044, which gives a ridge at every joint. Shades
                // alternate between 1 and 1.25, and a bristle leans up and outwards from each
                // plate's end.
                for (var plate = 0; plate < 4; plate++)
                {
                    Vector3 start = Vector3.Lerp(from, to, plate / 4f), end = Vector3.Lerp(from, to, (plate + 1) / 4f);
                    m.Horn(Shell.Shaded(1 + plate % 2 * 0.25f), 7, (start, 0.046f), (Vector3.Lerp(start, end, 0.8f), 0.06f), (end, 0.044f))
                        .Spike(Bristle, end, end + to.Flat.Normalized * 0.07f + Vector3.Up * 0.1f, 0.014f);
                }
            });
        }
    }

    /// <summary>She climbs out of the pit, roars, rears, and brings her right foreleg down.</summary>
    static ClipBuilder Ambush()
    {
        // Starts 1.7 units down, which is 76.5 m at her size, and reaches the lair's level at
        // Risen.
        var depth = Curve.Eased((0, -1.7f), (Risen, 0));
        // How far the forelegs are lifted: 0.55 soon after the rise, full at 6.2 s, back to 0 at
        // the strike. Thrust rises over that same last 0.7 s, so the blow replaces the lift.
        var raised = Curve.Eased((Risen, 0), (Risen + 0.7f, 0.55f), (Rears - 0.4f, 0.5f), (Strike - 0.7f, 1), (Strike, 0));
        var thrust = Curve.Eased((Strike - 0.7f, 0), (Strike, 1), (Strike + 2, 0));
        // The abdomen turns against the body's pitch: at -40 it gets 62, so the two together come
        // to a constant 22.
        Pose Stance(float pitch, float lunge, float gape) => SpiderModel.Skeleton.Rest().Shift("Body", new(0, -pitch * 0.003f, lunge))
            .Turn("Body", pitch).Turn("Abdomen", 22 - pitch).TurnPair("Fang", -gape, gape * 0.8f);

        // Runs 9.9 s, 3 s past the strike, so that thrust can return to 0 at 8.9 and the last pose
        // settle.
        return new ClipBuilder(SpiderModel.Skeleton, "Ambush", Strike + 3)
            .Key(0, Stance(-40, 0, 0)).Key(Risen, Stance(4, 0, 5)).Key(Risen + 0.6f, Stance(-16, 0.06f, 50), Ease.Overshoot)
            .Key(Rears - 0.3f, Stance(-6, 0.08f, 40)).Key(Strike - 0.7f, Stance(-30, -0.06f, 55)).Key(Strike, Stance(6, 0.2f, 10), Ease.In).Key(Strike + 3, Stance(22, 0.1f, 30))
            .Layer((pose, time) =>
            {
                // The same offset goes to the body here and to each foot below. Applying it to one
                // alone would stretch the legs by up to 1.7 units.
                var below = Vector3.Up * depth.Evaluate(time);
                pose.Shift("Body", below).TurnPair("Fang", 0, float.SinPi(time * 7) * 5);
                SpiderMoves.PlaceFeet(pose, (leg, sign, tip) =>
                {
                    // Climbing steps are at full size until 2.2 s and fade out by Risen, so the
                    // feet end on their footholds. With sign at 1 and -1 the two sides are half a
                    // unit of phase apart.
                    var foot = tip + below + Climb.Foot(time, leg * 0.44f + sign * 0.25f).Offset * Maths.Clamp01(Risen - time);
                    if (leg > 0)
                        return foot;
                    // Just the front pair gets here; the other feet have already returned and stay
                    // planted.
                    foot = Vector3.Lerp(foot, new(sign * 0.45f, 1.25f, 0.65f), raised.Evaluate(time));
                    // At the strike thrust is 1, which puts the right foot exactly at (0, 0.45,
                    // 1.2), about 20 m up and 54 m ahead at her size, whatever the lift says.
                    return sign > 0 ? Vector3.Lerp(foot, new(0, 0.45f, 1.2f), thrust.Evaluate(time)) : foot;
                });
            })
            .Event(0.4f, nameof(ArachnidBossBehaviour.FootStep)).Event(1.4f, nameof(ArachnidBossBehaviour.FootStep)).Event(2.4f, nameof(ArachnidBossBehaviour.FootStep))
            .Event(Risen + 0.2f, nameof(ArachnidBossBehaviour.OnRoar))
            .Event(Rears, nameof(ArachnidBossBehaviour.OnAttackBegin))
            .Event(Strike, nameof(ArachnidBossBehaviour.OnAttack));
    }
}
