/*
 * Models the boss whose right forearm is a flame nozzle. Sculpt builds the bulk of the torso, then
 * AddSide once for both sides through the mirror. The forearms differ, so they are made apart: a
 * clawed left hand in flesh and steel, and the nozzle on the right. Tanks, firebox and mask are
 * hard pieces hung on chest, spine and head. Much of this is set in fixed coordinates against the
 * torso's surface, so a change to the lumps calls for a check of what lies on them.
 */
namespace Hexwarden.Content;

/// <summary>Bloated and masked, with fuel tanks on its back and a nozzle where its right forearm was.</summary>
static class FlameThrowerBody
{
    /// <summary>
    /// As the weapon is a limb, its bone continues the line from elbow to wrist by WeaponLength,
    /// and BossActing steers it with the arm and forearm alone. The negative stoop makes this boss
    /// stand straighter: a lean of 12 becomes 8.
    /// </summary>
    public static readonly BossFrame Frame = new(Shoulder: 0.92f, Hip: 0.46f, WeaponLength: 0.95f) { WeaponIsLimb = true, Stoop = -4 };

    /// <summary>
    /// Belly is a copy of Skin with another colour, so Skin has to be declared before it.
    /// </summary>
    static readonly Finish Skin = new(Color.Hex(0x96946A), Gloss: 0.4f), Belly = Skin with { Color = Color.Hex(0xB8A880) }, Burnt = Finish.Matte(0x5E3C34);
    static readonly Finish Rubber = Finish.Matte(0x30323A), Tank = Finish.Metallic(0xB83A26), Fire = Finish.Lit(0xFF8A1E, 3.5f), Lens = Finish.Lit(0xC8FF3A, 6);

    public static void Sculpt(Flesh flesh)
    {
        (flesh.Cell, flesh.Blend) = (0.045f, 0.07f);
        // The belly bulges to a depth of about 0.25 + 0.85 = 1.1, and the firebox and the glowing
        // scars are placed to match.
        flesh.Lump(Rubber, "Hips", new(0, 1.78f, -0.05f), new(0.72f, 0.38f, 0.58f))
            .Lump(Belly, "Spine", new(0, 2.2f, 0.25f), new(0.92f, 0.62f, 0.85f))
            .Lump(Skin, "Chest", new(0, 2.85f, 0.02f), new(0.78f, 0.5f, 0.6f))
            .Lump(Skin, "Chest", new(0, 3.27f, 0.08f), new(0.48f, 0.24f, 0.46f))
            .Lump(Burnt, "Head", new(0, 3.6f, 0.33f), new(0.28f, 0.3f, 0.3f));
        flesh.Blend = 0.04f;
        flesh.Mirror(() => AddSide(flesh));

        // Named for the left bones directly, because it is outside the mirror and must not appear
        // on the nozzle's side.
        flesh.Limb(Burnt, "Forearm.L", flesh.Between("Forearm.L", "Hand.L", 0.25f), 0.29f, flesh["Hand.L"], 0.19f)
            .Hard("Forearm.L", m => m.Sleeve(Palette.Iron, flesh["Hand.L"], 0.25f, flesh.Between("Forearm.L", "Hand.L", 0.7f), 0.3f, 8));
        AddLeftHand(flesh);

        // The nozzle hangs on the forearm, though it ends at the weapon bone, so a turn of the
        // hand cannot bend it away from the elbow.
        flesh.Hard("Forearm.R", m => Nozzle(m, flesh["Forearm.R"], flesh["Weapon"])).Hard("Chest", Tanks).Hard("Spine", Firebox).Hard("Head", Mask)
            .Hard("Jaw", m => m.Sleeve(Rubber, new(0, 3.5f, 0.5f), 0.18f, new(0, 3.42f, 0.76f), 0.13f, 8).Sleeve(Palette.Brass, new(0, 3.43f, 0.73f), 0.16f, new(0, 3.4f, 0.83f), 0.16f, 8)
                .Sleeve(Fire, new(0, 3.41f, 0.8f), 0.1f, new(0, 3.395f, 0.85f), 0.1f, 8)
                .Mirror(() => m.Sleeve(Palette.Steel, new(0.12f, 3.46f, 0.6f), 0.09f, new(0.34f, 3.38f, 0.68f), 0.13f, 8)));
    }

    static void AddSide(Flesh flesh)
    {
        var ankle = flesh["Foot.R"];
        // The long rubber scar runs from the back over the shoulder and down the belly through
        // points set close to the skin. If the lumps above grow, parts of it sink in; if they
        // shrink, it floats.
        flesh.Lump(Skin, "Chest", new(0.34f, 2.82f, 0.48f), new(0.35f, 0.24f, 0.25f))
            .Lump(Skin, "Spine", new(0.62f, 2.42f, -0.08f), new(0.32f, 0.2f, 0.48f))
            .Lump(Skin, "Arm.R", flesh["Arm.R"], new(0.36f, 0.34f, 0.36f))
            .Limb(Skin, "Arm.R", flesh.Between("Arm.R", "Forearm.R", 0.5f), 0.31f, flesh["Forearm.R"], 0.23f)
            .Limb(Rubber, "Thigh.R", 0.43f, "Shin.R", 0.31f)
            .Limb(Burnt, "Shin.R", flesh["Shin.R"], 0.28f, ankle, 0.22f)
            .Hard("Shin.R", m => m.Sleeve(Palette.Iron, ankle, 0.29f, flesh.Between("Shin.R", "Foot.R", 0.4f), 0.33f, 8).Sleeve(Palette.Hazard, flesh.Between("Shin.R", "Foot.R", 0.45f), 0.35f, flesh.Between("Shin.R", "Foot.R", 0.3f), 0.36f, 8))
            .Hard("Foot.R", m => m.Box(Rubber, new(ankle.X, 0.16f, 0.08f), new(0.58f, 0.32f, 0.82f), 0.1f).Box(Palette.Steel, new(ankle.X, 0.13f, 0.42f), new(0.6f, 0.26f, 0.26f), 0.08f))
            .Scar(Rubber, 0.2f, 1, new(0.5f, 3.25f, -0.45f), new(0.52f, 3.38f, -0.15f), new(0.53f, 3.36f, 0.1f), new(0.53f, 3.24f, 0.35f), new(0.55f, 3.05f, 0.53f), new(0.57f, 2.88f, 0.66f), new(0.62f, 2.68f, 0.62f), new(0.72f, 2.5f, 0.62f), new(0.82f, 2.3f, 0.6f), new(0.88f, 2.1f, 0.45f))
            .Scar(Fire, 0.06f, 1, new(0.3f, 2.3f, 1.04f), new(0.42f, 2.42f, 0.95f), new(0.53f, 2.38f, 0.9f), new(0.62f, 2.48f, 0.76f))
            .Scar(Fire, 0.06f, 1, new(0.3f, 2.1f, 1.04f), new(0.45f, 2.08f, 0.98f), new(0.52f, 1.95f, 0.87f), new(0.68f, 1.94f, 0.7f))
            .Hard("Arm.R", m => m.Ball(Fire, flesh["Arm.R"] + new Vector3(0.16f, 0.24f, 0.12f), new(0.12f), 6).Ball(Fire, flesh["Arm.R"] + new Vector3(0.3f, 0.06f, 0.16f), new(0.08f), 6));
    }

    static void AddLeftHand(Flesh flesh)
    {
        var wrist = flesh["Hand.L"];
        flesh.Lump(Burnt, "Hand.L", wrist + new Vector3(-0.03f, -0.2f, 0.02f), new(0.15f, 0.23f, 0.24f));
        // The claws fan out, as z grows by 1.4 from root to tip: -0.16 becomes -0.224 and 0.2
        // becomes 0.28. Their tips curl towards positive x, which is inwards on the left hand.
        foreach (var z in (float[])[-0.16f, 0.02f, 0.2f])
            flesh.Hard("Hand.L", m => m.Horn(Palette.Steel, 4, (wrist + new Vector3(-0.04f, -0.28f, z), 0.09f), (wrist + new Vector3(-0.06f, -0.56f, z * 1.4f), 0.075f), (wrist + new Vector3(0.16f, -0.78f, z * 1.4f), 0)));
    }

    static void Nozzle(MeshBuilder m, Vector3 elbow, Vector3 mouth)
    {
        using var _ = m.Along(elbow, mouth);
        // The length from elbow to mouth, about 0.79 of forearm and 0.95 of weapon, or 1.74 here.
        var end = Vector3.Distance(elbow, mouth);
        // The barrel is measured from the elbow and the muzzle back from the end, so a longer
        // weapon stretches the part between. The four rods are end - 1 long, which needs an end
        // above 1; at 1.74 they run from about 0.67 to 1.41, with their tips sunk into barrel and
        // muzzle.
        m.Lathe(Palette.Iron, default, 8, (0.22f, -0.12f), (0.34f, 0.05f), (0.34f, 0.62f), (0.2f, 0.76f))
            .Lathe(Palette.Hazard, default, 8, (0.36f, 0.14f), (0.36f, 0.28f)).Lathe(Palette.Brass, default, 8, (0.37f, 0.5f), (0.37f, 0.6f))
            .Lathe(Fire, default, 8, (0.15f, 0.7f), (0.15f, end - 0.3f), (0.22f, end - 0.04f))
            .Lathe(Palette.Soot, default, 8, (0.22f, end - 0.42f), (0.2f, end - 0.32f), (0.32f, end - 0.08f)).Ring(Palette.Brass, new(0, end - 0.1f, 0), 0.23f, 0.35f, 0.1f, 8)
            .Around(4, _ => m.Box(Palette.Steel, new(0, (0.7f + end - 0.35f) / 2, 0.2f), new(0.07f, end - 1, 0.07f)), firstYaw: 45);
        // The rings keep fixed heights, and the last stops at 1.27, shortly before the muzzle
        // begins at about 1.32. A shorter weapon would push the muzzle over it.
        foreach (var y in (float[])[0.85f, 1.02f, 1.19f])
            m.Lathe(Palette.Iron, default, 8, (0.21f, y), (0.21f, y + 0.08f));
    }

    static void Tanks(MeshBuilder m)
    {
        m.Box(Palette.Iron, new(0, 2.95f, -0.62f), new(1.2f, 0.8f, 0.24f), 0.06f).Mirror(() =>
        {
            using var _ = m.At(new(0.44f, 2.3f, -0.98f), new Vector3(4, 0, -5));
            // The soot panel's back is at -0.4 - 0.04 = -0.44, and the fire is centred there, so
            // it shows as a strip 0.02 proud.
            m.Lathe(Tank, default, 10, (0.2f, 0), (0.42f, 0.18f), (0.42f, 1.55f), (0.3f, 1.76f), (0.12f, 1.84f))
                .Lathe(Palette.Hazard, default, 10, (0.44f, 1.28f), (0.44f, 1.44f)).Lathe(Palette.Iron, default, 10, (0.44f, 0.3f), (0.44f, 0.44f))
                .Prism(Palette.Brass, new(0, 1.8f, 0), 0.1f, 0.2f).Ring(Palette.Steel, new(0, 1.98f, 0), 0.1f, 0.21f, 0.05f)
                .Box(Palette.Soot, new(0, 0.86f, -0.4f), new(0.26f, 0.7f, 0.08f), 0.02f).Box(Fire, new(0, 0.86f, -0.44f), new(0.15f, 0.58f, 0.04f));
        });
        // These pieces are single and so stay outside the mirror. The chimney's pipe ends at 4.4,
        // inside the cap that starts at 4.35. The hose goes to the right shoulder but belongs to
        // the chest, so it does not follow the arm.
        m.Prism(Palette.Iron, new(0, 3.2f, -0.72f), 0.11f, 1.2f).Lathe(Palette.Soot, new(0, 4.35f, -0.72f), 6, (0.11f, 0), (0.19f, 0.16f)).Spike(Fire, new(0, 4.5f, -0.72f), new(0, 4.85f, -0.76f), 0.13f, sides: 5)
            .Loft(Rubber, [new(0.6f, 3.85f, -0.85f), new(0.95f, 3.9f, -0.65f), new(1.12f, 3.65f, -0.35f), new(1, 3.25f, -0.12f)], _ => 0.09f);
    }

    /// <summary>The grate of a stove, riveted into the belly.</summary>
    static void Firebox(MeshBuilder m) => m.Sleeve(Palette.Iron, new(0, 2.2f, 0.9f), 0.46f, new(0, 2.2f, 1.13f), 0.4f).Sleeve(Fire, new(0, 2.2f, 1), 0.31f, new(0, 2.2f, 1.15f), 0.31f)
        .Repeat(3, new(0.15f, 0, 0), _ => m.Box(Palette.Soot, new(0, 2.2f, 1.16f), new(0.06f, 0.56f, 0.06f)));

    /// <summary>
    /// The lenses end at depth 0.7, past the brass rims at 0.68; those are closed at the end and
    /// would cover a shorter lens.
    /// </summary>
    static void Mask(MeshBuilder m) => m.Ball(Rubber, new(0, 3.62f, 0.42f), new(0.29f, 0.27f, 0.25f))
        .Lathe(Palette.Hazard, new(0, 3.78f, 0.33f), 8, (0.38f, 0), (0.3f, 0.05f), (0.24f, 0.17f), (0.08f, 0.23f))
        .Mirror(() => m.Sleeve(Palette.Brass, new(0.12f, 3.66f, 0.55f), 0.12f, new(0.15f, 3.66f, 0.68f), 0.115f, 8).Sleeve(Lens, new(0.14f, 3.66f, 0.64f), 0.08f, new(0.155f, 3.66f, 0.7f), 0.08f, 8));
}
