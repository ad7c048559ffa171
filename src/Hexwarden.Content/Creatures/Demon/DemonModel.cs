/*
 * Builds the demon as sculpted flesh on a bone hierarchy and joins it with its clips in one
 * Creature. Skeleton fixes where the joints rest, and Sculpt lays lumps, limbs and hard pieces
 * against those joints. Positions are in model space, with the floor at y = 0 and the right side
 * at positive x. Sculpt does the trunk first, then AddLimbs, AddHead and AddCracks, which all work
 * on the same Flesh. Its Blend and Importance settings carry from one step to the next, so the
 * order of the calls matters.
 */
namespace Hexwarden.Content;

/// <summary>Lean and horned, on a beast's legs, with fire showing through the cracks of its skin.</summary>
public static class DemonModel
{
    static readonly Finish Skin = new(Color.Hex(0x74261F), Gloss: 0.35f), Char = new(Color.Hex(0x38222A), Gloss: 0.4f), Horn = Finish.Matte(0xC8B08A);
    static readonly Finish Fire = Finish.Lit(0xFF6210, 4), Eye = Finish.Lit(0xFFE05A, 8);

    /// <summary>"Foot" is the hock: all below it is one piece.</summary>
    internal static readonly Skeleton Skeleton = new Skeleton()
        .Bone("Hips", null, new(0, 1.2f, 0))
        .Bone("Spine", "Hips", new(0, 1.33f, 0))
        .Bone("Chest", "Spine", new(0, 1.52f, 0))
        .Bone("Head", "Chest", new(0, 1.93f, 0.07f))
        .Bone("Jaw", "Head", new(0, 1.96f, 0.09f))
        .Pair("Arm", "Chest", new(0.28f, 1.77f, 0))
        .Pair("Forearm", "Arm", new(0.47f, 1.43f, -0.05f))
        .Pair("Hand", "Forearm", new(0.57f, 1.05f, 0.04f))
        .Pair("Thigh", "Hips", new(0.13f, 1.16f, 0))
        .Pair("Shin", "Thigh", new(0.19f, 0.76f, 0.22f))
        .Pair("Foot", "Shin", new(0.2f, 0.38f, -0.12f))
        .Bone("Tail", "Hips", new(0, 1.17f, -0.1f))
        .Bone("TailMiddle", "Tail", new(0, 1, -0.48f))
        .Bone("TailEnd", "TailMiddle", new(0, 0.95f, -0.85f));

    /// <summary>
    /// Static initialisers run in textual order, so this has to stay below Skeleton or it would
    /// receive null. Sculpt and DemonMoves.All are handed over as methods, not called here.
    /// </summary>
    public static Creature Demon { get; } = new("Demon", Skeleton, Sculpt, [1250, 520, 220], DemonMoves.All);

    static void Sculpt(Flesh flesh)
    {
        (flesh.Cell, flesh.Blend) = (0.02f, 0.05f);
        // The tail's two limbs both have radius 0.042 at TailMiddle, so there is no step at the
        // joint. At the tip the fire starts at z = -1.05 with radius 0.01, inside the dark horn
        // that runs on to z = -1.08, which hides its root; it then swells to 0.065 before closing
        // to a point.
        flesh.Lump(Char, "Hips", new(0, 1.19f, -0.01f), new(0.15f, 0.12f, 0.12f))
            .Limb(Skin, "Spine", new(0, 1.3f, 0), 0.1f, new(0, 1.5f, 0.01f), 0.125f, new(1, 1, 0.8f))
            .Lump(Skin, "Chest", new(0, 1.65f, 0), new(0.21f, 0.18f, 0.15f))
            .Lump(Char, "Chest", new(0, 1.76f, -0.07f), new(0.18f, 0.13f, 0.11f))
            .Limb(Skin, "Chest", new(0, 1.8f, 0), 0.075f, new(0, 1.96f, 0.06f), 0.055f)
            .Limb(Char, "Tail", 0.06f, "TailMiddle", 0.042f)
            .Limb(Char, "TailMiddle", 0.042f, "TailEnd", 0.03f)
            .Hard("TailEnd", m => m.Horn(Char, 3, (new(0, 0.955f, -0.8f), 0.036f), (new(0, 1.03f, -1.08f), 0.022f)).Horn(Fire, 3, (new(0, 1.02f, -1.05f), 0.01f), (new(0, 1.06f, -1.12f), 0.065f), (new(0, 1.18f, -1.3f), 0)));
        // Spines down the back, where each tip is 0.1 above and 0.2 behind its base: the first
        // runs from (0, 1.82, -0.13) to (0, 1.92, -0.33). They sit on x = 0, so they are added
        // once, outside Mirror.
        foreach (var (bone, y, z) in (ReadOnlySpan<(string, float, float)>)[("Chest", 1.82f, -0.13f), ("Chest", 1.68f, -0.14f), ("Chest", 1.54f, -0.09f), ("Spine", 1.4f, -0.06f)])
            flesh.Hard(bone, m => m.Spike(Horn, new(0, y, z), new(0, y + 0.1f, z - 0.2f), 0.042f), levels: 2);

        // AddLimbs names right-hand bones and positive x; Mirror supplies the left side.
        flesh.Mirror(() => AddLimbs(flesh));
        AddHead(flesh);
        // The main crack runs down the middle of the body, so it is cut once. The side cracks
        // follow under Mirror and branch from it.
        flesh.Scar(Fire, 0.06f, 3, new(0, 1.8f, 0.1f), new(0, 1.71f, 0.16f), new(0, 1.62f, 0.16f), new(0.01f, 1.53f, 0.13f), new(-0.01f, 1.43f, 0.1f), new(0, 1.3f, 0.09f))
            .Mirror(() => AddCracks(flesh));
    }

    /// <summary>
    /// Adds one arm, one leg and half of the chest muscle. Where a limb begins or ends at a joint
    /// it reads the position from the flesh, so moving that bone in Skeleton moves the end too; the
    /// literal coordinates have to be moved by hand.
    /// </summary>
    static void AddLimbs(Flesh flesh)
    {
        // Half the trunk's 0.05, because limbs are thin and a wide blend would swallow their
        // shape.
        flesh.Blend = 0.025f;
        // The sole must meet the floor: the foot lump is centred at y = 0.05 with a vertical
        // radius of 0.05, so it bottoms out at 0, and the two toe claws end at y = 0 as well. The
        // clips rely on this when they hold the hock at its rest height of 0.38.
        flesh.Lump(Skin, "Chest", new(0.105f, 1.69f, 0.09f), new(0.11f, 0.085f, 0.08f))
            .Lump(Char, "Arm.R", new(0.29f, 1.77f, 0), new(0.1f, 0.1f, 0.095f))
            .Limb(Skin, "Arm.R", new(0.35f, 1.63f, -0.01f), 0.068f, flesh["Forearm.R"], 0.044f)
            .Limb(Skin, "Forearm.R", flesh["Forearm.R"], 0.05f, new(0.5f, 1.33f, -0.03f), 0.066f)
            .Limb(Char, "Forearm.R", new(0.51f, 1.28f, -0.02f), 0.058f, flesh["Hand.R"], 0.034f)
            .Limb(Skin, "Thigh.R", new(0.14f, 1.09f, 0.04f), 0.112f, flesh["Shin.R"], 0.062f)
            .Limb(Char, "Shin.R", new(0.19f, 0.7f, 0.14f), 0.072f, flesh["Foot.R"], 0.04f)
            .Limb(Char, "Foot.R", flesh["Foot.R"], 0.046f, new(0.2f, 0.07f, 0.01f), 0.04f)
            .Lump(Char, "Foot.R", new(0.2f, 0.05f, 0.05f), new(0.075f, 0.05f, 0.09f))
            .Hard("Foot.R", m => m.Spike(Horn, new(0.165f, 0.05f, 0.09f), new(0.14f, 0, 0.25f), 0.038f).Spike(Horn, new(0.235f, 0.05f, 0.09f), new(0.26f, 0, 0.25f), 0.038f)
                .Spike(Horn, new(0.2f, 0.37f, -0.13f), new(0.2f, 0.47f, -0.3f), 0.032f), levels: 2)
            .Hard("Arm.R", m => m.Spike(Horn, new(0.31f, 1.82f, -0.02f), new(0.47f, 2.02f, -0.09f), 0.05f, sides: 4))
            .Hard("Forearm.R", m => m.Spike(Horn, flesh["Forearm.R"], new(0.49f, 1.56f, -0.26f), 0.038f), levels: 2);
        flesh.Claw(Char, Horn, size: 1.35f, length: 1.2f);
    }

    /// <summary>
    /// Adds the skull, face, horns and mouth. Parts on "Head" stay with the skull, while those on
    /// "Jaw" swing with the clips' jaw angle.
    /// </summary>
    static void AddHead(Flesh flesh)
    {
        var neck = flesh["Head"];
        // Turns an offset from the head joint into a model position. Jaw parts use it too, so
        // moving the "Jaw" bone alone changes the hinge and leaves the jaw's shape where it was.
        Vector3 At(float x, float y, float z) => neck + new Vector3(x, y, z);

        (flesh.Blend, flesh.Importance) = (0.03f, 8);
        // The sockets are carved 0.035 deep either way about z = 0.135, from 0.1 to 0.17. The eyes
        // added below run from z = 0.112 to 0.15, so they sit inside the hollows; move both
        // together.
        flesh.Lump(Skin, "Head", At(0, 0.12f, 0.02f), new(0.098f, 0.095f, 0.12f))
            .Limb(Skin, "Head", At(0, 0.075f, 0.09f), 0.068f, At(0, 0.05f, 0.18f), 0.042f, new(1, 0.75f, 1))
            .Mirror(() => flesh.Limb(Char, "Head", At(0.015f, 0.125f, 0.145f), 0.021f, At(0.085f, 0.175f, 0.09f), 0.028f))
            .Mirror(() => flesh.Carve(ZombieParts.Hollow, At(0.058f, 0.112f, 0.135f), new(0.03f, 0.02f, 0.035f)));

        // The upper fangs hang from "Head" and the lower one stands on "Jaw", so they part as the
        // mouth opens. The lower fang is nearer the middle (x = 0.022 against 0.03), which lets
        // them pass when it shuts. The jaw horn ends at x = 0, where it meets its mirror image at
        // the chin.
        flesh.Mirror(() => flesh
            .Hard("Head", m => m.Spike(Eye, At(0.052f, 0.113f, 0.112f), At(0.062f, 0.112f, 0.15f), 0.027f, sides: 4))
            .Hard("Head", m => m.Horn(Horn, 4, (At(0.06f, 0.17f, 0.04f), 0.052f), (At(0.19f, 0.23f, -0.02f), 0.046f), (At(0.25f, 0.36f, 0.01f), 0.032f), (At(0.19f, 0.52f, 0.12f), 0)))
            .Hard("Head", m => m.Spike(Skin, At(0.08f, 0.09f, 0.01f), At(0.22f, 0.11f, -0.1f), 0.035f)
                .Spike(Horn, At(0.03f, 0.035f, 0.19f), At(0.032f, -0.035f, 0.2f), 0.014f).Spike(Horn, At(0.048f, 0.04f, 0.14f), At(0.052f, -0.015f, 0.15f), 0.014f), levels: 1)
            .Hard("Jaw", m => m.Horn(Char, 3, (At(0.07f, 0.05f, 0.02f), 0.032f), (At(0.06f, -0.025f, 0.07f), 0.03f), (At(0, -0.035f, 0.2f), 0.024f)), levels: 2)
            .Hard("Jaw", m => m.Spike(Horn, At(0.022f, -0.025f, 0.165f), At(0.026f, 0.025f, 0.18f), 0.013f), levels: 1));
        // These pieces span the mouth from side to side or lie on the middle line, so they stay
        // outside Mirror, which would double them.
        flesh.Hard("Jaw", m => m.Sheet(Fire, At(0.055f, -0.015f, 0.05f), At(0, -0.025f, 0.18f), At(-0.055f, -0.015f, 0.05f))
            .Face(Fire, Vector3.Forward, At(0.05f, -0.02f, 0.07f), At(0.05f, 0.06f, 0.07f), At(-0.05f, 0.06f, 0.07f), At(-0.05f, -0.02f, 0.07f))
            .Spike(Char, At(0, -0.035f, 0.17f), At(0, -0.15f, 0.19f), 0.03f), levels: 2);
    }

    /// <summary>
    /// Right-hand cracks: three across the chest, then thigh, upper arm, forearm and back. The
    /// chest ones start at x = 0 on or near the middle crack, for instance at its point (0, 1.62,
    /// 0.16), so both halves join it. Those on the limbs stop short of the joints: the arm's ends
    /// at y = 1.47, above the elbow at 1.43.
    /// </summary>
    static void AddCracks(Flesh flesh) => flesh
        .Scar(Fire, 0.026f, 2, new(0, 1.62f, 0.16f), new(0.07f, 1.6f, 0.15f), new(0.13f, 1.61f, 0.13f), new(0.18f, 1.63f, 0.09f), new(0.21f, 1.66f, 0.03f))
        .Scar(Fire, 0.02f, 1, new(0, 1.7f, 0.16f), new(0.06f, 1.72f, 0.16f), new(0.1f, 1.7f, 0.17f), new(0.14f, 1.74f, 0.14f), new(0.19f, 1.75f, 0.1f))
        .Scar(Fire, 0.02f, 1, new(0, 1.46f, 0.11f), new(0.05f, 1.49f, 0.1f), new(0.09f, 1.46f, 0.07f), new(0.13f, 1.5f, 0.03f))
        .Scar(Fire, 0.026f, 2, new(0.17f, 1.14f, 0.15f), new(0.2f, 1.05f, 0.17f), new(0.16f, 0.98f, 0.22f), new(0.2f, 0.9f, 0.25f), new(0.19f, 0.8f, 0.29f))
        .Scar(Fire, 0.022f, 2, new(0.37f, 1.68f, 0.06f), new(0.38f, 1.6f, 0.06f), new(0.44f, 1.55f, 0.02f), new(0.45f, 1.47f, 0.01f))
        .Scar(Fire, 0.024f, 2, new(0.53f, 1.37f, 0.02f), new(0.56f, 1.29f, 0.02f), new(0.54f, 1.21f, 0.05f), new(0.58f, 1.1f, 0.06f))
        .Scar(Fire, 0.026f, 2, new(0.16f, 1.8f, -0.13f), new(0.09f, 1.73f, -0.17f), new(0.12f, 1.64f, -0.13f), new(0.06f, 1.55f, -0.12f), new(0.07f, 1.42f, -0.08f));
}
