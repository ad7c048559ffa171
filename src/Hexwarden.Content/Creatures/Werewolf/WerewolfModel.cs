/*
 * Builds the werewolf's skeleton, body, shield and sword hilt, and joins them with its clips in
 * one Creature. The glowing blade is a separate model, drawn about the "Weapon" bone, and has to
 * be shown on that bone to complete the sword. Sculpt shapes the trunk, then calls AddLimbs under
 * Mirror, AddHead and AddArms on the same Flesh. Blend and Importance are set along the way and
 * carry over to later steps. Body positions are in model space with the floor at y = 0, while the
 * weapon and shield are drawn in frames set at their bones.
 */
namespace Hexwarden.Content;

/// <summary>A maned wolf on its hind legs, with a hexagonal shield and a long blade. Drawn man-sized; its template enlarges it.</summary>
public static class WerewolfModel
{
    static readonly Finish Fur = Finish.Matte(0x77706E), Dark = Finish.Matte(0x403C44), Mane = Finish.Matte(0xBDB8B0), Fang = ZombieParts.Ivory;
    static readonly Finish Eye = Finish.Lit(0xFF4A2A, 9), Plate = Palette.Iron.Shaded(1.3f);

    /// <summary>"Foot" is the hock. The shield faces, and the blade points, along their bones' z.</summary>
    internal static readonly Skeleton Skeleton = new Skeleton()
        .Bone("Hips", null, new(0, 1.15f, 0))
        .Bone("Spine", "Hips", new(0, 1.3f, 0))
        .Bone("Chest", "Spine", new(0, 1.52f, 0))
        .Bone("Head", "Chest", new(0, 1.95f, 0.12f))
        .Bone("Jaw", "Head", new(0, 1.98f, 0.2f))
        .Pair("Arm", "Chest", new(0.36f, 1.78f, 0))
        .Pair("Forearm", "Arm", new(0.58f, 1.43f, -0.05f))
        .Pair("Hand", "Forearm", new(0.68f, 1.04f, 0.05f))
        .Bone("Weapon", "Hand.R", new(0.69f, 0.96f, 0.07f))
        .Bone("Shield", "Hand.L", new(-0.69f, 0.98f, 0.07f))
        .Pair("Thigh", "Hips", new(0.16f, 1.12f, 0))
        .Pair("Shin", "Thigh", new(0.22f, 0.74f, 0.22f))
        .Pair("Foot", "Shin", new(0.23f, 0.38f, -0.12f))
        .Bone("Tail", "Hips", new(0, 1.14f, -0.14f));

    /// <summary>
    /// Must be declared after Skeleton, because static initialisers run from top to bottom and this
    /// one reads it.
    /// </summary>
    public static Creature Werewolf { get; } = new("Werewolf", Skeleton, Sculpt, [4500], WerewolfMoves.All);

    /// <summary>The part of the blade that glows, about the bone "Weapon".</summary>
    public static Model Edge { get; } = new("Werewolf blade", m =>
    {
        // The outline is drawn upright and turned 90 degrees about x, so its height runs along the
        // bone's z. It starts at 0.16, just beyond the middle of the guard that AddArms puts at
        // 0.14, and its point is at 1.45.
        using (m.At(default, new Vector3(90, 0, 0)))
            m.Extrude(Finish.Matte(0xFFFFFF), 0.035f, 0.012f, (-0.06f, 0.16f), (0.07f, 0.16f), (0.12f, 0.7f), (0.13f, 1.05f), (-0.04f, 1.45f), (-0.02f, 1.05f), (-0.08f, 0.98f), (-0.04f, 0.6f));
    });

    [Exhibited]
    static Exhibit Exhibit => new("Werewolf", () =>
    {
        // The blade is looked up by the bone's path in the body just shown, so the body has to
        // come first. If no such path existed, Find would give null and this would throw.
        var body = Werewolf.Show();
        Edge.Show(body.Transform.Find(Skeleton.PathOf("Weapon"))!.Object);
        return body;
    });

    static void Sculpt(Flesh flesh)
    {
        (flesh.Cell, flesh.Blend) = (0.022f, 0.06f);
        // The tail's pale end begins at the very point where the dark part stops, with radius 0.09
        // against 0.1, so the colour changes without a gap. The belt and loincloth cross the
        // middle line and are therefore made once, outside Mirror.
        flesh.Lump(Dark, "Hips", new(0, 1.15f, -0.01f), new(0.19f, 0.14f, 0.15f))
            .Limb(Fur, "Spine", new(0, 1.26f, 0), 0.15f, new(0, 1.5f, 0.01f), 0.19f, new(1, 1, 0.85f))
            .Lump(Fur, "Chest", new(0, 1.66f, 0), new(0.3f, 0.23f, 0.21f))
            .Lump(Mane, "Chest", new(0, 1.86f, -0.04f), new(0.25f, 0.19f, 0.2f))
            .Lump(Mane, "Chest", new(0, 1.72f, 0.14f), new(0.13f, 0.18f, 0.11f))
            .Limb(Dark, "Tail", flesh["Tail"], 0.05f, new(0, 0.92f, -0.48f), 0.1f)
            .Limb(Mane, "Tail", new(0, 0.92f, -0.48f), 0.09f, new(0, 0.72f, -0.74f), 0.03f)
            .Hard("Chest", AddMane)
            .Hard("Hips", m => m.Ring(Palette.Rust, new(0, 1.17f, 0), 0.15f, 0.225f, 0.09f, 8).Box(Palette.Brass, new(0, 1.21f, 0.21f), new(0.13f, 0.12f, 0.04f), 0.02f)
                .Sheet(Palette.Crimson, new(-0.12f, 1.18f, 0.2f), new(0.12f, 1.18f, 0.2f), new(0.09f, 0.78f, 0.27f), new(0, 0.68f, 0.27f), new(-0.09f, 0.78f, 0.27f)));
        // AddLimbs describes the right side, and Mirror makes the left from it.
        flesh.Mirror(() => AddLimbs(flesh));
        AddHead(flesh);
        // Kept out of Mirror because the hands differ: the sword goes in the right and the shield
        // in the left.
        AddArms(flesh);
    }

    static void AddMane(MeshBuilder m)
    {
        // Two rows of eleven tufts: tuft % 11 is the place in the row, and the whole-number
        // division tuft / 11 picks the row.
        for (var tuft = 0; tuft < 22; tuft++)
        {
            // The angle is in half turns, from -0.65 to 0.65, or 117 degrees to either side of the
            // top. Tuft 5 gives 0, which is straight up.
            var (sin, cos) = float.SinCosPi(tuft % 11 / 10f * 1.3f - 0.65f);
            // The first row is at z = -0.02 and the second at -0.15, because tuft / 11 is 0 or 1.
            var root = new Vector3(sin * 0.21f, 1.86f + cos * 0.14f, -0.02f - tuft / 11 * 0.13f);
            // The remainder varies the shade between 0.8 and 1.05 in a fixed pattern, so
            // rebuilding gives the same mane: tuft 1 gets 0.92 and tuft 2 gets 1.04.
            m.Spike(Mane.Shaded(0.8f + tuft * 0.37f % 0.25f), root, root + new Vector3(sin * 0.2f, cos * 0.2f, -0.15f), 0.075f, sides: 4);
        }

        m.Spike(Mane, new(0, 1.64f, 0.19f), new(0, 1.38f, 0.24f), 0.09f, sides: 4);
    }

    static void AddLimbs(Flesh flesh)
    {
        flesh.Blend = 0.03f;
        // The foot lump is centred at y = 0.06 with a vertical radius of 0.06, so the sole touches
        // 0, and the claws end there too. The clips count on it when they hold the hock at 0.38,
        // its rest height here. Ends taken from the flesh follow the skeleton, while the literal
        // points don't.
        flesh.Lump(Fur, "Chest", new(0.15f, 1.68f, 0.12f), new(0.14f, 0.11f, 0.1f))
            .Lump(Fur, "Arm.R", flesh["Arm.R"], new(0.14f))
            .Limb(Fur, "Arm.R", new(0.45f, 1.62f, -0.01f), 0.105f, flesh["Forearm.R"], 0.07f)
            .Limb(Dark, "Forearm.R", new(0.6f, 1.36f, -0.03f), 0.095f, flesh["Hand.R"], 0.055f)
            .Lump(Dark, "Hand.R", new(0.69f, 0.97f, 0.07f), new(0.07f, 0.085f, 0.08f))
            .Limb(Fur, "Thigh.R", new(0.17f, 1.05f, 0.04f), 0.15f, flesh["Shin.R"], 0.085f)
            .Limb(Fur, "Shin.R", new(0.22f, 0.68f, 0.13f), 0.095f, flesh["Foot.R"], 0.052f)
            .Limb(Dark, "Foot.R", flesh["Foot.R"], 0.058f, new(0.23f, 0.08f, 0.01f), 0.052f)
            .Lump(Dark, "Foot.R", new(0.23f, 0.06f, 0.07f), new(0.1f, 0.06f, 0.13f))
            .Hard("Foot.R", m => m.Spike(Fang, new(0.17f, 0.05f, 0.15f), new(0.15f, 0, 0.29f), 0.03f).Spike(Fang, new(0.23f, 0.05f, 0.17f), new(0.23f, 0, 0.32f), 0.03f)
                .Spike(Fang, new(0.29f, 0.05f, 0.15f), new(0.31f, 0, 0.29f), 0.03f))
            .Hard("Arm.R", m => m.Ball(Plate, new(0.41f, 1.85f, 0), new(0.17f, 0.11f, 0.17f), 6).Spike(Palette.Brass, new(0.46f, 1.9f, 0), new(0.62f, 2.1f, -0.02f), 0.05f, sides: 4))
            .Hard("Forearm.R", m => m.Cylinder(Plate, new(0.63f, 1.25f, 0), new(0.67f, 1.09f, 0.04f), 0.095f, 6).Spike(Mane, flesh["Forearm.R"], new(0.66f, 1.5f, -0.28f), 0.065f));
    }

    static void AddHead(Flesh flesh)
    {
        var neck = flesh["Head"];
        // Makes offsets from the head joint into model positions, for jaw parts as well. Moving
        // the "Head" bone therefore moves the whole face, but moving "Jaw" changes only its hinge.
        Vector3 At(float x, float y, float z) => neck + new Vector3(x, y, z);

        (flesh.Blend, flesh.Importance) = (0.03f, 6);
        // The nose, jaw and mouth lining lie on the middle line, so they are added once; of this
        // chain just the brow is mirrored.
        flesh.Lump(Fur, "Head", At(0, 0.11f, 0.05f), new(0.135f, 0.12f, 0.15f))
            .Limb(Fur, "Head", At(0, 0.09f, 0.15f), 0.082f, At(0, 0.065f, 0.35f), 0.05f, new(1, 0.8f, 1))
            .Mirror(() => flesh.Limb(Dark, "Head", At(0.03f, 0.15f, 0.19f), 0.024f, At(0.11f, 0.2f, 0.13f), 0.03f))
            .Hard("Head", m => m.Ball(Palette.Soot, At(0, 0.085f, 0.39f), new(0.036f, 0.028f, 0.028f), 6))
            .Hard("Jaw", m => m.Horn(Mane, 4, (At(0, -0.01f, 0.06f), 0.09f), (At(0, -0.02f, 0.2f), 0.055f), (At(0, -0.01f, 0.34f), 0.03f))
                .Box(ZombieParts.Gore, At(0, 0.022f, 0.19f), new(0.06f, 0.02f, 0.22f)));
        // The upper fangs belong to "Head" and the lower to "Jaw", so they separate when the mouth
        // opens. The lower one stands further in and further back than the front upper one (x =
        // 0.022 and z = 0.3 against 0.035 and 0.34), so they don't collide when it shuts.
        flesh.Mirror(() => flesh
            .Hard("Head", m => m.Spike(Eye, At(0.07f, 0.145f, 0.165f), At(0.09f, 0.145f, 0.215f), 0.032f, sides: 4)
                .Spike(Dark, At(0.085f, 0.18f, 0.02f), At(0.16f, 0.45f, -0.02f), 0.07f, sides: 4)
                .Spike(Mane, At(0.1f, 0.06f, 0.07f), At(0.27f, -0.02f, -0.02f), 0.065f)
                .Spike(Fang, At(0.035f, 0.04f, 0.34f), At(0.037f, -0.05f, 0.35f), 0.016f).Spike(Fang, At(0.05f, 0.04f, 0.26f), At(0.052f, -0.02f, 0.26f), 0.014f))
            .Hard("Jaw", m => m.Spike(Fang, At(0.022f, 0, 0.3f), At(0.026f, 0.07f, 0.31f), 0.014f)));
    }

    static void AddArms(Flesh flesh) => flesh
        .Hard("Weapon", m =>
        {
            // Moves the origin to the weapon bone until the block ends, so the hilt shares the
            // blade model's frame. The grip runs along z from -0.16 to the guard at 0.14.
            using (m.At(flesh["Weapon"]))
                m.Cylinder(Palette.Rust, new(0, 0, -0.16f), new(0, 0, 0.14f), 0.03f, 6).Box(Palette.Brass, new(0, 0, 0.14f), new(0.3f, 0.07f, 0.06f), 0.02f);
        })
        .Hard("Shield", m =>
        {
            // Sets the shield 0.1 in front of its bone and turns the lathe's axis from y to z, so
            // that it faces forwards. The scale then makes it narrower and taller: a radius of 0.5
            // becomes 0.425 across and 0.55 upwards.
            using (m.At(flesh["Shield"] + new Vector3(0, 0, 0.1f), new Vector3(90, 0, 0), new(0.85f, 1, 1.1f)))
            {
                m.Lathe(Plate, default, 6, (0.5f, 0), (0.5f, 0.04f), (0.18f, 0.09f)).Ring(Palette.Brass, new(0, -0.015f, 0), 0.45f, 0.53f, 0.085f);
                // The boss starts at 0.08 and its point is 0.24 further on, at 0.32 from the
                // shield's back.
                m.Ring(Palette.Violet, new(0, 0.05f, 0), 0.25f, 0.29f, 0.04f).Lathe(Palette.Brass, new(0, 0.08f, 0), 6, (0.14f, 0), (0.07f, 0.07f), (0, 0.24f));
            }
        });
}
